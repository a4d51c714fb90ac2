using TenBanners.Engine.Animation;
using TenBanners.Game.Combat;

namespace TenBanners.Game.Skills.Enemies;

/// <summary>A rake of claws across the whole stage, whose every stroke stings like a skill.</summary>
public sealed class DemonLeader3Skill : BaseSkill
{
    static readonly PoolIndex Charge = new(0), Swept = new(1), Impact = new(2);

    static readonly SweepShape Rake = new(Charge: 0.25f, Reach: 1.5f);

    [AnimationEvent]
    void Skill3TuLuc() => ChargeSweep(Charge, Rake);

    [AnimationEvent]
    void Skill3Instance() => Sweep(Swept, Rake);

    [AnimationEvent]
    void Skill3Damage(int id)
    {
        if (InSkill && BeamTick(id, Ratio.Skill2)) ShowOnOpponent(Impact, height: 1.5f);
    }

    protected override void CallBackReset() => DropHeld();
}
