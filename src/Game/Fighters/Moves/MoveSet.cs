using System.Collections.Concurrent;

namespace TenBanners.Game.Fighters.Moves;

/// <summary>The clips of a stack of files. All of them see the topmost pose of each name, such as a new stance.</summary>
public sealed class MoveSet
{
    public const string Folder = "fighters/clips";

    /// <summary>A chain of bases that is longer than this leads in a circle.</summary>
    const int LongestChain = 32;

    static readonly MoveSet Empty = new([]);

    readonly (string Path, MoveFile File)[] _stack;
    readonly OrderedDictionary<string, FighterClip> _clips = [];
    readonly ConcurrentDictionary<string, MoveSet> _extended = [];

    /// <param name="stack">The files, from the bottom up.</param>
    public MoveSet(IEnumerable<(string Path, MoveFile File)> stack)
    {
        _stack = [.. stack];
        foreach (var (path, file) in _stack)
        {
            foreach (var (name, entry) in file.Clips ?? [])
            {
                try
                {
                    _clips[name] = new FighterClip(name, entry, PoseCalled);
                }
                catch (FormatException error)
                {
                    throw new ContentException(path, $"clip {name}: {error.Message}", error);
                }
            }
        }
    }

    public IReadOnlyCollection<FighterClip> Clips => _clips.Values;

    public FighterClip this[string name] =>
        Find(name) ?? throw new ContentException(_stack[^1].Path, $"there is no clip called {name}");

    /// <summary>The set in a file of the clips' folder, named without its extension.</summary>
    public static MoveSet Of(string name) => Empty.With(name);

    public FighterClip? Find(string name) => _clips.GetValueOrDefault(name);

    /// <summary>This set with another file and its bases laid over it, such as one script's skills.</summary>
    public MoveSet With(string name) =>
        _extended.GetOrAdd(name, static (name, stack) => new MoveSet([.. stack, .. Read(name, 0)]), _stack);

    public Pose PoseCalled(string name) => Resolve(name, []);

    static (string, MoveFile)[] Read(string name, int depth)
    {
        string path = $"{Folder}/{name}.json";
        if (depth > LongestChain) throw new ContentException(path, "it builds on itself");

        var file = ContentFolder.Shipped.Load<MoveFile>(path, FighterJson.Default);
        return [.. file.Base is null ? [] : Read(file.Base, depth + 1), (path, file)];
    }

    /// <summary>A pose that leads back to its own name, however indirectly, changes the one that it replaces.</summary>
    Pose Resolve(string name, PoseEntry[] begun)
    {
        var entry = _stack.Select(level => level.File.Poses?.GetValueOrDefault(name)).Except([null, .. begun]).LastOrDefault()
            ?? throw new FormatException($"the pose {name} is missing or starts from itself");
        return entry.Over(entry.Pose is null ? default : Resolve(entry.Pose, [.. begun, entry]));
    }
}
