/*
 * The second skill shoots moths one event at a time, each with its own share of the ratio. The
 * third holds a beam, warns the AI, and leaves the damage to later tick events.
 */
using TenBanners.Engine.Animation;
using TenBanners.Game.Combat;

namespace TenBanners.Game.Skills.Heroes;

/// <summary>A flight of moths swept off the glaive, and a moonbeam from between spread wings.</summary>
public sealed class LenwySkill : BaseSkill
{
    static readonly PoolIndex Crescent = new(0), MothCharge = new(2), Moth = new(3), BeamCharge = new(5),
        Moonbeam = new(6), Glare = new(7);

    protected override void Skill1() => FireSkill1(Crescent, Anchor(0, 1.5f));

    [AnimationEvent]
    void Skill2TuLuc() => Hold(MothCharge, Anchor(0.5f, 1.5f));

    [AnimationEvent]
    void Skill2Instance(int id)
    {
        // Five moths at a fifth each make the full ratio.
        if (InSkill) Shoot(Moth, Anchor(0.5f, 1.5f), Ratio.Skill2 / 5, PushUnlessZero(id));
    }

    [AnimationEvent]
    void Skill3TuLuc() => Hold(BeamCharge, Anchor(0.25f, 1));

    [AnimationEvent]
    void Skill3Instance()
    {
        Hold(Moonbeam, Anchor(1.75f, 1.25f));
        WarnAi();
    }

    [AnimationEvent]
    void Skill3Damage(int id)
    {
        // BeamTick gets the undivided ratio, unlike the moths, and its result decides whether the
        // glare shows on the opponent.
        if (InSkill && BeamTick(id, Ratio.Skill3)) ShowOnOpponent(Glare, height: 1.5f);
    }

    protected override void CallBackReset() => DropHeld();
}
