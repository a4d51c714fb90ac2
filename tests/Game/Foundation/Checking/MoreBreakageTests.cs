/*
 * Checks that a fault tells not only its file but also the place in it, such as a JSON path, a key
 * or an index. Each breakage is a file, a piece of text for the place and an edit; the shared
 * helper applies the edit to a fresh copy, asserts that there is one line for that file and
 * returns it, and the theory then looks for the place. A second table holds edits that must pass.
 */
using System.Text;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using TenBanners.Game.Foundation.Checking;

namespace TenBanners.Tests.Game.Foundation.Checking;

/// <summary>
/// Breakages that once slipped past the check or were told in several lines: each now stops the start in one line that names
/// its file and its place, and the edits beside them, which the game copes with, pass.
/// </summary>
public sealed class MoreBreakageTests
{
    const string Leads = "fighters/looks/leads.json", Shots = "effects/recipes/shots.json", Kelvo = "fighters/templates/kelvo-tholm.json";

    /// <summary>
    /// The runner gets names only, as delegates can't be serialised as theory data.
    /// </summary>
    public static TheoryData<string> Cases => [.. Breakages.Keys];

    public static TheoryData<string> Edits => [.. SensibleEdits.Keys];

    /// <summary>
    /// Place is text that must occur somewhere in the fault, matched with its case:
    /// "$.wake.layers[1].life" is the path as the fault writes it, whereas the edit's own path has
    /// no "$." in front. Rewording the check's messages can therefore break these entries.
    /// </summary>
    static Dictionary<string, (string File, string Place, Action<BrokenContent> Break)> Breakages { get; } = new()
    {
        ["the shadow under the fighters deleted"] = ("fighters/shadow.svg", "", content => content.Delete("fighters/shadow.svg")),
        ["the streak of the smears cut short"] = ("fighters/smear.svg", "line ", content => content.Cut("fighters/smear.svg", 0.3f)),
        ["a base that is missing, under four looks"] = (Leads, "Dresk: ", content => content.Set(Leads, "Dresk.base", "NoBase")),
        ["a circle of bases"] = (Leads, "Dresk: ", content => content.Set(Leads, "Dresk.base", "DreskEvil")),
        ["a picture of no width"] = ("art/ui/logo.svg", "viewBox", content => content.Text("art/ui/logo.svg", svg => ViewBox(svg, "0 0 NaN 120"))),
        ["a picture of infinite size"] = ("effects/shapes/tiger.svg", "viewBox", content => content.Text("effects/shapes/tiger.svg", svg => ViewBox(svg, "0 0 INF INF"))),
        ["a motif that rises without end"] = ("effects/elements.json", "$.motions.flame", content => content.Set("effects/elements.json", "motions.flame.lift", 1e39)),
        ["an effect that lasts a day"] = (Shots, "$.wake.duration", content => content.Set(Shots, "wake.duration", 86400)),
        ["an effect's layer that lives a day"] = (Shots, "$.wake.layers[1].life", content => content.Set(Shots, "wake.layers[1].life", 86400)),
        ["a pooled effect a billion times its size"] = (Kelvo, "index 2", content => content.Set(Kelvo, "[0].pool.2.size", 1e9)),
        ["a pooled effect shown for a day"] = (Kelvo, "index 0", content => content.Set(Kelvo, "[0].pool.0.seconds", 86400)),
        ["a projectile faster than the eye"] = (Kelvo, "index 1", content => content.Set(Kelvo, "[0].pool.1.projectile.speed", 1e30)),
        ["a projectile wider than the stage"] = (Kelvo, "index 1", content => content.Set(Kelvo, "[0].pool.1.projectile.radius", 1e30)),
        ["an effect stretched across the world"] = (Shots, "$.wake.stretch", content => content.Set(Shots, "wake.stretch", 1e30)),
        ["a level's kind misspelt"] = ("story/02-mummies.json", "could not be converted to StoryLevel.", content => content.Set("story/02-mummies.json", "storyLevels[4].type", "Bos")),
        ["a stop far off its map"] = ("art/maps/stops.json", "$.demon[3]", content => content.Set("art/maps/stops.json", "demon[3]", new JsonArray(-50000, 800))),
    };

    static Dictionary<string, Action<BrokenContent>> SensibleEdits { get; } = new()
    {
        ["files saved by a Windows editor, with the mark of UTF-8 and CR LF"] = content =>
        {
            // One file each of the catalogue, the texts and the pictures, so that both JSON and
            // SVG reading are covered.
            foreach (string file in new[] { "catalogue/characters.json", "texts/home.json", "art/ui/panel.svg" })
            {
                // The order matters: Text saves the new line ends before the argument of Bytes
                // reads the file, so the bytes read already have them. The mark of UTF-8, EF BB
                // BF, is then put in front as raw bytes, because File.WriteAllText writes none by
                // default.
                content.Text(file, text => text.ReplaceLineEndings("\r\n")).Bytes(file, [.. Encoding.UTF8.Preamble, .. File.ReadAllBytes(Path.Combine(content.Root, file))]);
            }
        },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_breakage_stops_the_start_in_one_line_that_names_its_file_and_place(string breakage)
    {
        var (file, place, edit) = Breakages[breakage];
        // The helper has already asserted the file and the single line, so only the place is left
        // to check.
        Assert.Contains(place, BrokenContent.OneLine(file, edit));
    }

    [Theory]
    [MemberData(nameof(Edits))]
    public void A_sensible_edit_passes(string edit)
    {
        // Passes only if the whole copy is without faults, not just the edited files.
        Assert.Empty(BrokenContent.FaultsAfter(SensibleEdits[edit]));
    }

    /// <summary>
    /// Replaces the value of each viewBox in the text, up to its closing quote: viewBox="0 0 240
    /// 120" becomes viewBox="0 0 NaN 120". A picture without the attribute comes back unchanged,
    /// and its case then fails for want of a fault.
    /// </summary>
    static string ViewBox(string svg, string box) => Regex.Replace(svg, "viewBox=\"[^\"]*\"", $"viewBox=\"{box}\"");
}
