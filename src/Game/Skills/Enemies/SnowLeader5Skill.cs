using TenBanners.Engine.Animation;
using TenBanners.Game.Combat;

namespace TenBanners.Game.Skills.Enemies;

/// <summary>Grandmother Elk calls down a hailstone, and breathes a frost that holds the opponent while it bites.</summary>
public sealed class SnowLeader5Skill : BaseSkill
{
    static readonly PoolIndex Held = new(0), ColdCharge = new(2), Frozen = new(3), Frost = new(4);
    const float FrostReach = 1.5f;

    [AnimationEvent]
    void Skill2TuLuc() => ChargeHigh(Held);

    [AnimationEvent]
    void Skill2Instance() => HurlHeld(keep: true);

    [AnimationEvent]
    void Skill3TuLuc() => Hold(ColdCharge, Anchor(0, ChestHeight));

    /// <summary>Whoever stands within ten units stiffens, unharmed, and the charge is let go.</summary>
    [AnimationEvent]
    void Skill3Freeze()
    {
        if (!InSkill || !BoxHits(ahead: 5, height: 1, width: 10)) return;

        Freeze();
        ShowOnOpponent(Frozen, ChestHeight);
        Forget();
    }

    [AnimationEvent]
    void Skill3Instance()
    {
        if (InSkill) Hold(Frost, OnOpponent(ChestHeight));
    }

    /// <summary>Both bites take a quarter; the heavy one also throws the opponent back and leaves its spark.</summary>
    [AnimationEvent]
    void Skill3Damage(int i)
    {
        if (!InSkill || !MarkHits(FrostReach)) return;

        float bite = Ratio.Skill2 * 0.25f;
        if (Tick(i, light: bite, heavy: bite)) ShowOnOpponent(PoolId.Hit, ChestHeight);
    }
}
