using TenBanners.Engine.Animation;
using TenBanners.Game.Combat;

namespace TenBanners.Game.Skills.Enemies;

/// <summary>A dancer's bouquet gathered at the chest, and its blossoms thrown one by one at the opponent.</summary>
public sealed class PinkSoldierSkill : BaseSkill
{
    static readonly PoolIndex Bouquet = new(0), Blossom = new(1);
    const float Volley = 5;

    [AnimationEvent]
    void Skill2TuLuc() => Hold(Bouquet, Anchor(0, ChestHeight));

    /// <summary>One blossom of the five; blossom 0 does not push.</summary>
    [AnimationEvent]
    void Skill2Instance(int i)
    {
        if (!InSkill) return;

        HoldProjectile(Blossom, Anchor(0, ChestHeight));
        ThrowHeldAtOpponent(Ratio.Skill2 / Volley, PushUnlessZero(i));
    }
}
