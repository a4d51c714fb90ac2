using TenBanners.Engine.Animation;
using TenBanners.Game.Combat;

namespace TenBanners.Game.Skills.Enemies;

/// <summary>Five snuffed candle flames thrown at the opponent, and the curtain's edge flung along the floor.</summary>
public sealed class DarkLeader5Skill : BaseSkill
{
    static readonly PoolIndex VolleyCharge = new(0), Flame = new(1), CurtainCharge = new(3), Curtain = new(4);

    [AnimationEvent]
    void Skill2TuLuc() => Hold(VolleyCharge, Anchor(0, 1.5f));

    /// <summary>One flame of five; flame 0 does not push.</summary>
    [AnimationEvent]
    void Skill2Instance(int i)
    {
        if (!InSkill) return;

        HoldProjectile(Flame, Anchor(0, 1.5f));
        ThrowHeldAtOpponent(Ratio.Skill2 / 5, PushUnlessZero(i));
    }

    [AnimationEvent]
    void Skill3TuLuc() => Hold(CurtainCharge, Anchor(0, 1.5f));

    /// <summary>The curtain's edge is only for show: the cut at arm's length is what wounds.</summary>
    [AnimationEvent]
    void Skill3Instance() => ShootUnarmed(Curtain);

    [AnimationEvent]
    void Skill3Damage()
    {
        if (InSkill && LineHits(length: 3, height: 1.5f)) Strike(Ratio.Skill3, push: true, SpeciesDamage.Skill);
    }
}
