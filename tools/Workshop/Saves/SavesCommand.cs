using System.Diagnostics;
using System.Text.Json.Nodes;
using TenBanners.Engine.Storage;

namespace TenBanners.Workshop.Saves;

/// <summary>
/// Tries to lose the player's progress. It kills the game at random moments while a monkey plays it on a real save folder,
/// damages each saved key of a lived-in save in turn, and truncates the save file; after each, the game must start, reach
/// a screen that can be played, and keep everything that was sound.
/// </summary>
sealed class SavesCommand : ICommand
{
    const int LivedInSteps = 60_000;
    const int ShortestLife = 100, LongestLife = 4000;
    const float Settling = 2;

    public string Usage => "saves [--kills N] [--seed S]";

    public bool Run(Arguments arguments)
    {
        int seed = arguments.Number("seed", 1);
        if (arguments.Text("child") is { } folder)
        {
            PlayUntilKilled(folder, seed);
            return true;
        }

        List<string> faults = [];
        faults.AddRange(Kill(arguments.Number("kills", 200), seed));
        var lived = LivedIn(seed);
        faults.AddRange(Damage(lived));
        faults.AddRange(Truncate(lived));

        foreach (var fault in faults.Take(40)) Console.WriteLine($"Fault: {fault}.");
        Console.WriteLine(faults.Count == 0 ? "Nothing was lost." : $"{faults.Count} faults.");
        return faults.Count == 0;
    }

    /// <summary>The child's side: a monkey on a save folder, until the parent kills it.</summary>
    static void PlayUntilKilled(string folder, int seed)
    {
        var setup = new Setup { Seed = seed, Save = new DiskPreferenceFile(folder, _ => { }), Folder = new DiskPlayerFolder(folder) };
        var monkey = new Monkey.Monkey(seed, _ => Console.WriteLine("playing"), setup);
        Console.WriteLine("playing");
        monkey.Play(long.MaxValue);
    }

