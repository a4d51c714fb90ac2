/*
 * The second skill holds its suns on the opponent and strikes through later damage events, while
 * the third charges and shoots one wheel with the full ratio.
 */
using TenBanners.Engine.Animation;
using TenBanners.Game.Combat;

namespace TenBanners.Game.Skills.Heroes;

/// <summary>Six suns that close in on the opponent, and the great wheel that they make together.</summary>
public sealed class TavroSixSkill : BaseSkill
{
    static readonly PoolIndex Suns = new(0), Flare = new(1), WheelCharge = new(2), Wheel = new(3);

    [AnimationEvent]
    void Skill2Instance()
    {
        if (!InSkill) return;

        Hold(Suns, OnOpponent(1.5f));
        WarnAi();
    }

    [AnimationEvent]
    void Skill2Damage(int id)
    {
        if (!InSkill || !MarkHits(1.5f)) return;

        // Four hits of a quarter make the full ratio. Number 0 doesn't push, so the opponent isn't
        // knocked away by the first.
        Strike(Ratio.Skill2 * 0.25f, push: id != 0, SpeciesDamage.Skill);
        ShowOnOpponent(Flare, height: 0);
    }

    [AnimationEvent]
    void Skill3TuLuc() => Hold(WheelCharge, Anchor(0, 1.5f));

    [AnimationEvent]
    void Skill3Instance() => Shoot(Wheel, Anchor(0, 1.5f), Ratio.Skill3, PushType.Push, isSkill1: true, keep: true);

    protected override void CallBackReset() => DropHeld();
}
