/*
 * Checks that edits to catalogue, story, reward, shop and settings files are judged rightly by the
 * content check. Two tables pair a readable name with an edit, and each theory takes a name, looks
 * its edit up, applies it to a fresh temporary copy and reads that copy's faults. A breakage must
 * give at least one fault, with each fault naming the expected file, while a sensible edit must
 * give none. The helpers at the end find and change nodes of the parsed JSON in place, and the
 * copy writes the tree back once the edit returns.
 */
using System.Text.Json.Nodes;
using Xunit.Abstractions;

namespace TenBanners.Tests.Game.Foundation.Checking;

/// <summary>
/// The catalogue, the story and the rewards, broken as an author might: each breakage stops the start with lines naming its file,
/// and each sensible edit passes.
/// </summary>
public sealed class CatalogueBreakageTests(ITestOutputHelper output)
{
    /// <summary>
    /// Paths are relative to the content folder and use forward slashes, because the same text
    /// serves twice: to open the file in the copy, and as the expected start of a fault, such as
    /// "content/catalogue/ai.json: ".
    /// </summary>
    const string Characters = "catalogue/characters.json", Ai = "catalogue/ai.json", Roster = "catalogue/roster.json";
    const string Modes = "catalogue/modes.json", Packs = "catalogue/packages.json", FirstMap = "story/01-demon.json";
    const string Wheel = "rewards/wheel.json", Calendar = "rewards/calendar.json", Quests = "rewards/quests.json";
    const string Stock = "shop/stock.json", Flights = "settings/reward-effects.json";

    /// <summary>
    /// Hands out names alone, since a delegate can't be serialised as theory data. With names, the
    /// runner can list each case separately and show a readable title, and the test fetches the
    /// edit by its key.
    /// </summary>
    public static TheoryData<string> BreakageCases => [.. Breakages.Keys];

    public static TheoryData<string> EditCases => [.. Edits.Keys];

