/*
 * Holds the expected damage of six scripts, which the inherited theory compares with real casts.
 * Each product follows the blows: 2 * Skill3 * 0.25f + Skill3 * 0.5f means two quarters and a
 * half, so one whole share.
 */
using TenBanners.Game.Skills.Heroes;

namespace TenBanners.Tests.Game.Skills;

/// <summary>Brakka and Ombrix, and the Bontus and Zandor families.</summary>
public sealed class BeastHeroSkillTests : SkillTable<BeastHeroSkillTests>
{
    public override IEnumerable<SkillRow> Rows =>
    [
        new(typeof(BrakkaSkill), 9 * Skill2 / 9, Skill3),
        new(typeof(OmbrixSkill), 13 * Skill2 / 13, Skill3),
        new(typeof(BontusSkill), Skill2, 2 * Skill3 * 0.25f + Skill3 * 0.5f),
        new(typeof(BontusGodSkill), Skill2, 2 * Skill3 * 0.25f + Skill3 * 0.5f),
        new(typeof(ZandorSkill), Skill2, Skill3 * 0.25f + Skill3 * 0.75f),
        new(typeof(ZandorTholmSkill), Skill2, 8 * Skill3 * 0.125f),
    ];
}
