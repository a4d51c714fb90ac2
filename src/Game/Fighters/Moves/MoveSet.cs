using System.Collections.Concurrent;

namespace TenBanners.Game.Fighters.Moves;

/// <summary>The clips of a stack of files. All of them see the topmost pose of each name, such as a new stance.</summary>
public sealed class MoveSet
{
    public const string Folder = "fighters/clips";

    /// <summary>A chain of bases that is longer than this leads in a circle.</summary>
    const int LongestChain = 32;

    readonly ContentFolder _content;
    readonly (string Path, MoveFile File)[] _stack;
    readonly OrderedDictionary<string, FighterClip> _clips = [];
    readonly Dictionary<string, string> _files = [];
    readonly ConcurrentDictionary<string, MoveSet> _extended = [];

    /// <param name="stack">The files, from the bottom up.</param>
    /// <param name="content">Where the files that are laid over it are read from: the shipped content unless given.</param>
    public MoveSet(IEnumerable<(string Path, MoveFile File)> stack, ContentFolder? content = null)
    {
        _content = content ?? ContentFolder.Shipped;
        _stack = [.. stack];
        foreach (var (path, file) in _stack)
        {
            foreach (var (name, entry) in file.Clips ?? [])
            {
                try
                {
                    _clips[name] = new FighterClip(name, entry, PoseCalled);
                    _files[name] = path;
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

    /// <summary>The set in a file of the shipped clips' folder, named without its extension.</summary>
    public static MoveSet Of(string name) => Of(ContentFolder.Shipped, name);

    /// <summary>The set in a file of a folder's clips, named without its extension, read once.</summary>
    public static MoveSet Of(ContentFolder content, string name) =>
        content.Built(folder => new Shelf(new MoveSet([], folder))).Empty.With(name);

    public FighterClip? Find(string name) => _clips.GetValueOrDefault(name);

    /// <summary>The file in which a clip is written, topmost where several write one of its name.</summary>
    public string FileOf(string clip) => _files.GetValueOrDefault(clip) ?? _stack[^1].Path;

    /// <summary>The file on which the others are laid.</summary>
    public string Bottom => _stack[0].Path;

    /// <summary>Whether a file of that name is there to be laid over this set.</summary>
    public bool CanTake(string name) => _content.Exists(PathOf(name));

    /// <summary>This set with another file and its bases laid over it, such as one script's skills.</summary>
    public MoveSet With(string name) =>
        _extended.GetOrAdd(name, static (name, set) => new MoveSet([.. set._stack, .. set.Read(name, 0, null)], set._content), this);

    public Pose PoseCalled(string name) => Resolve(name, []);

    static string PathOf(string name) => $"{Folder}/{name}.json";

    (string, MoveFile)[] Read(string name, int depth, string? builder)
    {
        string path = PathOf(name);
        if (depth > LongestChain) throw new ContentException(path, "it builds on itself");
        if (builder is not null && !_content.Exists(path))
        {
            throw new ContentException(builder, $"$.base: there is no move set {name} to build on");
        }

        var file = _content.Load<MoveFile>(path, FighterJson.Default);
        return [.. file.Base is null ? [] : Read(file.Base, depth + 1, path), (path, file)];
    }

    /// <summary>A pose that leads back to its own name, however indirectly, changes the one that it replaces.</summary>
    Pose Resolve(string name, PoseEntry[] begun)
    {
        var entry = _stack.Select(level => level.File.Poses?.GetValueOrDefault(name)).Except([null, .. begun]).LastOrDefault()
            ?? throw new FormatException($"the pose {name} is missing or starts from itself");
        return entry.Over(entry.Pose is null ? default : Resolve(entry.Pose, [.. begun, entry]));
    }

    /// <summary>The empty set of a folder, on which all of its sets are laid, so that each is read once.</summary>
    sealed record Shelf(MoveSet Empty);
}
