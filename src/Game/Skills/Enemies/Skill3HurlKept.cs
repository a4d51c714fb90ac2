using TenBanners.Engine.Animation;
using TenBanners.Game.Combat;

namespace TenBanners.Game.Skills.Enemies;

/// <summary>Skill 3 as a projectile raised high overhead and hurled down at the opponent, still held in flight.</summary>
public abstract class Skill3HurlKept : BaseSkill
{
    static readonly PoolIndex Held = new(0);

    [AnimationEvent]
    void Skill3TuLuc() => ChargeHigh(Held);

    [AnimationEvent]
    void Skill3Instance() => HurlHeld(keep: true);
}