    /// <summary>
    /// File is the one that the faults must name, which isn't always the one edited: "nine maps"
    /// deletes story/10-warrior.json, yet its fault must start with "content/story: ", as a missing
    /// file is told of its folder. The value 1e39 is a valid JSON number and fits a double, but is
    /// beyond the largest float, about 3.4e38. Entries that reach rows by index, such as
    /// characterInfos[3], depend on the order of the shipped rows.
    /// </summary>
    static Dictionary<string, (string File, Action<BrokenContent> Break)> Breakages { get; } = new()
    {
        ["a map with 21 levels"] = (FirstMap, content => content.Repeat(FirstMap, "storyLevels[0]")),
        ["an eleventh map"] = ("story/11-encore.json", content => content.Bytes("story/11-encore.json", File.ReadAllBytes(Path.Combine(content.Root, "story/10-warrior.json")))),
        ["nine maps"] = ("story", content => content.Delete("story/10-warrior.json")),
        ["a map out of its place"] = ("story/06-monks.json", content => content.Rename("story/05-samurai.json", "story/06-samurai.json")),
        ["an opponent that a level meets without a stat row"] = (Characters, content => content.Json(Characters, tree => Row(tree, "DemonSoldier1").Parent!.AsArray().Remove(Row(tree, "DemonSoldier1")))),
        ["a fighter's second row"] = (Characters, content => content.Repeat(Characters, "characterInfos[3]")),
        ["hp of 1e39"] = (Characters, content => content.Json(Characters, tree => Stats(tree, "Tavro")["hp"] = 1e39)),
        ["damage of 1e39"] = (Characters, content => content.Json(Characters, tree => Stats(tree, "DemonSoldier1")["damage"] = 1e39)),
        ["a bar short of skill 3 for a fighter who has it"] = (Characters, content => content.Json(Characters, tree => Stats(tree, "Tavro")["mp"] = 100)),
        ["a hero's second roster row"] = (Roster, content => content.Repeat(Roster, "playerInfos[3]")),
        ["a hero missing from the roster"] = (Roster, content => content.Remove(Roster, "playerInfos[3]")),
        ["an opponent on the roster"] = (Roster, content => content.Set(Roster, "playerInfos[3].id", "DemonSoldier1")),
        ["a hero sold for money that no pack holds"] = (Roster, content => content.Set(Roster, "playerInfos[3].price", Node("""{ "type": "InApp", "value": 1 }"""))),
        ["a price of a negative sum"] = (Roster, content => content.Set(Roster, "playerInfos[3].price.value", -1500)),
        ["a second row for one opponent level"] = (Ai, content => content.Set(Ai, "aiInfos[1].aiLevel", "Level1")),
        ["an empty everyday table"] = (Ai, content => content.Set(Ai, "aiInfos[0].aiBase.statsMp0", new JsonArray())),
        ["an everyday table of weights 0"] = (Ai, content => content.Json(Ai, tree => Weigh(tree["aiInfos"]![2]!["aiBase"]!["statsMp1"]!, 0))),
        ["an empty break-in table that is drawn"] = (Ai, content => content.Set(Ai, "aiInfos[0].aiBreaking.statsMp0", new JsonArray())),
        ["skill 3 in a table that can't pay for it"] = (Ai, content => content.Json(Ai, tree => Add(tree["aiInfos"]![0]!["aiBase"]!["statsMp1"]!, "Skill3", 5))),
        ["a wait of infinity"] = (Ai, content => content.Set(Ai, "aiInfos[0].aiFull.duration", 1e39)),
        ["a gift of -100000"] = (FirstMap, content => content.Set(FirstMap, "storyLevels[0].firstGift[0].value", -100000)),
        ["a chest beyond the map's stars"] = (FirstMap, content => content.Set(FirstMap, "storyGifts[2].targetStar", 61)),
        ["a level that gives a hero who doesn't exist"] = (FirstMap, content => content.Set(FirstMap, "storyLevels[0].firstGift", Node("""[{ "type": "Character", "value": 77 }]"""))),
        ["a later win that gives a hero"] = (FirstMap, content => content.Set(FirstMap, "storyLevels[0].moreGift", Node("""[{ "type": "Character", "value": 3 }]"""))),
        ["a level against Random"] = (FirstMap, content => content.Set(FirstMap, "storyLevels[0].characterId", "Random")),
        ["a map picture that isn't there"] = (FirstMap, content => content.Set(FirstMap, "map", "art/maps/nowhere")),
        ["a story file that isn't UTF-8"] = ("story/03-snow.json", content => content.Bytes("story/03-snow.json", NotUtf8(content, "story/03-snow.json"))),
        ["a removed versus reward row"] = (Modes, content => content.Remove(Modes, "gameModes[1].gameModeInfo.gameModeGifts[3]")),
        ["a mode named twice"] = (Modes, content => content.Set(Modes, "gameModes[3].modeType", "Versus")),
        ["packs out of order"] = (Packs, content => content.Set(Packs, "items[0].packId", "Starter")),
        ["a calendar too short to give its last hero"] = (Calendar, content => content.Remove(Calendar, "[6]")),
        ["a calendar day that gives a hero who doesn't exist"] = (Calendar, content => content.Set(Calendar, "[1].value", 150)),
        ["an empty wheel"] = (Wheel, content => content.Set(Wheel, "gifts", new JsonArray())),
        ["a wheel of weights 0"] = (Wheel, content => content.Json(Wheel, tree => Weigh(tree["gifts"]!, 0))),
        ["a wheel that never speeds up"] = (Wheel, content => content.Set(Wheel, "maxAccelerate", 0)),
        ["an empty shelf of gold deals"] = (Stock, content => content.Set(Stock, "goldDeals", new JsonArray())),
        ["a shelf without its free pack"] = (Stock, content => content.Remove(Stock, "gems[0]")),
        ["a quest with no tiers"] = (Quests, content => content.Set(Quests, "dailyQuests[1].gifts", new JsonArray())),
        ["a missing achievement"] = (Quests, content => content.Remove(Quests, "achievements[6]")),
        ["coins that never arrive"] = (Flights, content => content.Set(Flights, "flightSpeed", 0)),
    };

