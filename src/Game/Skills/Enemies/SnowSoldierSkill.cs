using TenBanners.Engine.Animation;
using TenBanners.Game.Combat;

namespace TenBanners.Game.Skills.Enemies;

/// <summary>A herder's blizzard, gathered behind the back and driven across the pass.</summary>
public sealed class SnowSoldierSkill : BaseSkill
{
    [AnimationEvent]
    void Skill2TuLuc() => ChargeSweep(SweepShape.FromBehind);

    [AnimationEvent]
    void Skill2Instance() => Sweep(SweepShape.FromBehind);

    [AnimationEvent]
    void Skill2Damage(int id) => SweepTick(id);

    protected override void CallBackReset() => DropHeld();
}
