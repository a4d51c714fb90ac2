namespace TenBanners.Workshop;

/// <summary>What follows the name of a command.</summary>
sealed class Arguments(string[] words)
{
    /// <summary>The first word, as a folder that now exists.</summary>
    public string Folder => words is [var first, ..] && !first.StartsWith("--")
        ? Directory.CreateDirectory(first).FullName
        : throw new UsageException("Name a folder.");

    /// <summary>The first word, as a folder to read, if one is named.</summary>
    public string? Existing => words is [var first, ..] && !first.StartsWith("--") ? Path.GetFullPath(first) : null;

    /// <summary>The first word, as a file to write, in a folder that now exists.</summary>
    public string File => words is [var first, ..] && !first.StartsWith("--")
        ? Path.Combine(Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(first))!).FullName, Path.GetFileName(first))
        : throw new UsageException("Name a file.");

    /// <summary>Whether an option that takes no value was given.</summary>
    public bool Has(string option) => Array.IndexOf(words, $"--{option}") >= 0;

    public string? Text(string option) => Array.IndexOf(words, $"--{option}") is >= 0 and int at
        ? words.ElementAtOrDefault(at + 1) ?? throw new UsageException($"--{option} needs a value.")
        : null;

    public int Number(string option, int fallback) => Text(option) is not { } text
        ? fallback
        : int.TryParse(text, out int number) ? number : throw new UsageException($"--{option} needs a whole number.");

    public Vector2 Size(string option, Vector2 fallback) => Text(option)?.Split('x') switch
    {
        null => fallback,
        [var w, var h] when int.TryParse(w, out int width) && int.TryParse(h, out int height) => new Vector2(width, height),
        _ => throw new UsageException($"--{option} is written like 1920x1080."),
    };
}
