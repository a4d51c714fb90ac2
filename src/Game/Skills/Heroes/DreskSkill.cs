using TenBanners.Engine.Animation;
using TenBanners.Game.Combat;

namespace TenBanners.Game.Skills.Heroes;

/// <summary>A long breath of ogre-fire, and a pounding with the club from above.</summary>
public sealed class DreskSkill : BaseSkill
{
    static readonly PoolIndex Rock = new(0), BreathCharge = new(2), Breath = new(3), ClubImpact = new(4);

    protected override void Skill1() => FireSkill1(Rock);

    [AnimationEvent]
    void Skill2TuLuc() => Hold(BreathCharge, Anchor(0.5f, 1.5f));

    [AnimationEvent]
    void Skill2Instance()
    {
        Hold(Breath, Anchor(1, 1.4f));
        WarnAi();
    }

    [AnimationEvent]
    void Skill2Damage(int id)
    {
        if (!InSkill || !BoxHits(ahead: 10, height: 1, width: 20)) return;

        StrikeTick(id, Ratio.Skill2, SpeciesDamage.Normal);
    }

    protected override void StopTele() => TeleportBeforeOpponent(3);

    /// <summary>Tick 0 is light, 1 is light with an impact, and 2 is the finisher.</summary>
    [AnimationEvent]
    void Skill3Damage(int id)
    {
        if (!InSkill || !LineHits(length: 3, height: 1, endHeight: -1)) return;

        Strike(id < 2 ? Ratio.Skill3 / 18 : Ratio.Skill3 * 0.5f, push: id >= 2, SpeciesDamage.Skill);
        if (id == 0) return;

        ShowOnOpponent(ClubImpact, height: 1);
        Forget();
    }

    protected override void CallBackReset() => DropHeld();
}