    /// <summary>
    /// No file is paired with these, as no fault is expected. Several entries mark the near side of
    /// a rule that a breakage crosses: one weight of 0 passes where a whole table of them fails,
    /// and an empty break-in table passes only together with a percent of 0. The one-day calendar
    /// also needs its roster edit, or heroes priced by "Daily" would be left without a day that
    /// gives them.
    /// </summary>
    static Dictionary<string, Action<BrokenContent>> Edits { get; } = new()
    {
        ["a hero of hp 1"] = content => content.Json(Characters, tree => Stats(tree, "Tavro")["hp"] = 1),
        ["a hero of hp 100000"] = content => content.Json(Characters, tree => Stats(tree, "Tavro")["hp"] = 100000),
        ["an opponent of hp 1"] = content => content.Json(Characters, tree => Stats(tree, "DemonSoldier1")["hp"] = 1),
        ["an opponent of hp 100000"] = content => content.Json(Characters, tree => Stats(tree, "DemonSoldier1")["hp"] = 100000),
        ["Tavro of damage 2 and hp 5000"] = content => content.Json(Characters, tree => (Stats(tree, "Tavro")["damage"], Stats(tree, "Tavro")["hp"]) = (2, 5000)),
        ["a bar that pays for skill 2, the last of its fighter's"] = content => content.Json(Characters, tree => Stats(tree, "ColdLeader2")["mp"] = 80),
        ["an opponent table of one row"] = content => content.Set(Ai, "aiInfos[0].aiBase.statsMp0", Node("""[{ "aiType": "Move", "percent": 10 }]""")),
        ["a weight of 0 beside others"] = content => content.Set(Ai, "aiInfos[0].aiDefense.stats[0].percent", 0),
        ["skill 3 of weight 0 in a break-in table"] = content => content.Json(Ai, tree => Add(tree["aiInfos"]![0]!["aiBreaking"]!["statsMp0"]!, "Skill3", 0)),
        ["an empty break-in table that is never drawn"] = content => content.Set(Ai, "aiInfos[0].aiBreaking.statsMp0", new JsonArray()).Set(Ai, "aiInfos[0].aiBreaking.percent", 0),
        ["a wheel slot at 0 %"] = content => content.Set(Wheel, "gifts[3].percent", 0),
        ["a wheel whose hero slot is at 0 %"] = content => content.Set(Wheel, "gifts[7].percent", 0),
        ["a level that gives a hero"] = content => content.Set(FirstMap, "storyLevels[3].firstGift", Node("""[{ "type": "Character", "value": 5 }, { "type": "Gold", "value": 100 }]""")),
        ["a calendar of one day"] = content => content.Text(Calendar, _ => """[{ "type": "Gold", "value": 500 }]""")
            .Json(Roster, PriceDailyHeroesInGold),
    };

    [Theory]
    [MemberData(nameof(BreakageCases))]
    public void A_breakage_stops_the_start_with_lines_that_name_its_file(string breakage)
    {
        // The name comes from the same table's keys, so the lookup can't miss.
        var (file, edit) = Breakages[breakage];
        using var content = new BrokenContent();
        // The edit has to come before the faults are read, because the check runs against whatever
        // the folder holds at that moment.
        edit(content);

        // Kept in a local because each read of the property runs the whole check again.
        var faults = content.Faults;
        // Written before the assertions, so that the lines are in the test's output even when one
        // of them fails.
        foreach (string fault in faults) output.WriteLine(fault);
        // Needed beside the next assertion, which passes on an empty list and would let an
        // unnoticed breakage through.
        Assert.NotEmpty(faults);
        // One breakage may rightly give several lines here, so each is checked instead of
        // demanding a single one.
        Assert.All(faults, fault =>
        {
            // The colon and space close the path, so an expected "story" isn't met by a fault of
            // "content/story/10-warrior.json: ".
            Assert.StartsWith($"content/{file}: ", fault);
            Assert.DoesNotContain('\n', fault);
        });
    }

