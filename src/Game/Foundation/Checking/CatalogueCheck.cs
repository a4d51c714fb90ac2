using TenBanners.Game.Combat;
using TenBanners.Game.Foundation.Data;

namespace TenBanners.Game.Foundation.Checking;

/// <summary>Fighters' stats, the roster, the opponent's levels, the story, the modes and the packs, and what they name.</summary>
static class CatalogueCheck
{
    const string RosterFile = "catalogue/roster.json", ModesFile = "catalogue/modes.json", PacksFile = "catalogue/packages.json";

    public static void Check(ContentFolder content, Faults faults) => faults.Try(() =>
    {
        var catalogue = Catalogue.Of(content);
        faults.Try(() => Fighters(content, catalogue.CharacterData, faults));
        faults.Try(() => OpponentLevels(content, catalogue.AiData, faults));
        faults.Try(() => RosterCheck.Check(content, catalogue, faults));
        faults.Try(() => Modes(catalogue.GameModeData, faults));
        faults.Try(() => Packs(catalogue.PackageData, faults));
        faults.Try(() => StoryCheck.Check(content, catalogue, faults));
    });

    /// <summary>One row for each fighter, whose bar pays for the dearest skill that its template leaves it.</summary>
    static void Fighters(ContentFolder content, CharacterData characters, Faults faults)
    {
        const string file = Catalogue.CharactersFile;
        var infos = characters.CharacterInfos;
        OneEach(file, "characterInfos", infos.Select(info => info.Id).ToList(), "fighter", faults);

        // A broken template is told by the check of the fighters; without one, there is no limit to read here.
        var templates = StoryCheck.TemplatesOf(content);

        var costs = characters.MpRatio;
        for (int i = 0; i < infos.Count; i++)
        {
            var id = infos[i].Id;
            if (id == CharacterId.Random || templates is null || !templates.Fighters.Contains(id)) continue;

            // A full bar is the opponent's last band, which may choose the dearest skill that the fighter has.
            var (last, cost) = templates[id].LimitSkill switch
            {
                LimitSkill.Skill1 => ("skill 1", costs.Skill1),
                LimitSkill.Skill2 => ("skill 2", costs.Skill2),
                _ => ("skill 3", costs.Skill3),
            };
            float mp = infos[i].CharacterStats.Mp;
            if (mp < cost)
            {
                faults.Add(file, Invariant(
                    $"{id}'s mp, at $.characterInfos[{i}].characterStats.mp, is {mp}, but a full bar must pay for {last} ({cost}), its last skill"));
            }
        }
    }

    /// <summary>One profile for each level, whose tables the opponent can always draw from and pay for.</summary>
    static void OpponentLevels(ContentFolder content, AiData ai, Faults faults)
    {
        const string file = Catalogue.AiFile;
        OneEach(file, "aiInfos", ai.AiInfos.Select(info => info.AiLevel).ToList(), "level", faults);
        for (int i = 0; i < ai.AiInfos.Count; i++)
        {
            var info = ai.AiInfos[i];
            foreach (var (place, table) in CatalogueBounds.TablesOf(info))
            {
                string at = $"{info.AiLevel}'s {place}, at $.aiInfos[{i}].{place}";

                // The everyday tables are drawn at every decision; a reaction's only when its chance comes up.
                bool drawn = place.StartsWith("aiDefense", StringComparison.Ordinal) ? info.AiDefense.Percent > 0
                    : place.StartsWith("aiBreaking", StringComparison.Ordinal) ? info.AiBreaking.Percent > 0
                    : true;
                if (drawn && table.Sum(row => (long)row.Percent) == 0)
                {
                    faults.Add(file, $"{at}, has no row of weight above 0, but the opponent draws from it");
                }

                var dearest = DearestOf(place);
                for (int row = 0; row < table.Count; row++)
                {
                    if (table[row].Percent > 0 && table[row].AiType > dearest)
                    {
                        faults.Add(file, $"{at}[{row}], chooses {table[row].AiType}, which its band of mana can't pay for (at most {dearest})");
                    }
                }
            }
        }

        faults.Try(() => ReactionTables.Check(ai, TemplateBook.Of(content)));
    }

