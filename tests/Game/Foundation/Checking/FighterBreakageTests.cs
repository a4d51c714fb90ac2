/*
 * Checks that a single mistake in a fighter's template, look, clips or effects, or in an arena, is
 * told in exactly one line, and that edits within the rules are told in none. Two tables hold the
 * edits under readable names, and each theory looks one up by its name. Making the temporary copy,
 * running the check and deleting the copy are left to the static methods of BrokenContent, so
 * cases share no files. The helpers at the end make the changes that a plain path can't express.
 */
using System.Text.Json.Nodes;
using TenBanners.Game.Foundation.Checking;

namespace TenBanners.Tests.Game.Foundation.Checking;

/// <summary>Fighters, their effects and the arenas, broken as an author might, each stop the start in one line naming its file.</summary>
public sealed class FighterBreakageTests
{
    /// <summary>
    /// Relative to the content folder, with forward slashes, as each path both opens the file in
    /// the copy and is matched against the start of the fault.
    /// </summary>
    const string Kelvo = "fighters/templates/kelvo-tholm.json", Leads = "fighters/looks/leads.json", Fists = "fighters/clips/fists.json";
    const string KelvoSkills = "fighters/clips/skills/KelvoTholmSkill.json", Shots = "effects/recipes/shots.json";
    const string Forest = "arenas/forest/arena.json";

    /// <summary>
    /// Only the keys go to the runner, because delegates can't be serialised as theory data. A new
    /// entry in the table becomes a test case with no further change.
    /// </summary>
    public static TheoryData<string> Cases => [.. Breakages.Keys];

    public static TheoryData<string> SensibleCases => [.. Sensible.Keys];

    /// <summary>
    /// The file is the one that the fault must name, and it can be a folder: removing Ombrix from
    /// loners.json is told of "fighters/looks", since a look could stand in any file there. In a
    /// path, only a step in square brackets is an array index, so "[0].pool.1.projectile.speed"
    /// takes item 0 of the array and then the object field named "1".
    /// </summary>
    static Dictionary<string, (string File, Action<BrokenContent> Break)> Breakages { get; } = new()
    {
        ["a projectile that flies backwards"] = (Kelvo, content => content.Set(Kelvo, "[0].pool.1.projectile.speed", -18)),
        ["a projectile of negative radius"] = (Kelvo, content => content.Set(Kelvo, "[0].pool.1.projectile.radius", -0.7)),
        ["a pool of a hundred thousand"] = (Kelvo, content => content.Set(Kelvo, "[0].pool.0.count", 100000)),
        ["a pooled effect of negative size"] = (Kelvo, content => content.Set(Kelvo, "[0].pool.2.size", -1)),
        ["a pooled effect of negative seconds"] = (Kelvo, content => content.Set(Kelvo, "[0].pool.0.seconds", -1.15)),
        ["a template naming no effect"] = (Kelvo, content => content.Set(Kelvo, "[0].pool.2.effect", "impact-nothing")),
        ["a template naming no element"] = (Kelvo, content => content.Set(Kelvo, "[0].element", "plasma")),
        ["a template naming no script"] = (Kelvo, content => content.Set(Kelvo, "[0].script", "NoSuchSkill")),
        ["a template naming no skill clips"] = (Kelvo, content => content.Set(Kelvo, "[0].clips", "NoSuchClips")),
        ["an icon layer of no size"] = (Kelvo, content => content.Set(Kelvo, "[0].icons.2.layers[0].size", 0)),
        ["a recipe of negative duration"] = (Shots, content => content.Set(Shots, "wake.duration", -0.1)),
        ["a recipe layer of negative life"] = (Shots, content => content.Set(Shots, "wake.layers[1].life", -0.28)),
        ["a recipe layer of a hundred thousand"] = (Shots, content => content.Set(Shots, "wake.layers[1].count", 100000)),
        ["a recipe layer of a missing shape"] = (Shots, content => content.Set(Shots, "wake.layers[0].shape", "nothing")),
        ["a recipe that borrows from itself"] = (Shots, content => content.Set(Shots, "wake.with", new JsonArray("wake"))),
        ["a cut effect shape"] = ("effects/shapes/tiger.svg", content => content.Cut("effects/shapes/tiger.svg")),
        ["a clip of negative duration"] = (Fists, content => content.Set(Fists, "clips.attack1.duration", -0.44)),
        ["a clip whose key comes before it"] = (Fists, content => content.Set(Fists, "clips.attack1.keys[1].at", -0.04)),
        ["a strike that lands nothing"] = (Fists, content => content.Remove(Fists, "clips.attack1.events[0]")),
        ["a move set without a hit"] = (Fists, content => content.Remove(Fists, "clips.hit1")),
        ["a skill clip raising no event of its script"] = (KelvoSkills, content => content.Set(KelvoSkills, "clips.skill2.events[1].name", "SkillStopTuLoc")),
        ["a fighter with no look"] = ("fighters/looks", content => content.Remove("fighters/looks/loners.json", "Ombrix")),
        ["a renamed look"] = ("fighters/looks", content => content.Json(Leads, tree => Rename(tree.AsObject(), "KelvoTholm", "KelvoTolm"))),
        ["a look fifty times as broad"] = (Leads, content => content.Set(Leads, "KelvoTholm.build.body", 50)),
        ["a look of no size"] = (Leads, content => content.Set(Leads, "KelvoTholm.build.size", 0)),
        ["a look wearing a missing part"] = (Leads, content => content.Set(Leads, "KelvoTholm.parts.mask", "no-such-mask")),
        ["a part with a slot of no name"] = ("fighters/kit/mask/firebird.svg", content => content.Text("fighters/kit/mask/firebird.svg", svg => ReplaceFirstId(svg))),
        ["an arena layer of a missing picture"] = (Forest, content => content.Set(Forest, "layers[1].picture", "arenas/forest/nothing")),
        ["an arena with no layers"] = (Forest, content => content.Set(Forest, "layers", new JsonArray())),
        ["an arena layer of negative speed"] = (Forest, content => content.Set(Forest, "layers[1].speed", -0.28)),
        ["a blizzard of leaves"] = ("arenas/forest/arena.json", content => content.Json(Forest, tree => Scatter(tree, 100000))),
    };

