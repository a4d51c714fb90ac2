using TenBanners.Engine.Animation;
using TenBanners.Game.Combat;

namespace TenBanners.Game.Skills.Enemies;

/// <summary>Skill 3 as a sweep: gathered, laid along the stage, and harming tick by tick.</summary>
public abstract class Skill3Sweep(SweepShape shape) : BaseSkill
{
    [AnimationEvent]
    void Skill3TuLuc() => ChargeSweep(shape);

    [AnimationEvent]
    void Skill3Instance() => Sweep(shape);

    [AnimationEvent]
    void Skill3Damage(int id) => SweepTick(id);

    protected override void CallBackReset() => DropHeld();
}
