using TenBanners.Game.Skills.Enemies;

namespace TenBanners.Tests.Game.Skills;

/// <summary>The herders of the Snow passes and the court of the Cold palace.</summary>
public sealed class SnowColdSkillTests : SkillTable<SnowColdSkillTests>
{
    public override IEnumerable<SkillRow> Rows =>
    [
        new(typeof(SnowSoldierSkill), 2 * Skill2 * 0.25f + Skill2 * 0.5f),
        new(typeof(SnowLeader1Skill), Skill2),
        new(typeof(SnowLeader2Skill), Skill2),
        new(typeof(SnowLeader3Skill), 5 * Skill2 / 5),
        new(typeof(SnowLeader4Skill), Skill2),
        // The freeze takes nothing; the rime's four bites all draw on skill 2's ratio.
        new(typeof(SnowLeader5Skill), Skill2, 4 * Skill2 * 0.25f),
        new(typeof(ColdSoldierSkill), Skill2),
        new(typeof(ColdLeader1Skill), Skill2),
    ];
}