    [Theory]
    [MemberData(nameof(EditCases))]
    public void A_sensible_edit_passes(string edit)
    {
        // Disposal deletes the temporary folder even if the edit or an assertion throws.
        using var content = new BrokenContent();
        Edits[edit](content);

        var faults = content.Faults;
        // A failing edit shows its faults in full here, where the assertion's own message may
        // shorten them.
        foreach (string fault in faults) output.WriteLine(fault);
        Assert.Empty(faults);
    }

    /// <summary>
    /// Returns the live node, so a change to it or its removal through Parent reaches the saved
    /// file. An id that no row has makes First throw, so the test fails loudly instead of checking
    /// an unedited copy. With a repeated id the first row is taken.
    /// </summary>
    static JsonNode Row(JsonNode characters, string id) =>
        characters["characterInfos"]!.AsArray().First(row => (string?)row!["id"] == id)!;

    /// <summary>
    /// Also a live node: setting "hp" on it changes the tree that is about to be saved.
    /// </summary>
    static JsonNode Stats(JsonNode characters, string id) => Row(characters, id)["characterStats"]!;

    /// <summary>
    /// Overwrites "percent" in each row of the table and leaves the number of rows alone, so weight
    /// 0 gives a table that has rows but sums to 0.
    /// </summary>
    static void Weigh(JsonNode table, int weight)
    {
        // The int is converted to a new node on each pass, which matters because a JSON node can
        // have only one parent.
        foreach (var row in table.AsArray()) row!["percent"] = weight;
    }

    /// <summary>
    /// With two dollar signs, only double braces are filled in and single ones stay as JSON:
    /// "Skill3" and 5 give { "aiType": "Skill3", "percent": 5 }. The type is pasted in unescaped,
    /// so it must hold no quotes or backslashes. The row goes to the end, leaving the indexes of
    /// the others as they were.
    /// </summary>
    static void Add(JsonNode table, string type, int weight) => table.AsArray().Add(Node($$"""{ "aiType": "{{type}}", "percent": {{weight}} }"""));

    /// <summary>Gives the heroes of the calendar's days a price in gold instead, as a shorter calendar no longer reaches them.</summary>
    static void PriceDailyHeroesInGold(JsonNode roster)
    {
        // The filter runs while the loop does, which is fine here: the loop replaces a field
        // inside a hero and never adds to or removes from the array being walked.
        foreach (var hero in roster["playerInfos"]!.AsArray().Where(hero => (string?)hero!["price"]!["type"] == "Daily"))
        {
            // Parsed anew for each hero, since a node that already has a parent can't be attached
            // to a second one.
            hero!["price"] = Node("""{ "type": "Gold", "value": 9000 }""");
        }
    }

    /// <summary>The file with the second byte of its first Vietnamese letter lost, as a copy through a wrong encoding would.</summary>
    static byte[] NotUtf8(BrokenContent content, string file)
    {
        // Reads the copy's bytes and changes only the array, so the caller has to write the result
        // back.
        byte[] bytes = File.ReadAllBytes(Path.Combine(content.Root, file));
        // In UTF-8, bytes below 0x80 are ASCII and 0x80 to 0xBF continue a letter, so in a valid
        // file the first byte from 0xC2 up starts a letter of several bytes. The file must hold
        // such a letter.
        int lead = Array.FindIndex(bytes, b => b >= 0xc2);
        // The bracket is 0x28, outside the range for continuing bytes, so the sequence becomes
        // invalid: C3 A0 turns into C3 28. The file's length stays the same.
        bytes[lead + 1] = (byte)'(';
        return bytes;
    }

    /// <summary>
    /// Parse gives null only for the JSON text null, which no caller passes. Malformed text throws.
    /// </summary>
    static JsonNode Node(string json) => JsonNode.Parse(json)!;
}
