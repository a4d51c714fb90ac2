/*
 * Clip events drive both skills, each starting with a held charge. Skill 2 then shoots a crescent
 * limited to a range of 15, while skill 3 dashes to the opponent and tests for a hit only when its
 * damage event arrives.
 */
using TenBanners.Engine.Animation;
using TenBanners.Game.Combat;

namespace TenBanners.Game.Skills.Enemies;

/// <summary>The marshal's short-flying crescent, and a rush that ends in one cut through the foe.</summary>
public sealed class SamuraiLeader5Skill : BaseSkill
{
    static readonly PoolIndex Gather = new(0), Crescent = new(1), RushCharge = new(3), Cleave = new(4);
    const float CrescentRange = 15;

    [AnimationEvent]
    void Skill2TuLuc() => Hold(Gather, Anchor(-0.5f, 3));

    [AnimationEvent]
    void Skill2Instance() => Shoot(Crescent, Anchor(0, ChestHeight), Ratio.Skill2, PushType.Push, range: CrescentRange, keep: true);

    [AnimationEvent]
    void Skill3TuLuc() => Hold(RushCharge, Anchor(1, 1));

    [AnimationEvent]
    void DashToTarget() => DashToOpponent();

    [AnimationEvent]
    void Skill3Damage()
    {
        if (!InSkill || !LineHits(length: 3, height: ChestHeight)) return;

        Strike(Ratio.Skill3, push: true, SpeciesDamage.Skill);
        ShowOnOpponent(Cleave, height: ChestHeight);
    }

    protected override void CallBackReset()
    {
        // A reset may come mid-rush, before the cut, so the dash has to be ended here as well as
        // the held effects.
        StopDash();
        DropHeld();
    }
}
