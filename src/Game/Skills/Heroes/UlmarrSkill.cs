/*
 * The second skill sends out a projectile from behind the hero, and the third holds a geyser on
 * the opponent and strikes through separate tick events. A reset drops what is held.
 */
using TenBanners.Engine.Animation;
using TenBanners.Game.Combat;

namespace TenBanners.Game.Skills.Heroes;

/// <summary>The lake's great turtle, surfacing behind him, and a geyser that bears up its sword.</summary>
public sealed class UlmarrSkill : BaseSkill
{
    static readonly PoolIndex Ripple = new(0), LakeCharge = new(2), Wash = new(3), Turtle = new(4),
        SwordCharge = new(6), Geyser = new(7), Splash = new(8);

    protected override void Skill1() => FireSkill1(Ripple);

    [AnimationEvent]
    void Skill2TuLuc() => Hold(LakeCharge, Anchor(-1.5f, 0.5f));

    [AnimationEvent]
    void Skill2Instance()
    {
        if (!InSkill) return;

        // The wash appears at his own position, while the turtle starts at an offset of -3.
        Show(Wash, Position);
        Shoot(Turtle, Anchor(-3, 1.5f), Ratio.Skill2, PushType.Push, isSkill1: true);
    }

    [AnimationEvent]
    void Skill3TuLuc() => Hold(SwordCharge, Anchor(0.25f, 1.5f));

    [AnimationEvent]
    void Skill3Instance()
    {
        if (InSkill) HoldOnOpponent(Geyser, height: 0);
    }

    [AnimationEvent]
    void Skill3Damage(int id)
    {
        if (!InSkill || !MarkHits(1.5f)) return;

        // One light and one heavy hit make the full ratio, 0.25 + 0.75. Tick's result decides
        // whether the splash shows.
        if (Tick(id, light: Ratio.Skill3 * 0.25f, heavy: Ratio.Skill3 * 0.75f)) ShowOnOpponent(Splash, height: 1.5f);
    }

    protected override void CallBackReset() => DropHeld();
}
