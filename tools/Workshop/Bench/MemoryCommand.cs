using System.Diagnostics;
using TenBanners.Game.Combat;
using TenBanners.Game.Foundation.Data;
using TenBanners.Workshop.Pictures;
using TenBanners.Workshop.Soak;

namespace TenBanners.Workshop.Bench;

/// <summary>
/// Plays match after match in one drawn game, each with other fighters, and watches its memory: it fails when the game
/// keeps growing after its first matches. The figures are this tool's whole process, which holds more than the game.
/// </summary>
sealed class MemoryCommand : ICommand
{
    const int WarmMatches = 20, SecondsEach = 6, ReportEvery = 20;
    const int StepsPerPress = 6;
    const double MostGrowth = 0.1, BytesPerMegabyte = 1024 * 1024;

    // One step in four is drawn: enough to bake every picture that is shown, and quicker than drawing them all.
    const int StepsPerDraw = 4;

    static readonly CharacterId[] Everyone = [.. Enum.GetValues<CharacterId>().Where(id => id != CharacterId.Random)];
    static readonly CharacterId[] Heroes = [.. Everyone.Where(id => id.IsHero())];

    public string Usage => "memory [--matches N] [--same]";

    public bool Run(Arguments arguments)
    {
        int matches = Math.Max(arguments.Number("matches", 200), WarmMatches + 1);

        // The same two every time tells a leak from the caches that fill as new fighters are met.
        bool isSame = arguments.Has("same");
        var dice = new Dice(5);
        using var screen = new OffScreen(new Vector2(1280, 720));
        using var game = Driver.StartAtHome(screen.NewSetup());
        double warm = 0, last = 0;
        for (int match = 1; match <= matches; match++)
        {
            var bout = isSame ? new Bout(ModeType.Versus, Level: AiLevel.Level8) : new Bout(ModeType.Versus, dice.Pick(Heroes), dice.Pick(Everyone), AiLevel.Level8);
            game.Play(bout);
            var masher = new Masher(game, dice, StepsPerPress);
            for (int step = 0; step < SecondsEach * Time.StepsPerSecond; step++)
            {
                masher.Mash();
                game.Step();
                if (step % StepsPerDraw == 0) screen.Draw();
            }

            masher.LetGo();
            last = Megabytes();
            if (match == WarmMatches) warm = last;
            if (match % ReportEvery == 0) Console.WriteLine($"after {match} matches: {last:0} MB, {GC.GetTotalMemory(true) / BytesPerMegabyte:0} MB managed");
        }

        double peak = Process.GetCurrentProcess().PeakWorkingSet64 / BytesPerMegabyte;
        Console.WriteLine($"peak {peak:0} MB; {warm:0} MB after {WarmMatches} matches, {last:0} MB after {matches}");
        bool holds = last <= warm * (1 + MostGrowth);
        Console.WriteLine(holds ? "Memory holds." : $"Memory grew by more than {MostGrowth:P0}.");
        return holds;
    }

    static double Megabytes()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        using var process = Process.GetCurrentProcess();
        return process.WorkingSet64 / BytesPerMegabyte;
    }
}
