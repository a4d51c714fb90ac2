using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using TenBanners.Game.Foundation.Checking;

namespace TenBanners.Tests.Game.Foundation.Checking;

/// <summary>A copy of the shipped content, to be broken or edited as an author would, and then checked as the game's start does.</summary>
public sealed class BrokenContent : IDisposable
{
    static readonly JsonDocumentOptions Lenient = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };
    static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    public BrokenContent()
    {
        string shipped = ContentFolder.Shipped.Root;
        foreach (string file in Directory.EnumerateFiles(shipped, "*", SearchOption.AllDirectories))
        {
            string copy = Path.Combine(Root, Path.GetRelativePath(shipped, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    public string Root { get; } = Directory.CreateTempSubdirectory("content-").FullName;

    /// <summary>Every fault that the check finds, as the game's start would tell them.</summary>
    public IReadOnlyList<string> Faults => ContentCheck.All(new ContentFolder(Root));

    /// <summary>The faults of a fresh copy after an edit: none, for a sensible one.</summary>
    public static IReadOnlyList<string> FaultsAfter(Action<BrokenContent> edit)
    {
        using var content = new BrokenContent();
        edit(content);
        return content.Faults;
    }

    /// <summary>The one line that the check tells of a breakage, which names the file that holds it.</summary>
    public static string OneLine(string file, Action<BrokenContent> edit)
    {
        string fault = Assert.Single(FaultsAfter(edit));
        Assert.StartsWith($"content/{file}: ", fault);
        Assert.DoesNotContain('\n', fault);
        return fault;
    }

    /// <summary>Changes a JSON file as a tree; its comments are lost.</summary>
    public BrokenContent Json(string file, Action<JsonNode> edit)
    {
        var tree = JsonNode.Parse(File.ReadAllText(PathOf(file)), documentOptions: Lenient)!;
        edit(tree);
        File.WriteAllText(PathOf(file), tree.ToJsonString(Indented));
        return this;
    }

    /// <summary>Sets the value at a path such as <c>characterInfos[3].characterStats.hp</c>.</summary>
    public BrokenContent Set(string file, string path, JsonNode? value) => Json(file, tree =>
    {
        var (parent, last) = Walk(tree, path);
        if (last is int index) parent.AsArray()[index] = value;
        else parent.AsObject()[(string)last] = value;
    });

    /// <summary>Removes the field or the item at a path.</summary>
    public BrokenContent Remove(string file, string path) => Json(file, tree =>
    {
        var (parent, last) = Walk(tree, path);
        if (last is int index) parent.AsArray().RemoveAt(index);
        else parent.AsObject().Remove((string)last);
    });

    /// <summary>Repeats the item at a path right after it.</summary>
    public BrokenContent Repeat(string file, string path) => Json(file, tree =>
    {
        var (parent, last) = Walk(tree, path);
        var array = parent.AsArray();
        array.Insert((int)last + 1, array[(int)last]!.DeepClone());
    });

    public BrokenContent Text(string file, Func<string, string> edit)
    {
        File.WriteAllText(PathOf(file), edit(File.ReadAllText(PathOf(file))));
        return this;
    }

    public BrokenContent Bytes(string file, byte[] bytes)
    {
        File.WriteAllBytes(PathOf(file), bytes);
        return this;
    }

    /// <summary>Keeps only the first part of a file, as an interrupted copy would.</summary>
    public BrokenContent Cut(string file, float kept = 0.5f)
    {
        byte[] bytes = File.ReadAllBytes(PathOf(file));
        return Bytes(file, bytes[..(int)(bytes.Length * kept)]);
    }

    public BrokenContent Delete(string file)
    {
        File.Delete(PathOf(file));
        return this;
    }

    public BrokenContent Rename(string file, string to)
    {
        File.Move(PathOf(file), PathOf(to));
        return this;
    }

    public void Dispose() => Directory.Delete(Root, recursive: true);

    string PathOf(string file) => Path.Combine(Root, file);

    static (JsonNode Parent, object Last) Walk(JsonNode tree, string path)
    {
        var steps = path.Replace("[", ".[").Split('.', StringSplitOptions.RemoveEmptyEntries)
            .Select(step => step.StartsWith('[') ? (object)int.Parse(step[1..^1], CultureInfo.InvariantCulture) : step)
            .ToList();
        var node = tree;
        foreach (var step in steps[..^1]) node = step is int index ? node[index]! : node[(string)step]!;
        return (node, steps[^1]);
    }
}
