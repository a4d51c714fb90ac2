using TenBanners.Engine.Animation;
using TenBanners.Game.Combat;

namespace TenBanners.Game.Skills.Enemies;

/// <summary>Yrsa looses a string of icicles from the chest, a fifth of the whole each.</summary>
public sealed class SnowLeader3Skill : BaseSkill
{
    static readonly PoolIndex Light = new(0), Icicle = new(1);

    [AnimationEvent]
    void Skill2TuLuc() => ChargeVolley(Light);

    [AnimationEvent]
    void Skill2Instance(int i)
    {
        if (InSkill) Shoot(Icicle, Anchor(0, ChestHeight), Ratio.Skill2 / 5, PushUnlessZero(i));
    }
}
