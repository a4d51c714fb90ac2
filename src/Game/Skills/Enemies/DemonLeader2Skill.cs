using TenBanners.Engine.Animation;
using TenBanners.Game.Combat;

namespace TenBanners.Game.Skills.Enemies;

/// <summary>A brand burnt onto the opponent, which keeps searing while they stay near where it last bit.</summary>
public sealed class DemonLeader2Skill : BaseSkill
{
    static readonly PoolIndex Charge = new(0), Brand = new(1), Sear = new(2);
    const float BrandHeight = 1.5f, BrandRadius = 3, Ticks = 13;

    [AnimationEvent]
    void Skill3TuLuc() => Hold(Charge, Anchor(-0.5f, 1));

    [AnimationEvent]
    void Skill3Instance()
    {
        if (InSkill) Hold(Brand, OnOpponent(BrandHeight));
    }

    /// <summary>Each sear that lands moves the brand to where the opponent stood.</summary>
    [AnimationEvent]
    void Skill3Damage(int i)
    {
        if (!InSkill || !MarkHits(BrandRadius)) return;

        Strike(Ratio.Skill2 / Ticks, push: i != 0, SpeciesDamage.Skill);
        ShowOnOpponent(Sear, BrandHeight);
    }

    protected override void CallBackReset() => DropHeld();
}
