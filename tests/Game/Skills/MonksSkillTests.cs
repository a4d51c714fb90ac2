/*
 * Holds the expected damage of the six Monks scripts for the theory inherited from SkillTable.
 * Only the fifth leader's row gives a skill 3 total; for the others it counts as zero.
 */
using TenBanners.Game.Skills.Enemies;

namespace TenBanners.Tests.Game.Skills;

/// <summary>The soldiers and leaders of Cloudbell Temple.</summary>
public sealed class MonksSkillTests : SkillTable<MonksSkillTests>
{
    public override IEnumerable<SkillRow> Rows =>
    [
        new(typeof(MonksSoldierSkill), Skill2),
        new(typeof(MonksLeader1Skill), Skill2),
        new(typeof(MonksLeader2Skill), Skill2),
        new(typeof(MonksLeader3Skill), 2 * Skill2 * 0.25f + Skill2 * 0.5f),
        new(typeof(MonksLeader4Skill), 5 * Skill2 / 5),
        new(typeof(MonksLeader5Skill), Skill2, 2 * Skill3 * 0.25f + Skill3 * 0.5f),
    ];
}
