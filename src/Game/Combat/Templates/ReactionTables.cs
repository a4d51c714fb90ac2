using TenBanners.Game.Foundation.Data;

namespace TenBanners.Game.Combat;

/// <summary>
/// The opponent's block and break-in draw from their tables without regard to the skills that it has, as its everyday
/// choices do not. A level is not tied to the fighters that meet it (versus, the tournament and the soak set any fighter
/// against any level), so those tables may hold only skills that every fighter has clips for. A row of weight 0 is never
/// drawn, so it may name anything.
/// </summary>
public static class ReactionTables
{
    public static void Check(AiData ai, TemplateBook templates)
    {
        for (int i = 0; i < ai.AiInfos.Count; i++)
        {
            var info = ai.AiInfos[i];
            (string, IReadOnlyList<AiStats>)[] tables =
            [
                ("aiDefense.stats", info.AiDefense.Stats), ("aiBreaking.statsMp0", info.AiBreaking.StatsMp0),
                ("aiBreaking.statsMp1", info.AiBreaking.StatsMp1), ("aiBreaking.statsMpDash", info.AiBreaking.StatsMpDash),
            ];
            foreach (var (place, table) in tables)
            {
                for (int row = 0; row < table.Count; row++)
                {
                    if (table[row].Percent > 0 && SkillOf(table[row].AiType) is { } skill && templates.Lacking(skill) is { } fighter)
                    {
                        var template = templates[fighter];
                        throw new ContentException(
                            Catalogue.AiFile,
                            $"{info.AiLevel}'s {place}, at $.aiInfos[{i}].{place}[{row}], may draw {skill}, " +
                            $"which {fighter} has no clips for: its template in {template.Source} ends at {template.LimitSkill}");
                    }
                }
            }
        }
    }

    /// <summary>The skills that a template may lack.</summary>
    static FighterMove? SkillOf(AiType type) => type switch
    {
        AiType.Skill2 => FighterMove.Skill2,
        AiType.Skill3 => FighterMove.Skill3,
        _ => null,
    };
}
