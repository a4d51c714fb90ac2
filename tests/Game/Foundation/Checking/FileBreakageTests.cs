/*
 * Checks that damaged pictures, recordings and JSON files are each told in a single line that
 * names the file. A table holds the damage under readable names, and the theory applies one entry
 * at a time to a fresh copy. A separate fact checks the shipped folder itself.
 */
using TenBanners.Game.Foundation.Checking;

namespace TenBanners.Tests.Game.Foundation.Checking;

/// <summary>Pictures, recordings and files that can't be read stop the game's start, each in one line that names its file.</summary>
public sealed class FileBreakageTests
{
    public static TheoryData<string> Cases => [.. Breakages.Keys];

    /// <summary>
    /// The noise is the same on each run: the cast keeps the low eight bits, so i = 7 gives 259 and
    /// then 3.
    /// </summary>
    static Dictionary<string, (string File, Action<BrokenContent> Break)> Breakages { get; } = new()
    {
        ["a picture cut short"] = ("art/hud/slash.svg", content => content.Cut("art/hud/slash.svg")),
        ["a picture that is a PNG"] = ("art/ui/app-icon.svg", content => content.Bytes("art/ui/app-icon.svg", [0x89, 0x50, 0x4e, 0x47, 13, 10, 26, 10])),
        ["an empty arena layer"] = ("arenas/forest/sky.svg", content => content.Bytes("arenas/forest/sky.svg", [])),
        ["a picture that is some other XML"] = ("effects/shapes/tiger.svg", content => content.Text("effects/shapes/tiger.svg", _ => "<html><body/></html>")),
        ["an empty recording"] = ("audio/sounds/hit1.ogg", content => content.Bytes("audio/sounds/hit1.ogg", [])),
        ["a recording cut short"] = ("audio/music/home.ogg", content => content.Cut("audio/music/home.ogg", 0.6f)),
        ["a recording that is noise"] = ("audio/sounds/dash.ogg", content => content.Bytes("audio/sounds/dash.ogg", [.. Enumerable.Range(0, 4096).Select(i => (byte)(i * 37))])),
        ["an empty list of tips"] = ("texts/tips.json", content => content.Text("texts/tips.json", _ => "[]")),
        ["a tip with no Vietnamese"] = ("texts/tips.json", content => content.Set("texts/tips.json", "[2].vie", "")),
        ["a JSON file cut short"] = ("rewards/quests.json", content => content.Cut("rewards/quests.json")),
    };

    /// <summary>
    /// The baseline for the breakage tests: a fault already in the shipped content would add a line
    /// to each copy and upset their counts.
    /// </summary>
    [Fact]
    public void The_shipped_content_is_sound() => Assert.Empty(ContentCheck.All(ContentFolder.Shipped));

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_breakage_stops_the_start_in_one_line_that_names_its_file(string breakage)
    {
        // The expected file and the edit are looked up by the case's name.
        var (file, edit) = Breakages[breakage];
        BrokenContent.OneLine(file, edit);
    }
}
