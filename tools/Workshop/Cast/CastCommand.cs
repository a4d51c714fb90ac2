/*
 * Saves pictures of the fighters as PNG files in the folder given. Plates turns the arguments into
 * names paired with functions that build a widget, and Run calls each function only once a new
 * game for that picture exists. The layouts come from CastPlates; here it is only decided which
 * looks and clips go on which page. One screen serves all the pictures.
 */
using System.Diagnostics;
using TenBanners.Engine.Ui;
using TenBanners.Game.Fighters;
using TenBanners.Game.Fighters.Looks;
using TenBanners.Game.Theme;
using TenBanners.Workshop.Pictures;

namespace TenBanners.Workshop.Cast;

/// <summary>Pictures the fighters: contact sheets of a file of looks, a study of one look, and film strips of clips.</summary>
sealed class CastCommand : ICommand
{
    public string Usage => "cast DIR [--only LOOK,FILE,...] [--clips all|CLIP,...] [--with MOVES]";

    public bool Run(Arguments arguments)
    {
        var clock = Stopwatch.StartNew();
        using var screen = new OffScreen(Canvas.LayoutSize);
        int taken = 0;
        foreach (var (name, plate) in Plates(arguments))
        {
            using var game = new Driver(screen.NewSetup());
            var canvas = game.Stage.Root.Add(new Canvas(name, Layers.Screens));
            // Lies behind the plate and shows wherever the plate leaves gaps, such as between the
            // cards of a sheet.
            canvas.Add(Image.Plain(Palette.Ink));
            canvas.Add(plate());
            game.Stage.Compositor!.Prepare();
            screen.Save(Path.Combine(arguments.Folder, $"{name}.png"));
            Console.WriteLine($"{name}.png");
            taken++;
        }

        Console.WriteLine($"{taken} pictures in {arguments.Folder}, in {clock.Elapsed.TotalSeconds:F1} s");
        return true;
    }

    /// <summary>
    /// Without --only it gives the sheets of all files, then the strips of one look for each
    /// distinct set of moves, since looks that share moves would repeat the same clips.
    /// </summary>
    static IEnumerable<(string Name, Func<Widget> Plate)> Plates(Arguments arguments)
    {
        var book = LookBook.Shipped;
        var files = book.Names.ToLookup(name => Path.GetFileNameWithoutExtension(book.FileOf(name)));
        if (arguments.Text("only")?.Split(',') is not { } only)
        {
            var movers = book.Names.Select(FighterAsset.Named).DistinctBy(asset => asset.Moves);
            var sheets = files.SelectMany(file => Sheets(file.Key, file));
            return [.. sheets, .. movers.SelectMany(asset => Strips(asset, "all", null))];
        }

        // The arms go in order: a file's name wins over a look's, and --clips then has no effect.
        // Names are resolved as Run asks for them, so a wrong one stops the command after the
        // pictures before it are saved.
        return only.SelectMany(name => (files.Contains(name), book.Has(name), arguments.Text("clips")) switch
        {
            (true, _, _) => Sheets(name, files[name]),
            (_, true, { } clips) => Strips(FighterAsset.Named(name), clips, arguments.Text("with")),
            (_, true, null) => [(name, () => CastPlates.Study(FighterAsset.Named(name)))],
            _ => throw new UsageException($"{name} is neither a look nor a file of looks."),
        });
    }

    static IEnumerable<(string, Func<Widget>)> Sheets(string file, IEnumerable<string> looks) =>
        Pages($"sheet-{file}", looks.Select(FighterAsset.Named), CastPlates.CardsPerSheet, CastPlates.Sheet);

    /// <summary>
    /// --with takes the clips from another set of moves, while the look that performs them stays
    /// the same.
    /// </summary>
    static IEnumerable<(string, Func<Widget>)> Strips(FighterAsset asset, string clips, string? with)
    {
        var moves = with is null ? asset.Moves : asset.Moves.With(with);
        var chosen = clips == "all" ? moves.Clips : clips.Split(',').Select(name => moves[name]);
        return Pages($"{asset.Look.Name}-clips", chosen, CastPlates.StripsPerSheet, page => CastPlates.Strips(asset, page));
    }

    /// <summary>
    /// Splits the items into pages numbered from 1: 23 looks at 10 a sheet make pages of 10, 10 and
    /// 3. The plate is wrapped in a function, so nothing is built yet.
    /// </summary>
    static IEnumerable<(string, Func<Widget>)> Pages<T>(string name, IEnumerable<T> items, int size, Func<T[], Widget> plate) =>
        items.Chunk(size).Select((page, index) => ($"{name}-{index + 1}", new Func<Widget>(() => plate(page))));
}
