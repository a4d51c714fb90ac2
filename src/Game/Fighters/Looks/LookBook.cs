using TenBanners.Game.Fighters.Kit;
using TenBanners.Game.Fighters.Rigging;

namespace TenBanners.Game.Fighters.Looks;

/// <summary>Every look by name. A fighter's is named after its identifier; the others are bases to build on.</summary>
public sealed class LookBook
{
    const string Folder = "fighters/looks";

    /// <summary>A chain of colours that is longer than this leads in a circle.</summary>
    const int LongestChain = 16;

    /// <summary>The narrowest and broadest that any proportion of a build may be: the shipped ones run from 0.68 to 1.4,
    /// and past these a figure comes apart at its joints or fills the arena.</summary>
    const float SlightestBuild = 0.5f, BroadestBuild = 2;

    readonly ContentFolder _content;
    readonly OrderedDictionary<string, (string File, LookEntry Entry)> _entries = [];

    /// <param name="entries">Every look, with the file that it is written in.</param>
    /// <param name="content">Where the parts that they wear are; the shipped content unless given.</param>
    public LookBook(IEnumerable<(string File, string Name, LookEntry Entry)> entries, ContentFolder? content = null)
    {
        _content = content ?? ContentFolder.Shipped;
        foreach (var (file, name, entry) in entries)
        {
            if (!_entries.TryAdd(name, (file, entry))) throw new ContentException(file, $"{name} is also in {FileOf(name)}");
        }
    }

    public static LookBook Shipped => Of(ContentFolder.Shipped);

    /// <summary>The looks of a content folder, read once.</summary>
    public static LookBook Of(ContentFolder content) => content.Built(folder => new LookBook(
        from file in folder.List(Folder, "*.json")
        from entry in folder.Load<Dictionary<string, LookEntry>>(file, FighterJson.Default)
        select (file, entry.Key, entry.Value),
        folder));

    public IReadOnlyCollection<string> Names => _entries.Keys;

    public bool Has(string name) => _entries.ContainsKey(name);

    public string FileOf(string name) =>
        Has(name) ? _entries[name].File : throw new ContentException(Folder, $"there is no look called {name}");

    public Look Get(string name)
    {
        string file = FileOf(name);
        try
        {
            var entry = Flatten(name);
            var palette = Enum.GetValues<Dye>().ToDictionary(dye => dye, dye => Mix(dye, entry.Palette ?? [], 0));
            var parts =
                from choice in entry.Parts ?? []
                orderby choice.Key
                from words in choice.Value.Split(',', StringSplitOptions.RemoveEmptyEntries)
                select Wear(choice.Key, words.Split(' ', StringSplitOptions.RemoveEmptyEntries), palette);
            var (body, limbs, head, size) = entry.Build ?? new();
            var build = new Build(Proportion("body", body), Proportion("limbs", limbs), Proportion("head", head), Proportion("size", size));
            var second = entry.Second?.ToDictionary(
                choice => choice.Key,
                choice => Colour.TryParse(choice.Value, out var colour) ? colour : palette[ParseDye(choice.Value)]);
            var moves = entry.Moves ?? throw new FormatException("it has no moves");
            return new Look(name, build, [.. parts], palette, moves, second);
        }

        catch (FormatException error)
        {
            throw new ContentException(file, $"{name}: {error.Message}", error);
        }
    }

    static float Proportion(string field, float? value) => value switch
    {
        null => 1,
        >= SlightestBuild and <= BroadestBuild => value.Value,
        _ => throw new FormatException($"its build's {field} of {value} is not from {SlightestBuild} to {BroadestBuild}"),
    };

    static Dye ParseDye(string word) =>
        Enum.TryParse(word, ignoreCase: true, out Dye dye) ? dye : throw new FormatException($"\"{word}\" is not a role");

    static Colour Mix(Dye dye, Dictionary<Dye, string> palette, int depth)
    {
        if (depth > LongestChain || palette.GetValueOrDefault(dye) is not { } value)
        {
            throw new FormatException($"{dye} has no colour");
        }

        return Colour.TryParse(value, out var colour) ? colour : Mix(ParseDye(value), palette, depth + 1);
    }

    /// <summary>Reads words such as <c>far round plate=#4a2c34 trim=bone</c>.</summary>
    WornPart Wear(PartKind kind, string[] words, Dictionary<Dye, Colour> palette)
    {
        Side? side = words switch { ["near", ..] => Side.Near, ["far", ..] => Side.Far, _ => null };
        if (words[(side is null ? 0 : 1)..] is not [var name, .. var changes])
        {
            throw new FormatException($"its {kind} lacks a name");
        }

        string file = Part.FileOf(kind, name);
        if (!_content.Exists(file)) throw new FormatException($"{file} is missing");

        var colours = new Dictionary<Dye, Colour>(palette);
        foreach (string change in changes)
        {
            if (change.Split('=') is not [var dye, var value]) throw new FormatException($"\"{change}\" is not role=colour");

            colours[ParseDye(dye)] = Colour.TryParse(value, out var colour) ? colour : palette[ParseDye(value)];
        }

        return new WornPart(file, side, colours);
    }

    /// <summary>
    /// A look over its bases. A base that is missing is told against the look that names it, and a circle of bases against
    /// the first of its looks by name, in the same words for every look built on them, so that the check tells it once.
    /// </summary>
    LookEntry Flatten(string name)
    {
        var chain = new List<string> { name };
        while (_entries[chain[^1]].Entry.Base is { } under)
        {
            if (!Has(under)) throw BaseFault(chain[^1]);

            int circle = chain.IndexOf(under);
            if (circle >= 0) throw BaseFault(chain[circle..].Min(StringComparer.Ordinal)!);

            chain.Add(under);
        }

        var entry = _entries[chain[^1]].Entry;
        for (int i = chain.Count - 2; i >= 0; i--) entry = _entries[chain[i]].Entry.Over(entry);
        return entry;
    }

    ContentException BaseFault(string name)
    {
        var (file, entry) = _entries[name];
        return new ContentException(file, $"{name}: the base {entry.Base} is missing or builds on itself");
    }
}
