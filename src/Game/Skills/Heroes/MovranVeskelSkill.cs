/*
 * Both later skills strike directly after a line test, and their event number separates the
 * opening blow, 0, from those that push.
 */
using TenBanners.Engine.Animation;
using TenBanners.Game.Combat;

namespace TenBanners.Game.Skills.Heroes;

/// <summary>A dance of five cuts, and two great blows, the first of which sends a gale on ahead.</summary>
public sealed class MovranVeskelSkill : BaseSkill
{
    static readonly PoolIndex Gust = new(0), Charge = new(2), LastCut = new(3), Gale = new(4);

    protected override void Skill1() => FireSkill1(Gust);

    [AnimationEvent]
    void SkillTuLuc() => Hold(Charge, Anchor(-0.25f, 1.5f));

    [AnimationEvent]
    void Skill2Damage(int i)
    {
        if (!InSkill || !LineHits(length: 3, height: 1.5f)) return;

        // Five cuts make the full ratio. Any cut but number 0 pushes and shows the impact.
        Strike(Ratio.Skill2 / 5, push: i != 0, SpeciesDamage.Skill);
        if (i != 0) ShowOnOpponent(LastCut, height: 1.5f);
    }

    [AnimationEvent]
    void Skill3Damage(int i)
    {
        if (!InSkill || !LineHits(length: 3, height: 1.5f)) return;

        Strike(Ratio.Skill3 * 0.5f, push: i != 0, SpeciesDamage.Skill);
        // The gale follows the line test, so a first blow that misses sends none. It carries no
        // ratio, as the two blows already share the whole.
        if (i == 0) ShootUnarmed(Gale, Anchor(0, 1.25f));
    }
}
