/*
 * Both skills here work alike: one event holds a charge, then each later event shoots a single
 * projectile while InSkill holds. Nothing is counted here, so the clip decides how many fly.
 */
using TenBanners.Engine.Animation;
using TenBanners.Game.Combat;

namespace TenBanners.Game.Skills.Heroes;

/// <summary>Two volleys, kicked loose one by one: burning feathers, and whole firebirds.</summary>
public sealed class KelvoSkill : BaseSkill
{
    static readonly PoolIndex FeatherCharge = new(0), Feathers = new(1), FlockCharge = new(3), Firebird = new(4);

    [AnimationEvent]
    void Skill2TuLuc() => Hold(FeatherCharge, Anchor(0, 1.5f));

    [AnimationEvent]
    void Skill2Instance(int i)
    {
        // Five hits of a fifth make the full ratio.
        if (InSkill) Shoot(Feathers, Anchor(0, 1.5f), Ratio.Skill2 / 5, PushUnlessZero(i));
    }

    [AnimationEvent]
    void Skill3TuLuc() => Hold(FlockCharge, Anchor(0, 1.5f));

    [AnimationEvent]
    void Skill3Instance(int i)
    {
        if (InSkill) Shoot(Firebird, Anchor(0.5f, 1.25f), Ratio.Skill3 / 5, PushUnlessZero(i));
    }
}
