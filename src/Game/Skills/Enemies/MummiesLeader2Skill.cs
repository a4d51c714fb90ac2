using TenBanners.Engine.Animation;
using TenBanners.Game.Combat;

namespace TenBanners.Game.Skills.Enemies;

/// <summary>Scarabs gathered at the chest and loosed straight ahead, one after another.</summary>
public sealed class MummiesLeader2Skill : BaseSkill
{
    static readonly PoolIndex Gathering = new(0), Scarab = new(1);
    const float Volley = 5;

    [AnimationEvent]
    void Skill2TuLuc() => Hold(Gathering, Anchor(0, ChestHeight));

    /// <summary>One scarab of the five; scarab 0 does not push.</summary>
    [AnimationEvent]
    void Skill2Instance(int id)
    {
        if (InSkill) Shoot(Scarab, Anchor(0.5f, ChestHeight), Ratio.Skill2 / Volley, PushUnlessZero(id));
    }
}
