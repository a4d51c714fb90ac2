/*
 * Answers animation events with this hero's attacks; the clip that raises the events sets their
 * order and timing. In both later skills a charge is held first, then the effect goes out, and
 * separate damage events do the hit tests.
 */
using TenBanners.Engine.Animation;
using TenBanners.Game.Combat;

namespace TenBanners.Game.Skills.Heroes;

/// <summary>A blow that sends a breaker along the ground, and a river of lightning from the staff.</summary>
public sealed class DreskOrrinSkill : BaseSkill
{
    static readonly PoolIndex Spark = new(0), BreakerCharge = new(2), Breaker = new(3), RiverCharge = new(4),
        River = new(5), Thunderbolt = new(6);

    protected override void Skill1() => FireSkill1(Spark);

    [AnimationEvent]
    void Skill2TuLuc() => Hold(BreakerCharge, Anchor(0, 1.5f));

    /// <summary>
    /// The breaker is given no ratio. The skill's whole Ratio.Skill2 is dealt by Skill2Damage, and
    /// only if its line test hits.
    /// </summary>
    [AnimationEvent]
    void Skill2Instance() => ShootUnarmed(Breaker);

    [AnimationEvent]
    void Skill2Damage()
    {
        if (InSkill && LineHits(length: 3, height: 1.5f)) Strike(Ratio.Skill2, push: true, SpeciesDamage.Skill);
    }

    [AnimationEvent]
    void Skill3TuLuc() => Hold(RiverCharge, Anchor(0.5f, 1.75f));

    [AnimationEvent]
    void Skill3Instance()
    {
        Hold(River, Anchor(0.5f, 1.75f));
        WarnAi();
    }

    [AnimationEvent]
    void Skill3Damage(int id)
    {
        // BeamTick runs only while InSkill holds, and the bolt shows only when it returns true.
        if (InSkill && BeamTick(id, Ratio.Skill3)) ShowOnOpponent(Thunderbolt, height: 1.5f);
    }

    protected override void CallBackReset() => DropHeld();
}
