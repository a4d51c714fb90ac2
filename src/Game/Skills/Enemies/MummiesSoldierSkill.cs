using TenBanners.Engine.Animation;
using TenBanners.Game.Combat;

namespace TenBanners.Game.Skills.Enemies;

/// <summary>A mummy's sickle, drawn back behind the hip and swept across the stage in a gust of tomb dust.</summary>
public sealed class MummiesSoldierSkill : BaseSkill
{
    [AnimationEvent]
    void Skill2TuLuc() => ChargeSweep(SweepShape.FromBehind);

    [AnimationEvent]
    void Skill2Instance() => Sweep(SweepShape.FromBehind);

    [AnimationEvent]
    void Skill2Damage(int id) => SweepTick(id);

    protected override void CallBackReset() => DropHeld();
}
