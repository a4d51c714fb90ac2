using TenBanners.Engine.Animation;
using TenBanners.Game.Combat;

namespace TenBanners.Game.Skills.Enemies;

/// <summary>A fan of sparks flicked wide from a lit taper.</summary>
public sealed class LanternLeader2Skill : BaseSkill
{
    [AnimationEvent]
    void Skill2TuLuc() => ChargeSweep(SweepShape.Wide);

    [AnimationEvent]
    void Skill2Instance() => Sweep(SweepShape.Wide);

    [AnimationEvent]
    void Skill2Damage(int id) => SweepTick(id);

    protected override void CallBackReset() => DropHeld();
}
