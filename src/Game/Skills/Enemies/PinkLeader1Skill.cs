using TenBanners.Engine.Animation;
using TenBanners.Game.Combat;

namespace TenBanners.Game.Skills.Enemies;

/// <summary>A great bloom raised overhead and thrown down at the opponent. She keeps hold of it in flight.</summary>
public sealed class PinkLeader1Skill : BaseSkill
{
    static readonly PoolIndex Held = new(0);

    [AnimationEvent]
    void Skill2TuLuc() => ChargeHigh(Held);

    [AnimationEvent]
    void Skill2Instance() => HurlHeld(keep: true);
}
