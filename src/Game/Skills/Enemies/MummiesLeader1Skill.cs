using TenBanners.Engine.Animation;
using TenBanners.Game.Combat;

namespace TenBanners.Game.Skills.Enemies;

/// <summary>The tomb warden's one skill: wrappings gathered behind the back and lashed across the stage.</summary>
public sealed class MummiesLeader1Skill : BaseSkill
{
    [AnimationEvent]
    void Skill3TuLuc() => ChargeSweep(SweepShape.FromBehind);

    [AnimationEvent]
    void Skill3Instance() => Sweep(SweepShape.FromBehind);

    [AnimationEvent]
    void Skill3Damage(int id) => SweepTick(id);

    protected override void CallBackReset() => DropHeld();
}
