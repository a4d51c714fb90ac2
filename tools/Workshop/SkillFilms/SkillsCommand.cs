using SkiaSharp;
using TenBanners.Game.Combat;
using TenBanners.Game.Foundation.Data;
using TenBanners.Workshop.Pictures;

namespace TenBanners.Workshop.SkillFilms;

/// <summary>Films the special skills in a real match: a sheet for each fighter, two rows for each skill.</summary>
sealed class SkillsCommand : ICommand
{
    const int Columns = 4, Frames = 2 * Columns;

    /// <summary>The steps at which the cinematic is at its height, and at which the camera is back.</summary>
    const int ChargeStep = 44, ReleaseStep = 70;

    /// <summary>How many steps the film runs on after the last blow.</summary>
    const int Aftermath = 22;

    const float CameraSeconds = 1.5f;

    public string Usage => "skills DIR [--only FIGHTER,SCRIPT,...] [--size WxH] [--apart UNITS]";

    public bool Run(Arguments arguments)
    {
        var fighters = Choose(arguments.Text("only")?.Split(','));
        var size = arguments.Size("size", new Vector2(512, 288));
        using var screen = new OffScreen(size);
        foreach (var id in fighters)
        {
            var frames = Film(screen, id, arguments.Number("apart", 10));
            if (frames.Count > 0) SaveSheet(frames, Path.Combine(arguments.Folder, $"{id}.png"));
        }

        Console.WriteLine($"{fighters.Count} fighters filmed in {arguments.Folder}");
        return true;
    }

    /// <summary>A script's name stands for the first fighter who uses it; no names at all, for every script.</summary>
    static List<CharacterId> Choose(string[]? names)
    {
        var book = TemplateBook.Shipped;
        var firsts = book.Fighters.Order().DistinctBy(id => book[id].Script).ToDictionary(id => book[id].Script);
        return names is null ? [.. firsts.Values] : [.. names.Select(name =>
            firsts.TryGetValue(name, out var id) || Enum.TryParse(name, out id)
                ? id
                : throw new UsageException($"{name} is neither a fighter nor a script."))];
    }

    static List<SKImage> Film(OffScreen screen, CharacterId id, float apart)
    {
        var (bout, side, from) = id.IsHero()
            ? (new Bout(Player: id), CharacterType.Player, -apart / 2)
            : (new Bout(Enemy: id), CharacterType.Enemy, apart / 2);
        using var game = Driver.StartMatch(bout, screen.NewSetup() with { Seed = (int)id });
        var sparring = new Sparring(game, side);
        List<SKImage> frames = [];
        foreach (int skill in Sparring.SkillsOf(id).Skip(1))
        {
            // A rehearsal tells when the last blow lands, and so how to space the frames.
            var blows = sparring.Cast(skill, from);
            int[] steps = Moments(blows.LastOrDefault().Step);
            sparring.Place(from, CameraSeconds);
            sparring.Cast(skill, from, step =>
            {
                if (steps.Contains(step)) frames.Add(screen.Photograph());
            });
            string times = string.Join(' ', steps.Select(step => $"{step * Time.FixedStep:0.00}"));
            Console.WriteLine($"{id} skill {skill}: {blows.Count} blows; frames at {times} s");
        }

        return frames;
    }

    static int[] Moments(int lastBlow)
    {
        int span = Math.Max(lastBlow, ReleaseStep) + Aftermath - ReleaseStep;
        return [ChargeStep, .. Enumerable.Range(0, Frames - 1).Select(i => ReleaseStep + span * i / (Frames - 2))];
    }

    static void SaveSheet(List<SKImage> frames, string path)
    {
        var (width, height) = (frames[0].Width, frames[0].Height);
        using var sheet = SKSurface.Create(new SKImageInfo(Columns * width, (frames.Count + Columns - 1) / Columns * height));
        foreach (var (i, frame) in frames.Index())
        {
            sheet.Canvas.DrawImage(frame, i % Columns * width, i / Columns * height, SKSamplingOptions.Default);
            frame.Dispose();
        }

        using var image = sheet.Snapshot();
        OffScreen.Save(image, path);
    }
}
