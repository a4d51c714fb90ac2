/*
 * Measures what a busy fight and the home screen cost, and prints each figure as a "name: value"
 * line. Run chooses the fighters, then times the steps without a screen, the drawn frames of the
 * fight and those of the menu, and last reads the peak memory. Each of the three loops starts its
 * own game and counts up from a negative number, so that warm-up passes run the same code but are
 * left out of the figures. KeepFighting runs before each step of a fight and outside the timed
 * span. No figure is judged: Run returns true whatever it measured.
 */
using System.Diagnostics;
using TenBanners.Game.Combat;
using TenBanners.Game.Foundation.Data;
using TenBanners.Workshop.Pictures;
using TenBanners.Workshop.Soak;

namespace TenBanners.Workshop.Bench;

/// <summary>
/// Measures a busy fight: its steps without a screen, and its whole frames on one. Named fighters keep their mana full, so
/// that their skills are cast again and again.
/// </summary>
sealed class BenchCommand : ICommand
{
    const int WarmUpSteps = 60_000, Steps = 60_000;
    const int WarmUpFrames = 300, Frames = 1500;
    const int StepsPerPress = 6;

    /// <summary>A fighter is healed whole once below this share of health, so that the fight never ends.</summary>
    const float HealBelow = 0.75f;
    const double BytesPerMegabyte = 1024 * 1024;

    /// <summary>
    /// Names no fighters, so those that Bout itself supplies stand unless --fighters replaces them.
    /// </summary>
    static readonly Bout BusyFight = new(ModeType.Versus, Level: AiLevel.Level8);

    public string Usage => "bench [--size WxH] [--fighters PLAYER,OPPONENT]";

    public bool Run(Arguments arguments)
    {
        var fight = BusyFight;
        // Naming fighters does two things: it changes the pair, and it makes KeepFighting refill
        // their mana before each step.
        bool castsAll = arguments.Text("fighters") is not null;
        if (castsAll)
        {
            var pair = arguments.Text("fighters")!.Split(',');
            // There must be exactly two names, spelled with the case of CharacterId. Anything else
            // ends the command before a measurement starts.
            if (pair.Length != 2 || !Enum.TryParse(pair[0], out CharacterId player) || !Enum.TryParse(pair[1], out CharacterId enemy))
            {
                throw new UsageException("Name two fighters, such as --fighters Brakka,BontusGod.");
            }

            fight = fight with { Player = player, Enemy = enemy };
        }

        MeasureSteps(fight, castsAll);
        var size = arguments.Size("size", new Vector2(1280, 720));
        MeasureFrames(fight, castsAll, size);
        MeasureMenu(size);
        // The peak belongs to the whole process since its start, so it is read after all the
        // measurements and covers them together.
        Report("peak_mb", Process.GetCurrentProcess().PeakWorkingSet64 / BytesPerMegabyte);
        Console.WriteLine($"Measured {Steps} steps and {Frames} frames of a busy fight.");
        return true;
    }

    /// <summary>
    /// Sums time and allocation over the counted steps and reports the means. The fixed dice seed
    /// gives the masher the same rolls on every run, which keeps runs comparable.
    /// </summary>
    static void MeasureSteps(Bout fight, bool castsAll)
    {
        using var game = Driver.StartMatch(fight);
        var masher = new Masher(game, new Dice(0), StepsPerPress);
        long ticks = 0;
        long bytes = 0;
        // Passes -60,000 to -1 warm up; 0 to 59,999 are counted, so the sums can be divided by
        // Steps.
        for (int i = -WarmUpSteps; i < Steps; i++)
        {
            KeepFighting(game, masher, castsAll);
            // Read after KeepFighting, so that the masher's own allocations stay out. The counter
            // covers this thread only.
            long bytesBefore = GC.GetAllocatedBytesForCurrentThread();
            long start = Stopwatch.GetTimestamp();
            game.Stage.Step();
            if (i < 0) continue;

            ticks += Stopwatch.GetTimestamp() - start;
            bytes += GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        }

        // The sum is in Stopwatch ticks, whose length depends on the machine; taking the time
        // elapsed from 0 to the sum converts it.
        Report("step_us", Stopwatch.GetElapsedTime(0, ticks).TotalMicroseconds / Steps);
        Report("alloc_bytes_per_step", (double)bytes / Steps);
    }

    static void MeasureFrames(Bout fight, bool castsAll, Vector2 size)
    {
        using var screen = new OffScreen(size);
        using var game = Driver.StartMatch(fight, screen.NewSetup());
        var masher = new Masher(game, new Dice(0), StepsPerPress);
        List<double> milliseconds = [];
        long batches = 0, triangles = 0;
        int lateBakes = 0;
        game.Stage.Compositor!.Bakery.BakedLate += _ => lateBakes++;
        for (int i = -WarmUpFrames; i < Frames; i++)
        {
            // Bakes during the warm-up are expected, so the count starts again at the first
            // measured frame.
            if (i == 0) lateBakes = 0;
            KeepFighting(game, masher, castsAll);
            long start = Stopwatch.GetTimestamp();
            game.Stage.Step();
            screen.Draw();
            if (i < 0) continue;

            milliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            batches += game.Stage.Compositor!.List.Batches.Length;
            triangles += game.Stage.Compositor.List.Indices.Length / 3;
        }

        milliseconds.Sort();
        Report("frame_ms_p50", milliseconds[Frames / 2]);
        // With 1500 sorted times this is index 1485, which leaves 14 frames at least as slow above
        // it. The median is index 750.
        Report("frame_ms_p99", milliseconds[Frames * 99 / 100]);
        Report("draw_calls", (double)batches / Frames);
        Report("triangles", (double)triangles / Frames);
        Report("late_bakes_in_fight", lateBakes);
    }

    /// <summary>The home screen, the busiest menu: the hero on its stage, the motes, the badges and the sale timers.</summary>
    static void MeasureMenu(Vector2 size)
    {
        using var screen = new OffScreen(size);
        using var game = Driver.StartAtHome(screen.NewSetup());
        List<double> milliseconds = [];
        long triangles = 0;
        // The menu needs nothing to keep it going, so a pass is only a step and a draw, timed
        // together.
        for (int i = -WarmUpFrames; i < Frames; i++)
        {
            long start = Stopwatch.GetTimestamp();
            game.Stage.Step();
            screen.Draw();
            if (i < 0) continue;

            milliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            triangles += game.Stage.Compositor!.List.Indices.Length / 3;
        }

        milliseconds.Sort();
        Report("menu_ms_p50", milliseconds[Frames / 2]);
        Report("menu_ms_p99", milliseconds[Frames * 99 / 100]);
        Report("menu_triangles", (double)triangles / Frames);
    }

    /// <summary>Presses keys, and sees to it that neither health nor time runs out.</summary>
    static void KeepFighting(Driver game, Masher masher, bool castsAll)
    {
        var match = game.Match;
        if (castsAll) (match.Player.Mp, match.Enemy.Mp) = (match.Player.MaxMp, match.Enemy.MaxMp);
        if (match.Player.Hp < match.Player.MaxHp * HealBelow) match.Player.Hp = match.Player.MaxHp;
        if (match.Enemy.Hp < match.Enemy.MaxHp * HealBelow) match.Enemy.SetFullHp();
        // The clock goes back to its full time in its last second, before it can reach zero and
        // end the match.
        if (match.Timer < 1) match.Timer = GameController.MaxTimer;
        masher.Mash();
    }

    static void Report(string name, double value) => Console.WriteLine($"{name}: {value:0.##}");
}
