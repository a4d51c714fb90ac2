/*
 * Applies one edit at a time to game content through BrokenContent and asserts what the start's
 * check reports. Two tables hold the edits: Breakages must be refused, SensibleEdits must be
 * accepted. The tables' keys feed the two theories as plain strings, and a theory looks its row up
 * again by that key, so a new row is a new test with no further wiring. A breakage also states the
 * file and the place that the report must name. Content edits stay inside the rows, while running
 * the check and reading its result are left to BrokenContent.
 */
using System.Text.Json.Nodes;
using TenBanners.Game.Foundation.Checking;

namespace TenBanners.Tests.Game.Foundation.Checking;

/// <summary>
/// Phrases, pictures, sounds and settings that play would trip over stop the game's start, each in one line that names its
/// file and its place; edits that the game copes with pass.
/// </summary>
public sealed class TextBreakageTests
{
    const string Audio = "audio/audio.json", Controls = "home/controls.json", Tutorial = "story/tutorial.json";

    /// <summary>
    /// Worked out on each read, after the static tables exist, so the order in which the members
    /// are declared doesn't matter. A key is both the test's displayed name and its way back to the
    /// row, so keys must stay unique.
    /// </summary>
    public static TheoryData<string> Cases => [.. Breakages.Keys];

    public static TheoryData<string> Edits => [.. SensibleEdits.Keys];

    /// <summary>
    /// File is where the fault is expected to be reported, which need not be the file that was
    /// edited: deleting art/maps/lantern.svg is reported at the $.map of story/04-lantern.json.
    /// Place is the position expected in the report. An entry that was taken out has no position
    /// left, so its list is named instead: removing snow[19] gives $.snow. For a duplicate the
    /// later entry is named: repeating soundClipSource[7] gives $.soundClipSource[8]. Indexes
    /// follow the order of the shipped lists, so reordering those lists can change what a row
    /// breaks.
    /// </summary>
    static Dictionary<string, (string File, string Place, Action<BrokenContent> Break)> Breakages { get; } = new()
    {
        ["a phrase removed"] = ("texts/home.json", "$.login", content => content.Remove("texts/home.json", "login")),
        ["a phrase made from an enum removed"] = ("texts/widgets.json", "$.boosterHp", content => content.Remove("texts/widgets.json", "boosterHp")),
        ["a hero's line removed"] = ("texts/hero-lines.json", "$.Lenwy", content => content.Remove("texts/hero-lines.json", "Lenwy")),
        ["a phrase with no Vietnamese"] = ("texts/match.json", "$.ko", content => content.Set("texts/match.json", "ko.vie", " ")),
        ["a file of phrases deleted"] = ("texts/telling.json", "", content => content.Delete("texts/telling.json")),
        ["a picture deleted"] = ("art/hud/slash.svg", "", content => content.Delete("art/hud/slash.svg")),
        ["a picture renamed"] = ("art/icons/gems-2.svg", "", content => content.Rename("art/icons/gems-2.svg", "art/icons/gems-two.svg")),
        ["a button's colour with no picture"] = ("art/ui/button-grey.svg", "", content => content.Delete("art/ui/button-grey.svg")),
        ["a map's picture deleted"] = ("story/04-lantern.json", "$.map", content => content.Delete("art/maps/lantern.svg")),
        ["a map with too few stops"] = ("art/maps/stops.json", "$.snow", content => content.Remove("art/maps/stops.json", "snow[19]")),
        ["a map with no stops"] = ("art/maps/stops.json", "", content => content.Remove("art/maps/stops.json", "pink")),
        ["a sound with no entry"] = (Audio, "$.soundClipSource", content => content.Remove(Audio, "soundClipSource[4]")),
        ["a music with no entry"] = (Audio, "$.musicClipSource", content => content.Remove(Audio, "musicClipSource[1]")),
        ["a sound listed twice"] = (Audio, "$.soundClipSource[8].soundType", content => content.Repeat(Audio, "soundClipSource[7]")),
        ["a sound naming a missing Ogg"] = (Audio, "$.soundClipSource[2].audioClip", content => content.Set(Audio, "soundClipSource[2].audioClip", "sounds/texts.ogg")),
        ["a sound whose Ogg is deleted"] = (Audio, "$.soundClipSource[0].audioClip", content => content.Delete("audio/sounds/click.ogg")),
        ["a sound that is not an Ogg"] = (Audio, "$.chargeLoop", content => content.Set(Audio, "chargeLoop", "recipes/charge.json")),
        ["a loud volume"] = (Audio, "$.musicVolume", content => content.Set(Audio, "musicVolume", 4)),
        ["a cool-down below 0"] = (Audio, "$.soundClipSource[0].duration", content => content.Set(Audio, "soundClipSource[0].duration", -1)),
        ["no promotions"] = ("texts/promos.json", "", content => content.Text("texts/promos.json", _ => "[]")),
        ["a promotion of an opponent"] = ("texts/promos.json", "$[1].hero", content => content.Set("texts/promos.json", "[1].hero", "DemonSoldier1")),
        ["a reminder with no Vietnamese"] = ("texts/reminders.json", "$.list9Pm[0]", content => content.Set("texts/reminders.json", "list9Pm[0].messageVie", "")),
        ["a lesson with no line"] = (Tutorial, "$.tellingDash", content => content.Set(Tutorial, "tellingDash", new JsonArray())),
        ["a lesson's line with no English"] = (Tutorial, "$.tellingJump", content => content.Set(Tutorial, "tellingJump.contentEng", "")),
        ["a control with a missing icon"] = (Controls, "$[3].icon", content => content.Set(Controls, "[3].icon", "sprint")),
        ["a control with no keys"] = (Controls, "$[5].keys", content => content.Set(Controls, "[5].keys", new JsonArray())),
        ["a control with a blank key"] = (Controls, "$[0].keys[1]", content => content.Set(Controls, "[0].keys[1]", "")),
        ["a control with no Vietnamese"] = (Controls, "$[2].hint", content => content.Set(Controls, "[2].hint.vie", "")),
        ["more controls than the page holds"] = (Controls, "", content => content.Repeat(Controls, "[9]")),
        ["a store that is not a web address"] = ("settings/app.json", "$.storePagePrefix", content => content.Set("settings/app.json", "storePagePrefix", "the shop down the road")),
        ["a service setting missing"] = ("settings/services.json", "", content => content.Remove("settings/services.json", "appToken")),
    };

