namespace TenBanners.Game.Foundation.Checking;

/// <summary>
/// Reads the whole of a content folder as the game starts and holds it to what play will ask of it, so that whatever is wrong
/// stops the game there, one line a fault, and content that passes never fails later. The Workshop's <c>check</c> runs the same.
/// </summary>
public static class ContentCheck
{
    /// <summary>A part of the check: it reads its files from the folder that it is given, and adds what it finds wrong.</summary>
    public delegate void Part(ContentFolder content, Faults faults);

    /// <summary>What the window and the loading screen show while the rest is checked behind them.</summary>
    static readonly Part[] FirstParts = [LoadingScreenCheck.Check];

    /// <summary>The rest, in the order in which their faults are told.</summary>
    static readonly Part[] RestParts =
    [
        FileCheck.Check,
        CatalogueCheck.Check,
        FighterCheck.Check,
        RewardCheck.Check,
        TextCheck.Check,
        ArtCheck.Check,
        SoundCheck.Check,
        SettingsCheck.Check,
    ];

    /// <summary>The faults of the parts that the loading screen needs.</summary>
    public static IReadOnlyList<string> First(ContentFolder content) => content.Built(folder => new Found(Run(folder, FirstParts))).Lines;

    /// <summary>The faults of everything else, found once for a folder.</summary>
    public static IReadOnlyList<string> Rest(ContentFolder content) => content.Built(folder => new Report(Run(folder, RestParts))).Lines;

    /// <summary>Every fault in the folder: what the game's start and the Workshop's <c>check</c> report.</summary>
    public static IReadOnlyList<string> All(ContentFolder content) => [.. First(content).Concat(Rest(content)).Distinct()];

    /// <summary>Stops the game if the check found anything.</summary>
    public static void Require(IReadOnlyList<string> faults)
    {
        if (faults.Count > 0) throw new ContentFaults(faults);
    }

    static IReadOnlyList<string> Run(ContentFolder content, Part[] parts)
    {
        var found = new Faults[parts.Length];
        Parallel.For(0, parts.Length, i => found[i] = Run(content, parts[i]));

        // A file that can't be read at all is told once, by the first part that says so, and not again by every reader.
        var told = new HashSet<string>();
        var lines = new List<string>();
        foreach (var faults in found)
        {
            var these = faults.Lines.Where(line => !told.Contains(FileOf(line))).ToList();
            lines.AddRange(these);
            told.UnionWith(these.Select(FileOf));
        }

        return lines;
    }

    static string FileOf(string line) => line[..Math.Max(0, line.IndexOf(": ", StringComparison.Ordinal))];

    static Faults Run(ContentFolder content, Part part)
    {
        var found = new Faults();
        found.Try(() =>
        {
            try
            {
                part(content, found);
            }
            catch (Exception error) when (error is not (ContentException or ContentFaults))
            {
                // A look that trips over content which it should have refused by name still stops the game in one line.
                found.Add(".", $"{part.Method.DeclaringType?.Name} could not finish: {error.Message}");
            }
        });
        return found;
    }

    // Two types, since a folder keeps one thing built of each type.
    sealed record Found(IReadOnlyList<string> Lines);

    sealed record Report(IReadOnlyList<string> Lines);
}
