using TenBanners.Engine.Animation;
using TenBanners.Game.Combat;

namespace TenBanners.Game.Skills.Enemies;

/// <summary>Ten sparks shaken from a lantern pole, each flying at the opponent with a tenth of the blow.</summary>
public sealed class LanternLeader4Skill : BaseSkill
{
    static readonly PoolIndex Light = new(0), Spark = new(1);
    const float Shares = 10;

    [AnimationEvent]
    void Skill3TuLuc() => ChargeVolley(Light);

    [AnimationEvent]
    void Skill3Instance(int i)
    {
        if (!InSkill) return;

        HoldProjectile(Spark, Anchor(0, ChestHeight));
        ThrowHeldAtOpponent(Ratio.Skill2 / Shares, PushUnlessZero(i));
    }
}
