using TenBanners.Engine.Animation;
using TenBanners.Game.Combat;

namespace TenBanners.Game.Skills.Enemies;

/// <summary>A sheet of tallow flame poured out wide along the ground.</summary>
public sealed class LanternLeader3Skill : BaseSkill
{
    [AnimationEvent]
    void Skill3TuLuc() => ChargeSweep(SweepShape.Wide);

    [AnimationEvent]
    void Skill3Instance() => Sweep(SweepShape.Wide);

    [AnimationEvent]
    void Skill3Damage(int id) => SweepTick(id);

    protected override void CallBackReset() => DropHeld();
}
