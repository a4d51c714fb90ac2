/*
 * Each later skill holds the charge and then shoots: the second in many small shares, the third in
 * one projectile that carries the whole ratio.
 */
using TenBanners.Engine.Animation;
using TenBanners.Game.Combat;

namespace TenBanners.Game.Skills.Heroes;

/// <summary>A volley of twenty pennants, and a storm dragon loosed from the spear's point.</summary>
public sealed class MovranSkill : BaseSkill
{
    /// <summary>
    /// Charge serves both skills, held at 0.25 across for the second and 0.5 for the third.
    /// </summary>
    static readonly PoolIndex Dart = new(0), Charge = new(2), Pennant = new(3), Dragon = new(5);

    protected override void Skill1() => FireSkill1(Dart, Anchor(0, 1.5f));

    [AnimationEvent]
    void Skill2TuLuc() => Hold(Charge, Anchor(0.25f, 1.5f));

    [AnimationEvent]
    void Skill2Instance(int id)
    {
        // Twenty hits of a twentieth make the full ratio.
        if (InSkill) Shoot(Pennant, Anchor(0.5f, 1.5f), Ratio.Skill2 / 20, PushUnlessZero(id));
    }

    [AnimationEvent]
    void Skill3TuLuc() => Hold(Charge, Anchor(0.5f, 1.5f));

    [AnimationEvent]
    void Skill3Instance()
    {
        if (InSkill) Shoot(Dragon, Anchor(0.5f, 1.5f), Ratio.Skill3, PushType.Push, keep: true);
    }

    protected override void CallBackReset() => DropHeld();
}
