using TenBanners.Game.Skills.Enemies;

namespace TenBanners.Tests.Game.Skills;

/// <summary>The soldiers and leaders of Vermilion Keep.</summary>
public sealed class SamuraiSkillTests : SkillTable<SamuraiSkillTests>
{
    public override IEnumerable<SkillRow> Rows =>
    [
        new(typeof(SamuraiSoldierSkill), Skill2),
        new(typeof(SamuraiLeader1Skill), Skill2),
        new(typeof(SamuraiLeader2Skill), Skill2),
        // Its only skill plays as skill 2, but draws on skill 3's ratio.
        new(typeof(SamuraiLeader3Skill), 2 * Skill3 * 0.25f + Skill3 * 0.5f),
        new(typeof(SamuraiLeader4Skill), 5 * Skill2 / 10 + Skill2 * 0.5f),
        new(typeof(SamuraiLeader5Skill), Skill2, Skill3),
    ];
}
