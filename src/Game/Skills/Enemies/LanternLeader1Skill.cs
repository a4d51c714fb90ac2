using TenBanners.Engine.Animation;
using TenBanners.Game.Combat;

namespace TenBanners.Game.Skills.Enemies;

/// <summary>Old Wick's long tongue of lantern fire, licked across the whole stage.</summary>
public sealed class LanternLeader1Skill : BaseSkill
{
    [AnimationEvent]
    void Skill3TuLuc() => ChargeSweep(SweepShape.Wide);

    [AnimationEvent]
    void Skill3Instance() => Sweep(SweepShape.Wide);

    [AnimationEvent]
    void Skill3Damage(int id) => SweepTick(id);

    protected override void CallBackReset() => DropHeld();
}
