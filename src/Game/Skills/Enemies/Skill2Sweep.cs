using TenBanners.Engine.Animation;
using TenBanners.Game.Combat;

namespace TenBanners.Game.Skills.Enemies;

/// <summary>Skill 2 as a sweep: gathered, laid along the stage, and harming tick by tick.</summary>
public abstract class Skill2Sweep(SweepShape shape) : BaseSkill
{
    static readonly PoolIndex Charge = new(0), Swept = new(1), Impact = new(2);

    [AnimationEvent]
    void Skill2TuLuc() => ChargeSweep(Charge, shape);

    [AnimationEvent]
    void Skill2Instance() => Sweep(Swept, shape);

    [AnimationEvent]
    void Skill2Damage(int id) => SweepTick(id, Impact);

    protected override void CallBackReset() => DropHeld();
}
