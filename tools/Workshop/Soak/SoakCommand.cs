/*
 * Plays one match for each seed in parallel and returns true only when none of them threw. The
 * workers share two counters, so these are changed through Interlocked.
 */
namespace TenBanners.Workshop.Soak;

/// <summary>Plays many random matches, on all cores. Match n has the seed S + n.</summary>
sealed class SoakCommand : ICommand
{
    const int ProgressEvery = 100;

    public string Usage => "soak [--matches N] [--seed S]";

    public bool Run(Arguments arguments)
    {
        int matches = arguments.Number("matches", 100);
        int first = arguments.Number("seed", 1);
        int played = 0;
        int faults = 0;
        // The upper bound is exclusive: seed 5 with 3 matches plays 5, 6 and 7.
        Parallel.For(first, first + matches, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, seed =>
        {
            // An exception that escaped would keep Parallel.For from starting the remaining seeds.
            try
            {
                SoakMatch.Play(seed);
            }
            catch (Exception error)
            {
                Interlocked.Increment(ref faults);
                Console.WriteLine($"--matches 1 --seed {seed}: {(error is DrivingException ? error.Message : error)}");
            }

            // The returned value is this worker's own, so no two workers print the same hundred.
            int done = Interlocked.Increment(ref played);
            if (done % ProgressEvery == 0) Console.WriteLine($"{done} of {matches}");
        });
        Console.WriteLine($"Played {matches} matches from seed {first}: {faults} with a fault.");
        return faults == 0;
    }
}
