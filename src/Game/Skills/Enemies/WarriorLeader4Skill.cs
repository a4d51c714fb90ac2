using TenBanners.Engine.Animation;
using TenBanners.Game.Combat;

namespace TenBanners.Game.Skills.Enemies;

/// <summary>The old captain's verdigris axe, swung round from the belly in one long arc.</summary>
public sealed class WarriorLeader4Skill : BaseSkill
{
    [AnimationEvent]
    void Skill3TuLuc() => ChargeSweep(SweepShape.WideFromCentre);

    [AnimationEvent]
    void Skill3Instance() => Sweep(SweepShape.WideFromCentre);

    [AnimationEvent]
    void Skill3Damage(int id) => SweepTick(id);

    protected override void CallBackReset() => DropHeld();
}
