using TenBanners.Engine.Animation;
using TenBanners.Game.Combat;

namespace TenBanners.Game.Skills.Enemies;

/// <summary>A palace guard's shard of ice, raised over the shoulder and thrown a short way, even by one who was struck.</summary>
public sealed class ColdSoldierSkill : BaseSkill
{
    static readonly PoolIndex Raised = new(0), Shard = new(1);
    const float ShardRange = 15;

    [AnimationEvent]
    void Skill2TuLuc() => Hold(Raised, Anchor(-0.5f, 3));

    [AnimationEvent]
    void Skill2Instance() =>
        Shoot(Shard, Anchor(0, ChestHeight), Ratio.Skill2, PushType.Push, range: ShardRange, keep: true);
}
