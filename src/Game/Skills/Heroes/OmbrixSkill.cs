/*
 * The second skill readies and throws a blade within one event, again and again, while the third
 * is one close cut with the whole ratio behind it.
 */
using TenBanners.Engine.Animation;
using TenBanners.Game.Combat;

namespace TenBanners.Game.Skills.Heroes;

/// <summary>A stream of shadow blades that follow the opponent, and one cut that halves an eclipse.</summary>
public sealed class OmbrixSkill : BaseSkill
{
    static readonly PoolIndex Crescent = new(0), BladesCharge = new(2), Blade = new(3), EclipseCharge = new(5);

    protected override void Skill1() => FireSkill1(Crescent, Anchor(1, 1));

    [AnimationEvent]
    void Skill2TuLuc() => Hold(BladesCharge, Anchor(0, 1.5f));

    [AnimationEvent]
    void Skill2Instance(int i)
    {
        if (!InSkill) return;

        // The blade must be held first, because the throw names no projectile and takes the held
        // one. Thirteen hits of a thirteenth make the full ratio.
        HoldProjectile(Blade, Anchor(0, 1.5f));
        ThrowHeldAtOpponent(Ratio.Skill2 / 13, PushUnlessZero(i));
    }

    [AnimationEvent]
    void Skill3TuLuc() => Hold(EclipseCharge, Anchor(0, 0.5f));

    [AnimationEvent]
    void Skill3Damage()
    {
        if (InSkill && LineHits(length: 3, height: 1.5f)) Strike(Ratio.Skill3, push: true, SpeciesDamage.Skill);
    }
}
