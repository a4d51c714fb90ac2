using TenBanners.Engine.Animation;
using TenBanners.Game.Combat;

namespace TenBanners.Game.Skills.Enemies;

/// <summary>Skill 3 as a sweep: gathered, laid along the stage, and harming tick by tick.</summary>
public abstract class Skill3Sweep(SweepShape shape) : BaseSkill
{
    static readonly PoolIndex Charge = new(0), Swept = new(1), Impact = new(2);

    [AnimationEvent]
    void Skill3TuLuc() => ChargeSweep(Charge, shape);

    [AnimationEvent]
    void Skill3Instance() => Sweep(Swept, shape);

    [AnimationEvent]
    void Skill3Damage(int id) => SweepTick(id, Impact);

    protected override void CallBackReset() => DropHeld();
}
