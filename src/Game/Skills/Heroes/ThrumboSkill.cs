/*
 * The second skill holds a drum and shoots its beat, while the third dashes to the opponent and
 * strikes once, with the whole ratio, if the line test hits.
 */
using TenBanners.Engine.Animation;
using TenBanners.Game.Combat;

namespace TenBanners.Game.Skills.Heroes;

/// <summary>A drumbeat that rolls across the stage, and an elephant's charge.</summary>
public sealed class ThrumboSkill : BaseSkill
{
    static readonly PoolIndex Note = new(0), Drum = new(2), Drumbeat = new(3), StampedeCharge = new(5), Boom = new(6);

    protected override void Skill1() => FireSkill1(Note);

    [AnimationEvent]
    void Skill2TuLuc() => Hold(Drum, Anchor(-0.5f, 3));

    /// <summary>
    /// The named range of 15 is set for this projectile only.
    /// </summary>
    [AnimationEvent]
    void Skill2Instance() => Shoot(Drumbeat, Anchor(0, 1.5f), Ratio.Skill2, PushType.Push, range: 15, isSkill1: true, keep: true);

    [AnimationEvent]
    void Skill3TuLuc() => Hold(StampedeCharge, Anchor(1, 1));

    [AnimationEvent]
    void DashToTarget() => DashToOpponent();

    [AnimationEvent]
    void Skill3Damage()
    {
        if (!InSkill || !LineHits(length: 3, height: 1.5f)) return;

        Strike(Ratio.Skill3, push: true, SpeciesDamage.Skill);
        ShowOnOpponent(Boom, height: 1.5f);
    }

    /// <summary>
    /// The dash is started by an event of its own and isn't a held effect, so a reset has to stop
    /// it as well as drop what is held.
    /// </summary>
    protected override void CallBackReset()
    {
        StopDash();
        DropHeld();
    }
}
