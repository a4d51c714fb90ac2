/*
 * The second skill holds a projectile and shoots it on the next event. The third moves the hero
 * before the opponent and strikes through numbered kicks.
 */
using TenBanners.Engine.Animation;
using TenBanners.Game.Combat;

namespace TenBanners.Game.Skills.Heroes;

/// <summary>A cobra of venom, and three kicks that strike as far as cobras do.</summary>
public sealed class VelkorSkill : BaseSkill
{
    static readonly PoolIndex Spit = new(0), Cobra = new(2), StrikeCharge = new(4), Bite = new(5);

    protected override void Skill1() => FireSkill1(Spit);

    [AnimationEvent]
    void Skill2TuLuc() => HoldProjectile(Cobra, Anchor(0, 1.5f));

    [AnimationEvent]
    void Skill2Instance()
    {
        if (InSkill) ShootHeld(Ratio.Skill2, PushType.Push);
    }

    [AnimationEvent]
    void Skill3TuLuc() => Hold(StrikeCharge, Anchor(0, 1.5f));

    /// <summary>
    /// The distance of 3 is less than the line length of 5 in Skill3Damage, so the kicks can reach
    /// from there.
    /// </summary>
    protected override void StopTele() => TeleportBeforeOpponent(3);

    [AnimationEvent]
    void Skill3Damage(int i)
    {
        if (!InSkill || !LineHits(length: 5, height: 1)) return;

        StrikeTick(i, Ratio.Skill3, SpeciesDamage.Skill);
        // Every kick that passes the line test shows a bite, whatever its number.
        ShowOnOpponent(Bite, height: 1);
        Forget();
    }

    protected override void CallBackReset() => DropHeld();
}
