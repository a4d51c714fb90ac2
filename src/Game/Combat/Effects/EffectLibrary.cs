namespace TenBanners.Game.Combat;

/// <summary>Every recipe and element, by name.</summary>
public sealed class EffectLibrary
{
    const string RecipeFolder = "effects/recipes";
    const string ElementFile = "effects/elements.json";

    static readonly Lazy<EffectLibrary> Loaded = new(() => new EffectLibrary(ContentFolder.Shipped));

    readonly Dictionary<string, EffectRecipe> _recipes = [];
    readonly Dictionary<string, Element> _elements = [];

    EffectLibrary(ContentFolder content)
    {
        foreach (string file in content.List(RecipeFolder, "*.json"))
        {
            foreach (var (name, recipe) in content.Load<Dictionary<string, EffectRecipe>>(file, EffectsJson.Default))
            {
                if (!_recipes.TryAdd(name, recipe)) throw new ContentException(file, $"another file has an effect \"{name}\"");
            }
        }

        var data = content.Load<ElementData>(ElementFile, EffectsJson.Default);
        foreach (var (name, style) in data.Elements)
        {
            if (style.Colours.Count != Element.KeyColours.Count || !data.Motions.TryGetValue(style.Motif, out var motion))
            {
                throw new ContentException(ElementFile, $"\"{name}\" needs five colours, and a motif that has a motion");
            }

            _elements[name] = new Element(style, motion, data.Tailed.Contains(style.Motif));
        }
    }

    public static EffectLibrary Shipped => Loaded.Value;

    public IReadOnlyCollection<string> RecipeNames => _recipes.Keys;
    public IReadOnlyCollection<string> ElementNames => _elements.Keys;

    public EffectRecipe GetRecipe(string name) =>
        _recipes.GetValueOrDefault(name) ?? throw new ContentException(RecipeFolder, $"there is no effect \"{name}\"");

    public Element GetElement(string name) =>
        _elements.GetValueOrDefault(name) ?? throw new ContentException(ElementFile, $"there is no element \"{name}\"");

    /// <summary>A recipe's layers from back to front, with those that it borrows.</summary>
    public IEnumerable<EffectLayer> LayersOf(EffectRecipe recipe) =>
        (recipe.With ?? []).Select(GetRecipe).SelectMany(LayersOf).Concat(recipe.Layers ?? []);
}
