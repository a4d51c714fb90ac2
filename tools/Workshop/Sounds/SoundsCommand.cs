namespace TenBanners.Workshop.Sounds;

/// <summary>Renders the recipes to the Ogg files that the game plays.</summary>
sealed class SoundsCommand : ICommand
{
    /// <summary>The project's own content, not the copy beside the executable: the results are to be committed.</summary>
    const string Root = "content";

    public string Usage => "sounds [--only NAME]";

    public bool Run(Arguments arguments)
    {
        if (!Directory.Exists(Root)) throw new UsageException("Run this in the project's top folder.");

        var only = arguments.Text("only") ?? "";
        var book = new RecipeBook(new ContentFolder(Root));
        var clips = book.Clips.Where(clip => clip.Contains(only, StringComparison.OrdinalIgnoreCase)).ToList();
        if (clips.Count == 0) throw new UsageException($"No recipe has \"{only}\" in its name.");

        foreach (var clip in clips)
        {
            var stereo = book.Render(clip);
            OggEncoder.Write(stereo, Path.Combine(Root, clip));
            Console.WriteLine($"{clip,-32} {Signal.Seconds(stereo.Length / 2),6:F2} s");
        }

        Console.WriteLine($"{clips.Count} clips rendered");
        return true;
    }
}
