using TenBanners.Engine.Animation;
using TenBanners.Game.Combat;

namespace TenBanners.Game.Skills.Enemies;

/// <summary>A staff whirled at the waist: the sweep is drawn close, but its wind carries across the stage.</summary>
public sealed class MonksLeader3Skill : BaseSkill
{
    static readonly SweepShape Close = new(Charge: 0, Reach: 1);

    [AnimationEvent]
    void Skill3TuLuc() => ChargeSweep(Close);

    [AnimationEvent]
    void Skill3Instance() => Sweep(Close);

    [AnimationEvent]
    void Skill3Damage(int id) => SweepTick(id);

    protected override void CallBackReset() => DropHeld();
}
