using TenBanners.Engine.Animation;
using TenBanners.Game.Combat;

namespace TenBanners.Game.Skills.Enemies;

/// <summary>A demon's claw of fire, wound up behind the back and swept across the stage.</summary>
public sealed class DemonSoldierSkill : BaseSkill
{
    [AnimationEvent]
    void Skill2TuLuc() => ChargeSweep(SweepShape.FromBehind);

    [AnimationEvent]
    void Skill2Instance() => Sweep(SweepShape.FromBehind);

    [AnimationEvent]
    void Skill2Damage(int id) => SweepTick(id);

    protected override void CallBackReset() => DropHeld();
}
