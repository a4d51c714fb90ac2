/*
 * Clip events charge and release two skills. The pond is a projectile that is held first and
 * thrown later, so Skill2TuLuc must run before Skill2Instance; the flood is a held effect whose
 * harm comes from Skill3Damage.
 */
using TenBanners.Engine.Animation;
using TenBanners.Game.Combat;

namespace TenBanners.Game.Skills.Heroes;

/// <summary>A whole pond hurled from overhead, and a flood from the great toad's mouth.</summary>
public sealed class BontusSkill : BaseSkill
{
    static readonly PoolIndex Bubble = new(0), Pond = new(2), FloodCharge = new(4), Flood = new(5), Splash = new(6);

    protected override void Skill1() => FireSkill1(Bubble);

    [AnimationEvent]
    void Skill2TuLuc() => HoldProjectile(Pond, AnchorOverGround(0, 5));

    [AnimationEvent]
    void Skill2Instance()
    {
        // The throw takes whatever is held and gives it the full skill 2 ratio, with a push.
        if (InSkill) ThrowHeldAtOpponent(Ratio.Skill2, PushType.Push);
    }

    [AnimationEvent]
    void Skill3TuLuc() => Hold(FloodCharge, Anchor(0.5f, 1.25f));

    [AnimationEvent]
    void Skill3Instance() => Hold(Flood, Anchor(1.5f, 1.25f));

    [AnimationEvent]
    void Skill3Damage(int id)
    {
        if (InSkill && BeamTick(id, Ratio.Skill3)) ShowOnOpponent(Splash, height: 1.5f);
    }

    protected override void CallBackReset() => DropHeld();
}
