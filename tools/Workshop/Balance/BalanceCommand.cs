/*
 * Plays many seeded matches at every opponent level, prints a table of the results and gathers
 * each broken limit as a fault. Measure runs the matches in parallel and groups the outcomes by
 * level into reports, once for the Duelist and once for the attack-only Presser. Unless switched
 * off, the story and its stars are then played and add their own faults. Run returns true only
 * when no fault was found.
 */
using System.Collections.Concurrent;
using TenBanners.Game.Foundation;
using TenBanners.Game.Foundation.Data;

namespace TenBanners.Workshop.Balance;

/// <summary>
/// Measures the opponent levels with a fair scripted player, and plays the whole story from a fresh save. It fails when
/// the levels don't climb as the menus promise, matches run too short or too long, button-mashing pays, or the story walls.
/// </summary>
sealed class BalanceCommand : ICommand
{
    const float EasiestWins = 0.9f, HardestWins = 0.35f, ClearlyHarder = 0.08f;
    const float ShortestMedian = 25, LongestMedian = 90, MostTimeOuts = 0.02f;

    public string Usage => "balance [--matches N] [--seed S] [--story off]";

    public bool Run(Arguments arguments)
    {
        int matches = arguments.Number("matches", 200);
        int seed = arguments.Number("seed", 1);
        var levels = Enum.GetValues<AiLevel>();
        var reports = Measure(levels, matches, seed, static (game, dice) => new Duelist(game, dice));
        // Uses the same match seeds as the Duelist, so the two win shares at Level8 can be
        // compared below.
        var masher = Measure([AiLevel.Level8], matches, seed, static (game, _) => new Presser(game))[0];

        Console.WriteLine($"| opponent | scripted player wins | median match | time-outs |");
        Console.WriteLine($"|---|---|---|---|");
        foreach (var report in reports)
        {
            Console.WriteLine($"| `{report.Level}` | {report.WinShare:P0} | {report.MedianSeconds:0} s | {report.TimeOutShare:P1} |");
        }

        Console.WriteLine($"| `Level8`, attack only | {masher.WinShare:P0} | {masher.MedianSeconds:0} s | {masher.TimeOutShare:P1} |");
        Console.WriteLine();

        // Faults are collected rather than thrown, so one run shows them all.
        List<string> faults = [];
        var byLevel = reports.ToDictionary(report => report.Level);
        if (byLevel[AiLevel.Level1].WinShare < EasiestWins) faults.Add($"Level1 is won only {byLevel[AiLevel.Level1].WinShare:P0} of the time");
        if (byLevel[AiLevel.Level8].WinShare > HardestWins) faults.Add($"Level8 is won {byLevel[AiLevel.Level8].WinShare:P0} of the time");
        // Zipping the list with itself less its first item pairs each level with the next, so
        // RealLevels must run from easiest to hardest. Win shares of 0.60 and 0.55 differ by 0.05,
        // under the 0.08 asked for, and give a fault.
        foreach (var (easier, harder) in GameControl.RealLevels.Zip(GameControl.RealLevels.Skip(1)))
        {
            if (byLevel[easier].WinShare - byLevel[harder].WinShare < ClearlyHarder) faults.Add($"{harder} is not clearly harder than {easier}");
        }

        foreach (var report in reports)
        {
            // A median of exactly 25 or 90 seconds still passes, whereas a time-out share of
            // exactly 2% is already a fault.
            if (report.MedianSeconds is < ShortestMedian or > LongestMedian) faults.Add($"{report.Level}'s median match lasts {report.MedianSeconds:0} s");
            if (report.TimeOutShare >= MostTimeOuts) faults.Add($"{report.TimeOutShare:P1} of {report.Level}'s matches time out");
        }

        if (masher.WinShare > byLevel[AiLevel.Level8].WinShare) faults.Add("pressing only attack beats Level8 more often than playing does");

        // Leaving the option out gives null, so the story is played by default.
        if (arguments.Text("story") != "off")
        {
            faults.AddRange(StoryRun.Play(seed).Report());
            var missed = StarRun.Play(seed);
            Console.WriteLine($"With {StarRun.Strongest}, {Campaign.Maps * Campaign.LevelsPerMap - missed.Count} of {Campaign.Maps * Campaign.LevelsPerMap} levels gave three stars within {StarRun.Tries} tries.");
            Console.WriteLine();
            faults.AddRange(missed.Select(at => $"three stars are out of reach on map {at.Map + 1}, level {at.Level + 1}"));
        }

        foreach (var fault in faults) Console.WriteLine($"Fault: {fault}.");
        Console.WriteLine(faults.Count == 0 ? "The balance holds." : $"{faults.Count} faults.");
        return faults.Count == 0;
    }

    static List<LevelReport> Measure(AiLevel[] levels, int matches, int seed, Func<Driver, Dice, Contender> contender)
    {
        // Matches finish on several threads at once, hence a concurrent dictionary; the key of
        // level and seed gives each match its own entry.
        var outcomes = new ConcurrentDictionary<(AiLevel, int), Outcome>();
        // Seeds run on from the first, so 200 matches from seed 1 use 1 to 200, and every level
        // gets the same ones.
        var work = levels.SelectMany(level => Enumerable.Range(seed, matches).Select(match => (level, match)));
        Parallel.ForEach(work, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, job =>
            outcomes[job] = Trial.Fight(job.level, job.match, contender));
        // The dictionary keeps no order, which does no harm as the reports only count and sort.
        // Reports follow the order of the levels passed in.
        return [.. levels.Select(level => new LevelReport(level, [.. outcomes.Where(pair => pair.Key.Item1 == level).Select(pair => pair.Value)]))];
    }
}
