/*
 * The second skill puts its whole ratio into one projectile, while the third spreads it over close
 * hits that need no projectile. Each opens with a held charge, and a reset drops what is held.
 */
using TenBanners.Engine.Animation;
using TenBanners.Game.Combat;

namespace TenBanners.Game.Skills.Heroes;

/// <summary>A firebird loosed from the palms, and a flurry at arm's length that ends in a blast.</summary>
public sealed class KelvoTholmSkill : BaseSkill
{
    static readonly PoolIndex FirebirdCharge = new(0), Firebird = new(1), FlurryCharge = new(3), Blast = new(4);

    [AnimationEvent]
    void Skill2TuLuc() => Hold(FirebirdCharge, Anchor(0, 1));

    [AnimationEvent]
    void Skill2Instance()
    {
        if (InSkill) Shoot(Firebird, Anchor(0, 1), Ratio.Skill2, PushType.Push);
    }

    [AnimationEvent]
    void Skill3TuLuc() => Hold(FlurryCharge, Anchor(0.5f, 0.5f));

    [AnimationEvent]
    void Skill3Damage(int i)
    {
        // The tests run from left to right, so a flurry hit out of reach never gets to Tick. Five
        // light hits and one heavy make the whole: 5 × 0.1 + 0.5 = 1.
        if (!InSkill || !ReachHits(1.5f) || !Tick(i, light: Ratio.Skill3 / 10, heavy: Ratio.Skill3 * 0.5f)) return;

        ShowOnOpponent(Blast, height: 1.5f);
        Forget();
    }

    protected override void CallBackReset() => DropHeld();
}
