using TenBanners.Engine.Animation;
using TenBanners.Game.Combat;

namespace TenBanners.Game.Skills.Enemies;

/// <summary>A parasol opened at the waist and spun into a gale of petals across the stage. It bites as hard as a last skill.</summary>
public sealed class PinkLeader4Skill : BaseSkill
{
    static readonly PoolIndex Charge = new(0), Swept = new(1), Impact = new(2);
    const float ImpactHeight = 1.5f;

    static readonly SweepShape Parasol = new(Charge: 0, Reach: 0.5f);

    [AnimationEvent]
    void Skill3TuLuc() => ChargeSweep(Charge, Parasol);

    [AnimationEvent]
    void Skill3Instance() => Sweep(Swept, Parasol);

    [AnimationEvent]
    void Skill3Damage(int id)
    {
        if (InSkill && BoxHits(ahead: 15, height: 1, width: 30) && StandardTick(id, Ratio.Skill3))
        {
            ShowOnOpponent(Impact, ImpactHeight);
        }
    }
}
