/*
 * Both skills hold a charge and then strike directly along a short line, with no projectile after
 * skill 1. The hail splits its ratio over numbered blows, while the boar blow lands whole.
 */
using TenBanners.Engine.Animation;
using TenBanners.Game.Combat;

namespace TenBanners.Game.Skills.Heroes;

/// <summary>A hail of iron fists from above, and one blow with a wild boar's weight behind it.</summary>
public sealed class BrakkaSkill : BaseSkill
{
    static readonly PoolIndex Rock = new(0), HailCharge = new(2), FistImpact = new(3), LastImpact = new(4), BoarCharge = new(5);

    protected override void Skill1() => FireSkill1(Rock);

    [AnimationEvent]
    void Skill2TuLuc() => Hold(HailCharge, Anchor(0.5f, 0.5f));

    [AnimationEvent]
    void Skill2Damage(int i)
    {
        if (!InSkill || !LineHits(length: 1.5f, height: 1.5f, endHeight: -0.5f)) return;

        // Each blow that lands deals a ninth of the ratio. Blow 0 does not push and shows
        // FistImpact; any other number pushes and shows LastImpact.
        Strike(Ratio.Skill2 / 9, push: i != 0, SpeciesDamage.Skill);
        ShowOnOpponent(i == 0 ? FistImpact : LastImpact, height: 1.5f);
    }

    [AnimationEvent]
    void Skill3TuLuc() => Hold(BoarCharge, Anchor(0, 1));

    [AnimationEvent]
    void Skill3Damage()
    {
        if (InSkill && LineHits(length: 3, height: 1.5f)) Strike(Ratio.Skill3, push: true, SpeciesDamage.Skill);
    }
}
