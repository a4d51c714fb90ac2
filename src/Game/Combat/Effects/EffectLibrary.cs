namespace TenBanners.Game.Combat;

/// <summary>Every recipe and element, by name, each held to what the particle systems will make of it as it is read.</summary>
public sealed class EffectLibrary
{
    const string RecipeFolder = "effects/recipes";
    const string ElementFile = "effects/elements.json";

    /// <summary>More copies than this of one picture in one layer would be a crowd that no fight can draw in a frame.</summary>
    public const int MostParticles = 500;

    /// <summary>The longest that an effect or one of its layers may last, in seconds: a whole fight. The shipped ones last
    /// under 2 s; one that lasted longer would never be given back to its pool, and a skill would pile them up.</summary>
    public const float LongestEffect = 210;

    /// <summary>How far a recipe may stretch its shapes: the shipped ones at most three times, and ten would span the arena.</summary>
    const float LongestStretch = 10;

    readonly Dictionary<string, EffectRecipe> _recipes = [];
    readonly Dictionary<string, string> _files = [];
    readonly Dictionary<string, Element> _elements = [];

    EffectLibrary(ContentFolder content)
    {
        foreach (string file in content.List(RecipeFolder, "*.json"))
        {
            foreach (var (name, recipe) in content.Load<Dictionary<string, EffectRecipe>>(file, EffectsJson.Default))
            {
                if (!_recipes.TryAdd(name, recipe)) throw new ContentException(file, $"another file has an effect \"{name}\"");

                _files[name] = file;
            }
        }

        var data = content.Load<ElementData>(ElementFile, EffectsJson.Default);
        foreach (var (name, motion) in data.Motions)
        {
            bool finite = float.IsFinite(motion.Lift) && float.IsFinite(motion.Sway) && float.IsFinite(motion.Spin)
                && float.IsFinite(motion.Tumble) && float.IsFinite(motion.Flicker);
            if (!finite) throw new ContentException(ElementFile, $"$.motions.{name}: a number is not finite");
        }

        foreach (var (name, style) in data.Elements)
        {
            if (style.Colours.Count != Element.KeyColours.Count || !data.Motions.TryGetValue(style.Motif, out var motion))
            {
                throw new ContentException(ElementFile, $"\"{name}\" needs five colours, and a motif that has a motion");
            }

            var element = new Element(content, style, motion, data.Tailed.Contains(style.Motif));
            foreach (string shape in (string[])[Element.Motif, Element.Mote])
            {
                if (!content.Exists(element.FileOf(shape)))
                {
                    throw new ContentException(ElementFile, $"$.elements.{name}.{shape}: there is no picture {element.FileOf(shape)}");
                }
            }

            _elements[name] = element;
        }

        foreach (var (name, recipe) in _recipes)
        {
            if ((recipe.With ?? []).FirstOrDefault(other => !_recipes.ContainsKey(other)) is { } missing)
            {
                throw new ContentException(_files[name], $"$.{name}.with: there is no effect \"{missing}\" to borrow from");
            }
        }

        // Its layers are gathered through what it borrows, which must come to an end.
        if (_recipes.Keys.FirstOrDefault(name => Reaches(name, name, [])) is { } circle)
        {
            throw new ContentException(_files[circle], $"$.{circle}.with: it borrows from itself, through what it borrows");
        }

        foreach (var (name, recipe) in _recipes) Check(content, name, recipe);
    }

    public static EffectLibrary Shipped => Of(ContentFolder.Shipped);

    /// <summary>The library of a content folder, read and checked once.</summary>
    public static EffectLibrary Of(ContentFolder content) => content.Built(folder => new EffectLibrary(folder));

    public IReadOnlyCollection<string> RecipeNames => _recipes.Keys;
    public IReadOnlyCollection<string> ElementNames => _elements.Keys;

    public EffectRecipe GetRecipe(string name) =>
        _recipes.GetValueOrDefault(name) ?? throw new ContentException(RecipeFolder, $"there is no effect \"{name}\"");

    public Element GetElement(string name) =>
        _elements.GetValueOrDefault(name) ?? throw new ContentException(ElementFile, $"there is no element \"{name}\"");

    /// <summary>A recipe's layers from back to front, with those that it borrows.</summary>
    public IEnumerable<EffectLayer> LayersOf(EffectRecipe recipe) =>
        (recipe.With ?? []).Select(GetRecipe).SelectMany(LayersOf).Concat(recipe.Layers ?? []);

    /// <summary>Holds a recipe to what an effect made of it assumes: it lasts a while, and its layers can be drawn.</summary>
    void Check(ContentFolder content, string name, EffectRecipe recipe)
    {
        string file = _files[name];
        void Require(bool sound, string place, string problem)
        {
            if (!sound) throw new ContentException(file, $"$.{name}{place}: {problem}");
        }

        Require(Positive(recipe.Duration) && recipe.Duration <= LongestEffect, ".duration", $"must be a number of seconds above 0 and at most {LongestEffect}");
        Require(Positive(recipe.Stretch) && recipe.Stretch <= LongestStretch, ".stretch", $"must be a number above 0 and at most {LongestStretch}");

        foreach (var (index, layer) in (recipe.Layers ?? []).Index())
        {
            string at = $".layers[{index}]";
            string picture = $"effects/shapes/{layer.Shape}.svg";
            Require(layer.Shape is Element.Motif or Element.Mote || content.Exists(picture), $"{at}.shape", $"there is no picture {picture}");
            Require(layer.Count is >= 0 and <= MostParticles, $"{at}.count", $"must be from 0 to {MostParticles}");
            Require(Seconds(layer.Start) && Seconds(layer.Over), $"{at}.start", "start and over must be seconds of 0 or more");
            Require(layer.Life is not { } life || (Positive(life) && life <= LongestEffect), $"{at}.life", $"must be a number of seconds above 0 and at most {LongestEffect}");
            Require(float.IsFinite(layer.Spin) && float.IsFinite(layer.Growth) && float.IsFinite(layer.Pulse), at, "a number is not finite");
        }
    }

    /// <summary>Whether what a recipe borrows leads to another, however indirectly.</summary>
    bool Reaches(string from, string target, HashSet<string> seen) =>
        (_recipes[from].With ?? []).Any(other => other == target || (seen.Add(other) && Reaches(other, target, seen)));

    static bool Positive(float value) => float.IsFinite(value) && value > 0;

    static bool Seconds(float value) => float.IsFinite(value) && value >= 0;
}