    /// <summary>Edits that the game's rules allow, which must pass.</summary>
    static Dictionary<string, Action<BrokenContent>> Sensible { get; } = new()
    {
        ["a new mask and a recoloured palette"] = content => content.Set(Leads, "KelvoTholm.parts.mask", "tiger").Set(Leads, "KelvoTholm.palette.main", "#3060c0"),
        ["builds at their bounds"] = content => content.Set(Leads, "KelvoTholm.build.body", 0.5).Set(Leads, "KelvoTholm.build.limbs", 2),
        ["a pool that makes its effects as they are asked"] = content => content.Set(Kelvo, "[0].pool.0.count", 0),
        ["a slow, thin projectile"] = content => content.Set(Kelvo, "[0].pool.1.projectile.speed", 0.5).Set(Kelvo, "[0].pool.1.projectile.radius", 0.05),
        ["an arena of one layer"] = content => content.Json(Forest, tree => tree["layers"] = new JsonArray(tree["layers"]![0]!.DeepClone())),
        ["a layer that empties as it starts"] = content => content.Set(Shots, "wake.layers[1].count", 0),
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_breakage_stops_the_start_in_one_line_that_names_its_file(string breakage)
    {
        // The edit may touch another file than the one expected, so the two are kept apart in the
        // table.
        var (file, edit) = Breakages[breakage];
        // Fails on no fault as well as on two, so a mistake that also sets off a second rule is
        // caught here.
        BrokenContent.OneLine(file, edit);
    }

    [Theory]
    [MemberData(nameof(SensibleCases))]
    public void A_sensible_edit_passes(string edit)
    {
        // The faults are a finished result by the time the assertion runs, as the copy is already
        // deleted when the call returns.
        Assert.Empty(BrokenContent.FaultsAfter(Sensible[edit]));
    }

    /// <summary>
    /// Keeps the look's content and changes only its key, so the old name goes missing and an
    /// unknown one appears at the same time.
    /// </summary>
    static void Rename(JsonObject looks, string name, string to)
    {
        var look = looks[name];
        // Must come before the look is stored again: a node that still has a parent throws when it
        // is attached elsewhere.
        looks.Remove(name);
        looks[to] = look;
    }

    /// <summary>
    /// Works on the SVG as text, which leaves the rest of the file exactly as it was. It needs an
    /// id in double quotes to be present.
    /// </summary>
    static string ReplaceFirstId(string svg)
    {
        // The 4 is the length of id=" and puts the position on the first character of the name. In
        // <g id="top"> the match is at 3, so the name starts at 7.
        int at = svg.IndexOf("id=\"", StringComparison.Ordinal) + 4;
        // The search for the closing quote starts at the name, and the tail is kept from that
        // quote on: <g id="top"> becomes <g id="nowhere">.
        return svg[..at] + "nowhere" + svg[svg.IndexOf('"', at)..];
    }

    /// <summary>
    /// Finds the layer by its "scatter" field instead of an index, so the order of the arena's
    /// layers may change.
    /// </summary>
    static void Scatter(JsonNode arena, int count)
    {
        var layers = arena["layers"]!.AsArray();
        // The null check lets a JSON null among the layers be passed over. If no layer scatters
        // anything, First throws and the test fails.
        var scattered = layers.First(layer => layer?["scatter"] is not null)!;
        // The layer is still part of the arena's tree, so the new count is saved with it.
        scattered["scatter"] = count;
    }
}
