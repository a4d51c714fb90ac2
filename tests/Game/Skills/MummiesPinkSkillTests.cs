using TenBanners.Game.Skills.Enemies;

namespace TenBanners.Tests.Game.Skills;

/// <summary>The Mummies and Pink soldiers and leaders. Each of them has one special skill, but for the fifth Mummies leader.</summary>
public sealed class MummiesPinkSkillTests : SkillTable<MummiesPinkSkillTests>
{
    public override IEnumerable<SkillRow> Rows =>
    [
        new(typeof(MummiesSoldierSkill), 2 * Skill2 * 0.25f + Skill2 * 0.5f),
        new(typeof(MummiesLeader1Skill), 2 * Skill2 * 0.25f + Skill2 * 0.5f),
        new(typeof(MummiesLeader2Skill), 5 * Skill2 / 5),
        new(typeof(MummiesLeader3Skill), 13 * Skill2 / 13),
        new(typeof(MummiesLeader4Skill), Skill2),
        new(typeof(MummiesLeader5Skill), Skill2, 5 * Skill3 / 5),
        new(typeof(PinkSoldierSkill), 5 * Skill2 / 5),
        new(typeof(PinkLeader1Skill), Skill2),
        new(typeof(PinkLeader2Skill), Skill2),
        new(typeof(PinkLeader4Skill), 2 * Skill3 * 0.25f + Skill3 * 0.5f),
    ];
}
