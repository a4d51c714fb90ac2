/*
 * The second skill holds a stream, warns the AI and deals damage by beam ticks. The third holds
 * its projectile overhead and throws it on a later event, so the two events must come in that
 * order.
 */
using TenBanners.Engine.Animation;
using TenBanners.Game.Combat;

namespace TenBanners.Game.Skills.Heroes;

/// <summary>A coiling stream of venom, and a crown of cobras hurled from overhead. Each skill draws on the other's ratio.</summary>
public sealed class VelkorSixSkill : BaseSkill
{
    static readonly PoolIndex Spit = new(0), StreamCharge = new(2), Stream = new(3), Splash = new(4), Crown = new(5);

    protected override void Skill1() => FireSkill1(Spit);

    [AnimationEvent]
    void Skill2TuLuc() => Hold(StreamCharge, Anchor(0, 1.5f));

    [AnimationEvent]
    void Skill2Instance()
    {
        Hold(Stream, Anchor(0.5f, 1.5f));
        WarnAi();
    }

    [AnimationEvent]
    void Skill2Damage(int id)
    {
        // The splash shows only for a tick that BeamTick reports as true.
        if (InSkill && BeamTick(id, Ratio.Skill3)) ShowOnOpponent(Splash, height: 1.5f);
    }

    [AnimationEvent]
    void Skill3TuLuc() => HoldProjectile(Crown, Anchor(0, 5));

    [AnimationEvent]
    void Skill3Instance()
    {
        if (InSkill) ThrowHeldAtOpponent(Ratio.Skill2, PushType.Push, keep: true);
    }

    protected override void CallBackReset() => DropHeld();
}
