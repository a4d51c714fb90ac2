/*
 * Runs several monkeys in parallel, each with its own seed, and succeeds only if none of them
 * throws. Run shares the steps out among them; progress and faults go into shared counters through
 * Interlocked, since the monkeys can run on different threads. An exception ends only the monkey
 * that met it, and its seed is printed.
 */
namespace TenBanners.Workshop.Monkey;

/// <summary>Lets monkeys loose on the whole game, on all cores. Monkey n has the seed S + n.</summary>
sealed class MonkeyCommand : ICommand
{
    const int StepsPerMonkey = 250_000;

    public string Usage => "monkey [--steps N] [--seed S]";

    public bool Run(Arguments arguments)
    {
        long steps = arguments.Number("steps", 100_000);
        int first = arguments.Number("seed", 1);
        // Rounds up, so 600,000 steps want 3 monkeys; the core count caps the number, and zero
        // steps still give one.
        int monkeys = (int)Math.Max(1, Math.Min(Environment.ProcessorCount, (steps + StepsPerMonkey - 1) / StepsPerMonkey));
        long stepped = 0;
        int faults = 0;
        Parallel.For(first, first + monkeys, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, seed =>
        {
            // The first seeds take the remainder: 1,000,001 steps among 5 monkeys make one share
            // of 200,001 and four of 200,000.
            long share = steps / monkeys + (seed - first < steps % monkeys ? 1 : 0);
            var monkey = new Monkey(seed, progress => Interlocked.Add(ref stepped, progress));
            try
            {
                monkey.Play(share);
            }
            catch (Exception error)
            {
                Interlocked.Increment(ref faults);
                string fault = error is DrivingException ? error.Message : error.ToString();
                Console.WriteLine($"--seed {seed}, after {monkey.Steps} steps on {monkey.LastScreen}: {fault}");
            }
        });
        Console.WriteLine($"{monkeys} monkeys stepped {stepped} times from seed {first}: {faults} with a fault.");
        return faults == 0;
    }
}
