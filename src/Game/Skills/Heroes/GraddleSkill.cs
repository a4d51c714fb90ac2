/*
 * Drives two skills from animation events: the second shoots one scale for each event, while the
 * third holds a pit under the opponent and then tests for hits around it.
 */
using TenBanners.Engine.Animation;
using TenBanners.Game.Combat;

namespace TenBanners.Game.Skills.Heroes;

/// <summary>A spray of scales from a spinning ball, and a sand pit that bristles with stone.</summary>
public sealed class GraddleSkill : BaseSkill
{
    static readonly PoolIndex Clod = new(0), Charge = new(2), Scale = new(3), Pit = new(5), Spikes = new(6);

    protected override void Skill1() => FireSkill1(Clod, Anchor(1, 1));

    [AnimationEvent]
    void SkillTuLuc() => Hold(Charge, Anchor(0, 1));

    [AnimationEvent]
    void Skill2Instance(int i)
    {
        // At a fifteenth each, fifteen hits make the full ratio; i affects only the push.
        if (InSkill) Shoot(Scale, Anchor(0, 1), Ratio.Skill2 / 15, PushUnlessZero(i));
    }

    [AnimationEvent]
    void Skill3Instance() => Hold(Pit, GroundUnderOpponent);

    [AnimationEvent]
    void Skill3Damage(int id)
    {
        if (!InSkill || !MarkHits(4.5f)) return;

        // Light and heavy are equal, so Tick's choice can't change the damage, only whether the
        // spikes appear.
        if (Tick(id, light: Ratio.Skill3 / 5, heavy: Ratio.Skill3 / 5)) Hold(Spikes, OnOpponent(1.5f));
    }
}
