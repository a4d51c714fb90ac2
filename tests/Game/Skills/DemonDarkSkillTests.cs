/*
 * Holds the expected damage of the Demon and Dark scripts, which the theory inherited from
 * SkillTable checks by casting each skill. The unsimplified sums keep the blow pattern readable,
 * though only the total is compared.
 */
using TenBanners.Game.Skills.Enemies;

namespace TenBanners.Tests.Game.Skills;

/// <summary>The soldiers and leaders of the Demon and Dark factions.</summary>
public sealed class DemonDarkSkillTests : SkillTable<DemonDarkSkillTests>
{
    /// <summary>
    /// A row without a third argument leaves its Skill3 null, which counts as zero: should such a
    /// fighter cast a skill 3, it must deal no damage.
    /// </summary>
    public override IEnumerable<SkillRow> Rows =>
    [
        new(typeof(DemonSoldierSkill), 2 * Skill2 * 0.25f + Skill2 * 0.5f),
        new(typeof(DemonLeader1Skill), Skill2),
        new(typeof(DemonLeader2Skill), 13 * Skill2 / 13),
        new(typeof(DemonLeader3Skill), 2 * Skill2 * 0.25f + Skill2 * 0.5f),
        new(typeof(DemonLeader4Skill), 2 * Skill2 * 0.25f + Skill2 * 0.5f, 2 * Skill3 * 0.25f + Skill3 * 0.5f),
        new(typeof(DemonLeader5Skill), 2 * Skill2 * 0.25f + Skill2 * 0.5f, Skill3 * 0.75f + Skill3 * 0.25f),
        new(typeof(DarkSoldierSkill), Skill2),
        new(typeof(DarkLeader1Skill), 5 * Skill2 / 5),
        new(typeof(DarkLeader2Skill), Skill2),
        new(typeof(DarkLeader3Skill), 5 * Skill2 / 5),
        new(typeof(DarkLeader4Skill), 2 * Skill2 * 0.25f + Skill2 * 0.5f),
        new(typeof(DarkLeader5Skill), 5 * Skill2 / 5, Skill3),
    ];
}
