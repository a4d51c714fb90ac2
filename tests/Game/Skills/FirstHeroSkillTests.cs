/*
 * Holds the expected damage of thirteen hero scripts, which the theory inherited from SkillTable
 * checks for the hero on both sides. The first sum is what casting skill 2 must deal and the
 * second what skill 3 must.
 */
using TenBanners.Game.Skills.Heroes;

namespace TenBanners.Tests.Game.Skills;

/// <summary>The Tavro, Dresk, Movran and Velkor families, and Kelvo Tholm.</summary>
public sealed class FirstHeroSkillTests : SkillTable<FirstHeroSkillTests>
{
    /// <summary>
    /// The position says which skill is cast, the name which ratio it draws on. TavroFyraxSkill
    /// crosses them: its skill 2 deals 0.75 of skill 3's ratio, its skill 3 twice skill 2's (9/9 +
    /// 2 * 0.5).
    /// </summary>
    public override IEnumerable<SkillRow> Rows =>
    [
        new(typeof(TavroSkill), Skill2 * 0.75f + Skill2 * 0.25f, Skill3),
        new(typeof(TavroSageSkill), Skill2, Skill3),
        new(typeof(TavroSixSkill), 4 * Skill2 * 0.25f, Skill3),
        new(typeof(TavroFyraxSkill), Skill3 * 0.25f + Skill3 * 0.5f, 9 * Skill2 / 9 + 2 * Skill2 * 0.5f),
        new(typeof(DreskSkill), 2 * Skill2 * 0.25f + Skill2 * 0.5f, 9 * Skill3 / 18 + Skill3 * 0.5f),
        new(typeof(DreskEvilSkill), Skill2, 7 * Skill3 / 7),
        new(typeof(DreskOrrinSkill), Skill2, 2 * Skill3 * 0.25f + Skill3 * 0.5f),
        new(typeof(MovranSkill), 20 * Skill2 / 20, Skill3),
        new(typeof(MovranVeskelSkill), 5 * Skill2 / 5, 2 * Skill3 * 0.5f),
        new(typeof(MovranMurrakSkill), 13 * Skill2 / 13, Skill3),
        new(typeof(VelkorSkill), Skill2, 2 * Skill3 * 0.25f + Skill3 * 0.5f),
        new(typeof(VelkorSixSkill), Skill3 * 0.25f + Skill3 * 0.5f, 2 * Skill2),
        new(typeof(KelvoTholmSkill), Skill2, 5 * Skill3 / 10 + Skill3 * 0.5f),
    ];
}