    /// <summary>
    /// These mark the near side of limits that Breakages crosses: a volume of 0 passes where 4 is
    /// refused, a cool-down of 0 passes where -1 is refused, and a list of reminders may be empty
    /// where a tutorial lesson may not. In "fewer controls" the entry at 9 goes before the one at
    /// 0, because removing 0 first would move the last control down to 8 and leave nothing at 9.
    /// </summary>
    static Dictionary<string, Action<BrokenContent>> SensibleEdits { get; } = new()
    {
        ["music and sounds at 0"] = content => content.Set(Audio, "musicVolume", 0).Set(Audio, "soundVolume", 0),
        ["a sound with no cool-down"] = content => content.Set(Audio, "soundClipSource[3].duration", 0),
        ["a store address"] = content => content.Set("settings/app.json", "storePagePrefix", "https://store.example/apps/details?id="),
        ["a new phrase that no code uses"] = content => content.Set("texts/home.json", "greeting", new JsonObject { ["eng"] = "Hello", ["vie"] = "Xin chào" }),
        ["no reminders at noon"] = content => content.Set("texts/reminders.json", "list12Am", new JsonArray()),
        ["a single promotion"] = content => content.Json("texts/promos.json", tree => tree.AsArray().RemoveRange(1, tree.AsArray().Count - 1)),
        ["fewer controls"] = content => content.Remove(Controls, "[9]").Remove(Controls, "[0]"),
        ["a longer tutorial lesson"] = content => content.Repeat(Tutorial, "tellingStart[1]"),
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_breakage_stops_the_start_in_one_line_that_names_its_file_and_place(string breakage)
    {
        var (file, place, edit) = Breakages[breakage];
        // The place is looked for as a case-sensitive part of the line, so an expected
        // $.soundClipSource would also accept a line that points at one entry inside that list.
        // Rows that need a certain entry therefore spell out its index.
        Assert.Contains(place, BrokenContent.OneLine(file, edit));
    }

    [Theory]
    [MemberData(nameof(Edits))]
    public void A_sensible_edit_passes(string edit)
    {
        // Compares with no faults at all, so an edit fails here even when the complaint is about a
        // file other than the edited one, such as one that refers to it.
        Assert.Empty(BrokenContent.FaultsAfter(SensibleEdits[edit]));
    }
}