    /// <summary>The dearest move that a table's band of mana pays for; the costly moves are listed in AiType from the cheapest up.</summary>
    static AiType DearestOf(string table) => table switch
    {
        "aiBase.statsMp0" or "aiBreaking.statsMp0" => AiType.Jump,
        "aiBase.statsMp1" or "aiBreaking.statsMp1" => AiType.Skill1,
        "aiBase.statsMpDash" or "aiBreaking.statsMpDash" or "aiDefense.stats" => AiType.Dash,
        "aiBase.statsMp2" => AiType.Skill2,
        _ => AiType.Skill3,
    };

    /// <summary>The modes of the menu, once each, with a row of rewards for each difficulty that versus and the tournament offer.</summary>
    static void Modes(GameModeData modes, Faults faults)
    {
        var types = modes.GameModes.Select(mode => mode.ModeType).ToList();
        if (types.IndexOf(ModeType.None) is >= 0 and var none) faults.Add(ModesFile, $"at $.gameModes[{none}]: None is not a mode");
        OneEach(ModesFile, "gameModes", types, "mode", faults, needed: type => type != ModeType.None);
        for (int i = 0; i < modes.GameModes.Count; i++)
        {
            var mode = modes.GameModes[i];
            string at = $"$.gameModes[{i}].gameModeInfo";
            if (string.IsNullOrWhiteSpace(mode.GameModeInfo.ContentEng)) faults.Add(ModesFile, $"at {at}.contentEng: the English text is empty");
            if (string.IsNullOrWhiteSpace(mode.GameModeInfo.ContentVie)) faults.Add(ModesFile, $"at {at}.contentVie: the Vietnamese text is empty");

            var rows = mode.GameModeInfo.GameModeGifts;
            if (mode.ModeType is ModeType.Versus or ModeType.Tournament && rows.Count != GameControl.RealLevels.Length)
            {
                faults.Add(ModesFile, $"at {at}.gameModeGifts: {mode.ModeType} has {rows.Count} rows of rewards, but its menu offers " +
                    $"{GameControl.RealLevels.Length} difficulties ({string.Join(", ", GameControl.RealLevels)})");
            }

            for (int row = 0; row < rows.Count; row++)
            {
                GiftCheck.Check(ModesFile, $"{at}.gameModeGifts[{row}].gifts", rows[row].Gifts, GiftCheck.Heroes.None, faults);
            }
        }
    }

    /// <summary>Every pack of the shop, in order, each showing what it gives.</summary>
    static void Packs(PackageData packs, Faults faults)
    {
        var all = Enum.GetValues<ShopPackageId>();
        for (int i = 0; i < Math.Max(all.Length, packs.Items.Count); i++)
        {
            if (i >= packs.Items.Count) faults.Add(PacksFile, $"at $.items[{i}]: there is no {all[i]}, the shop's pack of that place");
            else if (i >= all.Length || packs.Items[i].PackId != all[i])
            {
                string expected = i < all.Length ? $"{all[i]}" : "nothing";
                faults.Add(PacksFile, $"at $.items[{i}].packId: it is {packs.Items[i].PackId}, but the shop's pack of that place is {expected}");
            }
            else GiftCheck.Check(PacksFile, $"$.items[{i}].gifts", packs.Items[i].Gifts, GiftCheck.Heroes.Several, faults);
        }
    }

    /// <summary>Each of an enumeration's values has one row of a list, named by its place in the file.</summary>
    public static void OneEach<T>(string file, string list, IReadOnlyList<T> ids, string what, Faults faults, Func<T, bool>? needed = null)
        where T : struct, Enum
    {
        var first = new Dictionary<T, int>();
        for (int i = 0; i < ids.Count; i++)
        {
            if (!first.TryAdd(ids[i], i)) faults.Add(file, $"at $.{list}[{i}]: {ids[i]} has a second row; its first is at $.{list}[{first[ids[i]]}]");
        }

        foreach (var id in Enum.GetValues<T>())
        {
            if (!first.ContainsKey(id) && (needed?.Invoke(id) ?? true)) faults.Add(file, $"at $.{list}: the {what} {id} has no row");
        }
    }

    static string Invariant(FormattableString text) => text.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
