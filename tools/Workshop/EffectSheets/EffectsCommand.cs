/*
 * Films the effects whose names begin with a given prefix and saves the pictures as numbered PNG
 * sheets. Run pairs each name with an element and cuts the pairs into groups of FilmSheet.Rows.
 * One off-screen surface serves the whole run, but each group gets its own Driver, disposed after
 * its picture is saved, so that no sheet shows the effects of the one before.
 */
using TenBanners.Game.Combat;
using TenBanners.Workshop.Pictures;

namespace TenBanners.Workshop.EffectSheets;

/// <summary>Lays the effects out as film strips, a few to a sheet.</summary>
sealed class EffectsCommand : ICommand
{
    const string EveryElement = "all";

    public string Usage => $"effects DIR [--only NAME,NAME] [--element NAME|{EveryElement}]";

    public bool Run(Arguments arguments)
    {
        var library = EffectLibrary.Shipped;
        string[] wanted = (arguments.Text("only") ?? "").Split(',');
        string[] names = [.. library.RecipeNames.Where(name => wanted.Any(name.StartsWith))];
        if (names.Length == 0) throw new UsageException("No effect's name begins like that.");

        string[] elements = [.. library.ElementNames];
        // With no element given, the names take turns through the elements: with three of them,
        // the fourth name gets the first again.
        var strips = arguments.Text("element") switch
        {
            null => names.Select((name, i) => (name, elements[i % elements.Length])),
            EveryElement => names.SelectMany(name => elements.Select(element => (name, element))),
            var element => names.Select(name => (name, element)),
        };

        using var screen = new OffScreen(FilmSheet.Pixels);
        int sheets = 0;
        foreach (var rows in strips.Chunk(FilmSheet.Rows))
        {
            using var game = new Driver(screen.NewSetup());
            new FilmSheet(game).Expose(rows);
            string file = $"effects-{++sheets:00}.png";
            screen.Save(Path.Combine(arguments.Folder, file));
            Console.WriteLine($"{file}: {string.Join(", ", rows)}");
        }

        Console.WriteLine($"{sheets} sheets in {arguments.Folder}");
        return true;
    }
}
