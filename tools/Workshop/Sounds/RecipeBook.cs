namespace TenBanners.Workshop.Sounds;

/// <summary>The instruments and all the recipes.</summary>
/// <remarks>The recipe "hit1", in any file of <c>audio/recipes/sounds/</c>, becomes <c>audio/sounds/hit1.ogg</c>.</remarks>
public sealed class RecipeBook
{
    static readonly string[] Shelves = ["music", "sounds"];

    readonly Dictionary<string, Layer[]> _instruments;
    readonly Dictionary<string, (string File, Recipe Recipe)> _recipes = [];

    public RecipeBook(ContentFolder content)
    {
        _instruments = content.Load<Dictionary<string, Layer[]>>("audio/recipes/instruments.json", RecipeJson.Default);
        var entries =
            from shelf in Shelves
            from file in content.List($"audio/recipes/{shelf}", "*.json")
            from entry in content.Load<Dictionary<string, Recipe>>(file, RecipeJson.Default)
            select ($"audio/{shelf}/{entry.Key}.ogg", file, entry.Value);
        foreach (var (clip, file, recipe) in entries)
        {
            if (!_recipes.TryAdd(clip, (file, recipe))) throw new ContentException(file, $"{clip} already has a recipe");
        }
    }

    /// <summary>The paths of the clips that the recipes make.</summary>
    public IReadOnlyCollection<string> Clips => _recipes.Keys;

    /// <summary>A clip's samples, as interleaved stereo.</summary>
    public float[] Render(string clip)
    {
        var (file, recipe) = _recipes[clip];
        try
        {
            return Performance.Render(recipe, _instruments);
        }
        catch (InvalidDataException fault)
        {
            throw new ContentException(file, $"in \"{Path.GetFileNameWithoutExtension(clip)}\": {fault.Message}", fault);
        }
    }
}
