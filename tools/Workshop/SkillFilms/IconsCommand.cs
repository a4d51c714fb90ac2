/*
 * Plays one match for each hero and has Photograph cut the skill buttons out of the screen twice,
 * at full mana and at none. The pairs gather in a list, and SaveSheet then lays them out in a grid
 * under the heroes' names. One OffScreen serves the whole run, and SaveSheet counts on the
 * cuttings being equally large.
 */
using SkiaSharp;
using TenBanners.Engine.Ui;
using TenBanners.Game.Combat;
using TenBanners.Game.Foundation.Data;
using TenBanners.Workshop.Pictures;

namespace TenBanners.Workshop.SkillFilms;

/// <summary>A sheet of every hero's skill buttons as a match shows them, lit and then unpaid, each with its name.</summary>
sealed class IconsCommand : ICommand
{
    const int Columns = 3;

    /// <summary>Layout pixels round a button's middle that its photograph keeps: the medallion, its key and its cost.</summary>
    const float Margin = 78;

    const float NameHeight = 34, NameSize = 24, Gap = 12;

    static readonly SKColor Backdrop = new(0x24, 0x1a, 0x20), Writing = new(0xf4, 0xea, 0xd8);

    public string Usage => "icons DIR [--only HERO,...] [--size WxH]";

    public bool Run(Arguments arguments)
    {
        // A name must match in upper and lower case and belong to a hero; one bad name stops the
        // command before any match starts.
        CharacterId[] heroes = arguments.Text("only")?.Split(',') is { } names
            ? [.. names.Select(name => Enum.TryParse(name, out CharacterId id) && id.IsHero()
                ? id
                : throw new UsageException($"{name} is not a hero."))]
            : [.. Enum.GetValues<CharacterId>().Where(id => id.IsHero())];
        using var screen = new OffScreen(arguments.Size("size", new Vector2(1920, 1080)));
        List<(CharacterId Hero, SKImage Lit, SKImage Unpaid)> plates = [];
        foreach (var hero in heroes)
        {
            using var game = Driver.StartMatch(new Bout(Player: hero), screen.NewSetup());
            plates.Add((hero, Photograph(game, screen, mana: game.Match.Player.MaxMp), Photograph(game, screen, mana: 0)));
            Console.WriteLine($"{hero}: skill 2 from {Sources(hero, 2)}; skill 3 from {Sources(hero, 3)}");
        }

        string path = Path.Combine(arguments.Folder, "skill-icons.png");
        SaveSheet(plates, path);
        // The cuttings outlive their matches and belong to this list, so they are freed only once
        // the sheet has been drawn and saved.
        foreach (var (_, lit, unpaid) in plates)
        {
            lit.Dispose();
            unpaid.Dispose();
        }

        Console.WriteLine($"{plates.Count} heroes' skill buttons in {path}");
        return true;
    }

    static string Sources(CharacterId hero, int skill) =>
        TemplateBook.Shipped[hero].IconOf(skill) is { } icon ? string.Join(", ", icon.From) : "nothing: the common icon";

    /// <summary>The three skill buttons, once the HUD has settled at this much mana.</summary>
    static SKImage Photograph(Driver game, OffScreen screen, float mana)
    {
        var hud = game.Match.CanvasController;
        game.Match.Player.Mp = mana;
        game.Wait(1);
        float scale = Canvas.PixelScale;
        var (first, last) = (hud.BtnSkill1.Centre, hud.BtnSkill3.Centre);
        // Button centres are in layout pixels and the photograph in screen pixels. The first
        // button must lie left of the last and no lower: with the first at x 1500, the left edge
        // is 1422, or 711 at a scale of 0.5.
        var part = SKRectI.Round(new SKRect(first.X - Margin, first.Y - Margin, last.X + Margin, last.Y + Margin));
        using var whole = screen.Photograph();
        return whole.Subset(SKRectI.Round(new SKRect(part.Left * scale, part.Top * scale, part.Right * scale, part.Bottom * scale)));
    }

    static void SaveSheet(List<(CharacterId Hero, SKImage Lit, SKImage Unpaid)> plates, string path)
    {
        // The first plate sets the cell size for all, so the list must not be empty.
        var (width, height) = (plates[0].Lit.Width, plates[0].Lit.Height);
        // Three gaps stand left of, between and right of the pair: cuttings 300 wide make a cell
        // of 636.
        int cellWidth = (int)(2 * width + 3 * Gap), cellHeight = (int)(height + NameHeight + Gap);
        // Rounds up, so that a part-filled row still gets its space: 7 heroes need (7 + 2) / 3 = 3
        // rows.
        int rows = (plates.Count + Columns - 1) / Columns;
        using var sheet = SKSurface.Create(new SKImageInfo(Columns * cellWidth, rows * cellHeight));
        var canvas = sheet.Canvas;
        canvas.Clear(Backdrop);
        using var face = SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "fonts", "OpenSans-SemiBold.ttf"));
        using var font = new SKFont(face, NameSize);
        using var ink = new SKPaint { Color = Writing, IsAntialias = true };
        foreach (var (i, (hero, lit, unpaid)) in plates.Index())
        {
            // Fills the grid row by row: index 4 falls in column 1 of row 1, both counted from 0.
            float x = i % Columns * cellWidth + Gap, y = i / Columns * cellHeight;
            // DrawText takes the baseline, so 8 pixels are left beneath it for the letters that
            // hang below.
            canvas.DrawText($"{(int)hero} {hero}", x, y + NameHeight - 8, SKTextAlign.Left, font, ink);
            canvas.DrawImage(lit, x, y + NameHeight, SKSamplingOptions.Default);
            canvas.DrawImage(unpaid, x + width + Gap, y + NameHeight, SKSamplingOptions.Default);
        }

        using var image = sheet.Snapshot();
        OffScreen.Save(image, path);
    }
}
