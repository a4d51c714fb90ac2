/*
 * Clip events time both skills. The club strikes once along a line ahead of the fighter, while the
 * gate is placed on the opponent first and then burns in numbered ticks, so Skill3Instance has to
 * come before Skill3Damage.
 */
using TenBanners.Engine.Animation;
using TenBanners.Game.Combat;

namespace TenBanners.Game.Skills.Heroes;

/// <summary>A rising blow of the burning club, and a gate of hellfire that opens under the opponent.</summary>
public sealed class DreskEvilSkill : BaseSkill
{
    static readonly PoolIndex Flame = new(0), ClubCharge = new(2), ClubImpact = new(3), GateCharge = new(4),
        Gate = new(5), Burn = new(6);

    protected override void Skill1() => FireSkill1(Flame);

    [AnimationEvent]
    void Skill2TuLuc() => Hold(ClubCharge, Anchor(1, 0.5f));

    [AnimationEvent]
    void Skill2Damage()
    {
        if (!InSkill || !LineHits(length: 3, height: 1.5f)) return;

        Strike(Ratio.Skill2, push: true, SpeciesDamage.Skill);
        ShowOnOpponent(ClubImpact, height: 1.5f);
    }

    [AnimationEvent]
    void Skill3TuLuc() => Hold(GateCharge, Anchor(-0.5f, 1));

    [AnimationEvent]
    void Skill3Instance()
    {
        if (!InSkill) return;

        Hold(Gate, OnOpponent(1.5f));
        // The warning goes out as the gate opens, ahead of the burning ticks.
        WarnAi();
    }

    [AnimationEvent]
    void Skill3Damage(int i)
    {
        if (!InSkill || !MarkHits(3)) return;

        // Each tick that lands deals a seventh of the ratio, so seven hits add up to the whole.
        // Tick 0 burns without pushing; any other number pushes too.
        Strike(Ratio.Skill3 / 7, push: i != 0, SpeciesDamage.Skill);
        ShowOnOpponent(Burn, height: 1.5f);
    }

    protected override void CallBackReset() => DropHeld();
}