    static IEnumerable<string> Kill(int kills, int seed)
    {
        var faults = new System.Collections.Concurrent.ConcurrentBag<string>();
        string root = Directory.CreateTempSubdirectory("kills-").FullName;
        var options = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) };
        Parallel.For(0, kills, options, kill =>
        {
            string folder = Path.Combine(root, $"{kill}");
            var dice = new Dice(seed * 7919 + kill);
            if (KillChild(folder, seed + kill, dice.Range(ShortestLife, LongestLife)) is { } lost) faults.Add($"kill {kill}: {lost}");
            else if (Restart(folder) is { } broken) faults.Add($"kill {kill}: {broken}");
        });
        Directory.Delete(root, recursive: true);
        Console.WriteLine($"Killed the game {kills} times while it played and saved: {faults.Count} restarts went wrong.");
        return faults;
    }

    /// <summary>Starts a child that plays on the folder, and kills it outright after so many milliseconds of play.</summary>
    static string? KillChild(string folder, int seed, int milliseconds)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true, RedirectStandardError = true };
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet") start.ArgumentList.Add(typeof(SavesCommand).Assembly.Location);
        foreach (string word in (string[])["saves", "--child", folder, "--seed", $"{seed}"]) start.ArgumentList.Add(word);

        using var child = Process.Start(start)!;
        if (child.StandardOutput.ReadLine() != "playing") return $"the game never started: {child.StandardError.ReadToEnd()}";

        child.StandardOutput.BaseStream.CopyToAsync(Stream.Null);
        if (child.WaitForExit(milliseconds)) return $"the monkey stopped by itself: {child.StandardError.ReadToEnd()}";

        child.Kill();
        child.WaitForExit();
        return null;
    }

    /// <summary>Starts the game again on what a killed one left, as the player would.</summary>
    static string? Restart(string folder)
    {
        List<string> refused = [];
        var setup = new Setup { Save = new DiskPreferenceFile(folder, refused.Add), Folder = new DiskPlayerFolder(folder) };
        try
        {
            using var game = Driver.Start(setup);
            game.Wait(Settling);
            if (refused.Count > 0) return $"the save could not be read: {refused[0]}";
            if (setup.Shell.Errors.Find(error => !Monkey.Monkey.IsExpected(error)) is { } error) return $"the game logged: {error}";
            if (!game.Reachable.Any()) return "nothing can be pressed after the restart";
        }
        catch (Exception error)
        {
            return $"the restart failed: {error.Message}";
        }

        return null;
    }

    /// <summary>A save that a monkey has played in for a while, with most of the keys that a save can hold.</summary>
    static JsonObject LivedIn(int seed)
    {
        var setup = new Setup { Seed = 2 * seed };
        new Monkey.Monkey(2 * seed, _ => { }, setup).Play(LivedInSteps);
        var save = setup.Save.Load();
        Console.WriteLine($"A monkey lived in a save for {LivedInSteps} steps; it holds {save.Count} keys.");
        return save;
    }

    /// <summary>A damaged value must read as its default: the game goes on exactly as it would with the key missing.</summary>
    static IEnumerable<string> Damage(JsonObject lived)
    {
        JsonNode?[] damages = [JsonValue.Create("damaged"), JsonValue.Create(-1), JsonValue.Create(1e15), JsonValue.Create("")];
        var faults = new System.Collections.Concurrent.ConcurrentBag<string>();
        Parallel.ForEach(lived.Select(pair => pair.Key).ToList(), new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, key =>
        {
            var missing = (JsonObject)lived.DeepClone();
            missing.Remove(key);
            var expected = Start(missing, out _);
            foreach (var damage in damages)
            {
                var save = (JsonObject)lived.DeepClone();
                save[key] = damage?.DeepClone();
                var after = Start(save, out string? broken);
                if (broken is not null) faults.Add($"{key} = {damage?.ToJsonString()}: {broken}");
                else if (Lost(expected, after, except: key) is { } lost) faults.Add($"{key} = {damage?.ToJsonString()} lost {lost}");
            }
        });
        Console.WriteLine($"Damaged each of {lived.Count} keys in {damages.Length} ways: {faults.Count} starts went wrong.");
        return faults;
    }

    static IEnumerable<string> Truncate(JsonObject lived)
    {
        var untouched = Start(lived, out _);
        string folder = Directory.CreateTempSubdirectory("truncated-").FullName;
        string file = Path.Combine(folder, "prefs.json");
        List<string> faults = [];
        try
        {
            var disk = new DiskPreferenceFile(folder, _ => { });
            disk.TrySave(lived);
            disk.TrySave(lived);
            byte[] whole = File.ReadAllBytes(file);
            foreach (int length in (int[])[0, 1, whole.Length / 3, whole.Length / 2, whole.Length - 1])
            {
                disk.TrySave(lived);
                disk.TrySave(lived);
                File.WriteAllBytes(file, whole[..length]);
                var setup = new Setup { Save = new DiskPreferenceFile(folder, _ => { }), Folder = new DiskPlayerFolder(folder) };
                using (var game = Driver.Start(setup))
                {
                    game.Wait(Settling);
                    if (!game.Reachable.Any()) faults.Add($"truncated to {length} bytes, nothing can be pressed");
                }

                if (Lost(untouched, setup.Save.Load(), except: null) is { } lost) faults.Add($"truncated to {length} bytes, lost {lost}");
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }

        Console.WriteLine($"Truncated the save 5 ways: {faults.Count} starts went wrong.");
        return faults;
    }

    /// <summary>Starts the game on a save, lets it settle, and tells what it then holds.</summary>
    static JsonObject Start(JsonObject save, out string? broken)
    {
        var setup = new Setup { Save = new MemoryPreferenceFile(save.ToJsonString()) };
        broken = null;
        try
        {
            using var game = Driver.Start(setup);
            game.Wait(Settling);
            if (!game.Reachable.Any()) broken = "nothing can be pressed";
        }
        catch (Exception error)
        {
            broken = error.Message;
        }

        return setup.Save.Load();
    }

    /// <summary>The first key, other than the damaged one, whose value differs from what was expected.</summary>
    static string? Lost(JsonObject expected, JsonObject after, string? except)
    {
        foreach (var (key, value) in expected)
        {
            if (key != except && !JsonNode.DeepEquals(value, after[key])) return $"{key} ({value?.ToJsonString()} became {after[key]?.ToJsonString() ?? "nothing"})";
        }

        return null;
    }
}
