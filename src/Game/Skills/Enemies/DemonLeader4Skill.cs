using TenBanners.Engine.Animation;
using TenBanners.Game.Combat;

namespace TenBanners.Game.Skills.Enemies;

/// <summary>A gout of flame from the maw, and a blink through smoke to strike from three paces.</summary>
public sealed class DemonLeader4Skill : BaseSkill
{
    static readonly PoolIndex BreathCharge = new(0), Breath = new(1), StrikeCharge = new(2), Impact = new(3);
    const float StrikeDistance = 3;

    [AnimationEvent]
    void Skill2TuLuc() => Hold(BreathCharge, Anchor(0.5f, 1.5f));

    [AnimationEvent]
    void Skill2Instance() => Hold(Breath, Anchor(1, 1.4f));

    /// <summary>The breath scorches but is no skill's blow: the opponent reels as from a strike.</summary>
    [AnimationEvent]
    void Skill2Damage(int id)
    {
        if (!InSkill || !BoxHits(ahead: 10, height: 1, width: 20)) return;

        StrikeTick(id, Ratio.Skill2, SpeciesDamage.Normal);
    }

    [AnimationEvent]
    void Skill3TuLuc() => Hold(StrikeCharge, Anchor(0, 1.5f));

    protected override void StopTele() => TeleportBeforeOpponent(StrikeDistance);

    /// <summary>Once a blow lands the charge is let go, to burn out by itself.</summary>
    [AnimationEvent]
    void Skill3Damage(int i)
    {
        if (!InSkill || !LineHits(length: 5, height: 1)) return;

        StrikeTick(i, Ratio.Skill3, SpeciesDamage.Skill);
        ShowOnOpponent(Impact, height: 1);
        Forget();
    }

    protected override void CallBackReset() => DropHeld();
}
