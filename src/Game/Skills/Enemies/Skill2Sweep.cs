using TenBanners.Engine.Animation;
using TenBanners.Game.Combat;

namespace TenBanners.Game.Skills.Enemies;

/// <summary>Skill 2 as a sweep: gathered, laid along the stage, and harming tick by tick.</summary>
public abstract class Skill2Sweep(SweepShape shape) : BaseSkill
{
    [AnimationEvent]
    void Skill2TuLuc() => ChargeSweep(shape);

    [AnimationEvent]
    void Skill2Instance() => Sweep(shape);

    [AnimationEvent]
    void Skill2Damage(int id) => SweepTick(id);

    protected override void CallBackReset() => DropHeld();
}
