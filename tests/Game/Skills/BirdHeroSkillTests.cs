using TenBanners.Game.Skills.Heroes;

namespace TenBanners.Tests.Game.Skills;

/// <summary>Kelvo, Kelvo Yellow, Ulmarr, Thrumbo, Graddle, Pirrow and Lenwy.</summary>
public sealed class BirdHeroSkillTests : SkillTable<BirdHeroSkillTests>
{
    public override IEnumerable<SkillRow> Rows =>
    [
        new(typeof(KelvoSkill), 5 * Skill2 / 5, 5 * Skill3 / 5),

        // As the opponent, every kick of the dance is a thirteenth, the last one too.
        new(typeof(KelvoYellowSkill), Skill2, 5 * Skill3 / 10 + Skill3 * 0.5f) { AsEnemy = (Skill2, 6 * Skill3 / 13) },
        new(typeof(UlmarrSkill), Skill2, Skill3 * 0.25f + Skill3 * 0.75f),
        new(typeof(ThrumboSkill), Skill2, Skill3),
        new(typeof(GraddleSkill), 15 * Skill2 / 15, 5 * Skill3 / 5),

        // The freeze itself does no harm.
        new(typeof(PirrowSkill), 0 * Skill2 + 4 * Skill2 * 0.25f, 8 * Skill3 * 0.125f),
        new(typeof(LenwySkill), 5 * Skill2 / 5, 2 * Skill3 * 0.25f + Skill3 * 0.5f),
    ];
}
