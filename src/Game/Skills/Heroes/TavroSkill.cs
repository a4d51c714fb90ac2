/*
 * The second skill holds a projectile, hurls it and follows with a blow. The third holds a charge,
 * dashes to the opponent and strikes, and the charge's position marks where the maul appears.
 */
using TenBanners.Engine.Animation;
using TenBanners.Game.Combat;

namespace TenBanners.Game.Skills.Heroes;

/// <summary>A little sun thrown from overhead with a claw behind it, and a tiger's pounce.</summary>
public sealed class TavroSkill : BaseSkill
{
    static readonly PoolIndex Sun = new(0), PounceCharge = new(2), Maul = new(3);

    [AnimationEvent]
    void Skill2TuLuc() => HoldProjectile(Sun, Anchor(0, 5));

    [AnimationEvent]
    void Skill2Instance() => HurlBeforeBlow(Ratio.Skill2);

    [AnimationEvent]
    void Skill2Damage() => BlowAfterHurl(Ratio.Skill2, SpeciesDamage.Skill);

    [AnimationEvent]
    void Skill3TuLuc() => Hold(PounceCharge, Anchor(0, 1));

    [AnimationEvent]
    void DashToTarget() => DashToOpponent();

    [AnimationEvent]
    void Skill3Damage()
    {
        // Without a held effect there is no place for the maul, so the blow is skipped too.
        if (!InSkill || Effect is not { } charge) return;

        // Shown before the line test, so it appears even when the pounce misses.
        Show(Maul, charge.Position);
        charge.Active = false;
        if (LineHits(length: 3, height: 1.5f)) Strike(Ratio.Skill3, push: true, SpeciesDamage.Skill);
    }

    protected override void CallBackReset()
    {
        StopDash();
        DropHeld();
    }
}
