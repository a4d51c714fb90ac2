/*
 * Walks the campaign's map files in order and reports whatever breaks its fixed shape. Check pairs
 * each file with the loaded map at the same index and passes it to Map, which goes through the
 * texts, pictures, levels and chests and calls Level for each level. The fighters' templates are
 * read once at the start and handed down; when they are null, the test that an opponent has one is
 * skipped. Messages carry the file and a JSON path that grows as the calls go deeper.
 */
using System.Globalization;
using TenBanners.Game.Combat;
using TenBanners.Game.Foundation.Data;

namespace TenBanners.Game.Foundation.Checking;

/// <summary>The ten maps of the campaign: their places, levels, chests, lines and pictures.</summary>
static class StoryCheck
{
    const string Folder = "story";

    public static void Check(ContentFolder content, Catalogue catalogue, Faults faults)
    {
        // Saves keep a map by its place, which its file name gives; the catalogue reads them in the order of their names.
        var files = content.List(Folder, "??-*.json");
        // The two lists must keep the same order, because maps[i] is taken below as the content of
        // files[i].
        var maps = catalogue.StoryData.StoryMaps;
        // Only a shortage is reported here; the loop below reports each surplus file by its name.
        if (files.Count < Campaign.Maps)
        {
            faults.Add(Folder, $"there are {files.Count} maps, but the campaign has {Campaign.Maps}");
        }

        var templates = TemplatesOf(content);
        for (int i = 0; i < files.Count; i++)
        {
            string file = files[i];
            string place = (i + 1).ToString("00", CultureInfo.InvariantCulture);
            // A surplus or misnamed file gets its one fault and its content is not checked. Index
            // 0 needs the name to begin with 01, and index 9 with 10. If the map 03 is absent, 04
            // stands at index 2, where 03 is expected, so it and the maps after it are reported.
            if (i >= Campaign.Maps) faults.Add(file, $"the campaign has {Campaign.Maps} maps, and this would be map {i + 1}");
            else if (!Path.GetFileName(file).StartsWith(place, StringComparison.Ordinal))
            {
                faults.Add(file, $"it is map {i + 1} of the campaign, so its name must begin with {place}");
            }
            else Map(content, file, maps[i], templates, faults);
        }
    }

    static void Map(ContentFolder content, string file, StoryMap map, TemplateBook? templates, Faults faults)
    {
        Text(file, "$", map.NameEng, map.NameVie, "name", faults);
        Picture(content, file, "$.icon", map.Icon, faults);
        Picture(content, file, "$.map", map.Map, faults);
        Lines(file, "$.intro", map.Intro, faults);

        var levels = map.StoryLevels;
        if (levels.Count != Campaign.LevelsPerMap)
        {
            // With too many levels the path points at the first surplus one; with too few there is
            // no such entry, so it points at the list.
            string at = levels.Count > Campaign.LevelsPerMap ? $"$.storyLevels[{Campaign.LevelsPerMap}]" : "$.storyLevels";
            faults.Add(file, $"at {at}: the map has {levels.Count} levels, but every map holds {Campaign.LevelsPerMap}");
        }

        for (int i = 0; i < levels.Count; i++) Level(file, $"$.storyLevels[{i}]", levels[i], templates, faults);

        var chests = map.StoryGifts;
        if (chests.Count != Campaign.ChestsPerMap)
        {
            faults.Add(file, $"at $.storyGifts: the map has {chests.Count} chests, but its bar holds {Campaign.ChestsPerMap}");
        }

        // The highest target so far. Starting from 0 makes the first chest need at least one star.
        int below = 0;
        for (int i = 0; i < chests.Count; i++)
        {
            string at = $"$.storyGifts[{i}]";
            int target = chests[i].TargetStar;
            if (target <= below || target > Campaign.StarsPerMap)
            {
                faults.Add(file, $"at {at}.targetStar: the chest needs {target} stars, but it must need more than the chest before it " +
                    $"({below}) and at most the {Campaign.StarsPerMap} that the map holds");
            }

            // Taking the larger keeps one low chest from easing the rule for the next. With
            // targets 5, 3 and 4, both 3 and 4 are faults, since the bar stays at 5.
            below = Math.Max(below, target);
            GiftCheck.Check(file, $"{at}.gifts", chests[i].Gifts, GiftCheck.Heroes.None, faults);
        }
    }

