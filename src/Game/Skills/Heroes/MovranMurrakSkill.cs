/*
 * The second skill is a run of close cuts, each with its own line test, and the third is a single
 * projectile. One charge event and one charge effect serve this class.
 */
using TenBanners.Engine.Animation;
using TenBanners.Game.Combat;

namespace TenBanners.Game.Skills.Heroes;

/// <summary>Thirteen cuts of the sabre, and one cut that flies like a wall of thunder.</summary>
public sealed class MovranMurrakSkill : BaseSkill
{
    static readonly PoolIndex Crescent = new(0), Charge = new(2), LastCut = new(3), ThunderCut = new(4);

    protected override void Skill1() => FireSkill1(Crescent);

    [AnimationEvent]
    void SkillTuLuc() => Hold(Charge, Anchor(0, 1.5f));

    [AnimationEvent]
    void Skill2Damage(int id)
    {
        if (!InSkill || !LineHits(length: 3, height: 1.5f)) return;

        // Both shares are a thirteenth, so thirteen landed cuts make the full ratio whichever
        // share Tick takes.
        if (Tick(id, light: Ratio.Skill2 / 13, heavy: Ratio.Skill2 / 13)) ShowOnOpponent(LastCut, height: 1.5f);
    }

    [AnimationEvent]
    void Skill3Instance()
    {
        if (InSkill) Shoot(Ready(ThunderCut, Anchor(0, 1.5f)), Ratio.Skill3, PushType.Push);
    }
}
