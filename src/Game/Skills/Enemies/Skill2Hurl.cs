using TenBanners.Engine.Animation;
using TenBanners.Game.Combat;

namespace TenBanners.Game.Skills.Enemies;

/// <summary>Skill 2 as a projectile raised high overhead and hurled down at the opponent.</summary>
public abstract class Skill2Hurl : BaseSkill
{
    static readonly PoolIndex Held = new(0);

    [AnimationEvent]
    void Skill2TuLuc() => ChargeHigh(Held);

    [AnimationEvent]
    void Skill2Instance() => HurlHeld();

    protected override void CallBackReset() => DropHeld();
}
