using TenBanners.Game.Skills.Heroes;

namespace TenBanners.Tests.Game.Skills;

/// <summary>The Tavro, Dresk, Movran and Velkor families, and Kelvo Tholm.</summary>
public sealed class FirstHeroSkillTests : SkillTable<FirstHeroSkillTests>
{
    public override IEnumerable<SkillRow> Rows =>
    [
        new(typeof(DreskSkill), 2 * Skill2 * 0.25f + Skill2 * 0.5f, 9 * Skill3 / 18 + Skill3 * 0.5f),
        new(typeof(KelvoTholmSkill), Skill2, 5 * Skill3 / 10 + Skill3 * 0.5f),
    ];
}
