using TenBanners.Engine.Animation;
using TenBanners.Game.Combat;

namespace TenBanners.Game.Skills.Enemies;

/// <summary>A paper lantern's flame, gathered before the chest and swung wide across the stage.</summary>
public sealed class LanternSoldierSkill : BaseSkill
{
    [AnimationEvent]
    void Skill2TuLuc() => ChargeSweep(SweepShape.Wide);

    [AnimationEvent]
    void Skill2Instance() => Sweep(SweepShape.Wide);

    [AnimationEvent]
    void Skill2Damage(int id) => SweepTick(id);

    protected override void CallBackReset() => DropHeld();
}