    /// <summary>
    /// Checks one level: its opponent, the rank that follows from the opponent, both gift lists and
    /// its three sets of lines.
    /// </summary>
    static void Level(string file, string at, StoryLevel level, TemplateBook? templates, Faults faults)
    {
        var id = level.CharacterId;
        if (id == CharacterId.Random) faults.Add(file, $"at {at}.characterId: a level must name its opponent, not Random");
        else if (templates is not null && !templates.Fighters.Contains(id))
        {
            faults.Add(file, $"at {at}.characterId: {id} has no template in fighters/templates, so it can't fight");
        }

        // The level's rank shows on its stop of the map and decides its lines, and the identifier says which it is.
        var rank = $"{id}".Contains("Soldier", StringComparison.Ordinal) ? StoryLevelType.Creep
            : $"{id}".Contains("Leader", StringComparison.Ordinal) ? StoryLevelType.Leader
            : StoryLevelType.Boss;
        // The rank comes from a case-sensitive search of the identifier's name, with Soldier tried
        // before Leader and Boss for the rest, so renaming a CharacterId can change the type
        // demanded here. Random is left out because it already has a fault above.
        if (id != CharacterId.Random && level.Type != rank) faults.Add(file, $"at {at}.type: {id} is a {rank}, not a {level.Type}");

        // The first gift alone is checked with Heroes.One, in step with RosterCheck, which among a
        // level's gifts counts only the first ones as a way to get a hero.
        GiftCheck.Check(file, $"{at}.firstGift", level.FirstGift, GiftCheck.Heroes.One, faults);
        GiftCheck.Check(file, $"{at}.moreGift", level.MoreGift, GiftCheck.Heroes.None, faults);
        Lines(file, $"{at}.storyTelling.intro", level.StoryTelling.Intro, faults);
        Lines(file, $"{at}.storyTelling.outroWin", level.StoryTelling.OutroWin, faults);
        Lines(file, $"{at}.storyTelling.outroLose", level.StoryTelling.OutroLose, faults);
    }

    static void Lines(string file, string at, IReadOnlyList<Telling> lines, Faults faults)
    {
        // An empty list passes, so a map or level may have nothing to say; a line that is present
        // needs both languages.
        for (int i = 0; i < lines.Count; i++) Text(file, $"{at}[{i}]", lines[i].ContentEng, lines[i].ContentVie, "content", faults);
    }

    /// <summary>
    /// The field is the stem of two JSON names: name at $ gives $.nameEng and $.nameVie, and each
    /// can have its own fault.
    /// </summary>
    static void Text(string file, string at, string english, string vietnamese, string field, Faults faults)
    {
        if (string.IsNullOrWhiteSpace(english)) faults.Add(file, $"at {at}.{field}Eng: the English text is empty");
        if (string.IsNullOrWhiteSpace(vietnamese)) faults.Add(file, $"at {at}.{field}Vie: the Vietnamese text is empty");
    }

    static void Picture(ContentFolder content, string file, string at, string name, Faults faults)
    {
        // The data names a picture without its extension, which is added here.
        if (!content.Exists($"{name}.svg")) faults.Add(file, $"at {at}: there is no picture {name}.svg");
    }

    /// <summary>The fighters' templates, unless they can't be read, which the check of the fighters tells.</summary>
    public static TemplateBook? TemplatesOf(ContentFolder content)
    {
        try
        {
            return TemplateBook.Of(content);
        }
        catch (ContentException)
        {
            // Callers must read null as unknown, not as a book without fighters. Exceptions of
            // other types still pass through.
            return null;
        }
    }
}
