using TenBanners.Engine.Animation;
using TenBanners.Game.Combat;

namespace TenBanners.Game.Skills.Enemies;

/// <summary>A bronze spear whirled from the hip into a blaze that sweeps the stage.</summary>
public sealed class WarriorLeader1Skill : BaseSkill
{
    [AnimationEvent]
    void Skill3TuLuc() => ChargeSweep(SweepShape.WideFromCentre);

    [AnimationEvent]
    void Skill3Instance() => Sweep(SweepShape.WideFromCentre);

    [AnimationEvent]
    void Skill3Damage(int id) => SweepTick(id);

    protected override void CallBackReset() => DropHeld();
}
