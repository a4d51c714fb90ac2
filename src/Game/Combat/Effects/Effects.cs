using TenBanners.Game.Theme;

namespace TenBanners.Game.Combat;

/// <summary>Makes the fight's visual effects from their recipes.</summary>
public static class Effects
{
    /// <summary>The element of whatever belongs to nobody: gold, cinnabar and white.</summary>
    public const string Neutral = "sun";

    /// <summary>A hidden effect. It plays from the start whenever it is shown, and then hides unless it loops.</summary>
    /// <param name="name">The recipe.</param>
    /// <param name="element">What it is made of.</param>
    /// <param name="size">Enlarges it, leaving <see cref="Node.Scale"/> free for mirroring.</param>
    /// <param name="seconds">Plays it faster or slower, so that it takes this long.</param>
    public static VisualEffect Create(string name, string element = Neutral, float size = 1, float? seconds = null)
    {
        var library = EffectLibrary.Shipped;
        var recipe = library.GetRecipe(name);
        var layers = library.LayersOf(recipe).ToList();
        float duration = seconds ?? recipe.Duration;

        var effect = new VisualEffect(recipe, pace: recipe.Duration / duration) { Name = name, Active = false };
        foreach (var side in layers.GroupBy(layer => layer.Behind))
        {
            effect.Add(new EffectSheet(effect, side, library.GetElement(element), size)
            {
                Order = side.Key ? Layers.EffectsBehind : Layers.Effects,
            });
        }

        if (recipe.Sound is { } sound) effect.Attach(new SoundUi(sound));
        if (recipe.Loops) return effect;

        bool hasParticles = layers.Exists(layer => layer.Count > 1);
        effect.Attach<Component>(hasParticles ? new ParticleAutoHide(duration) : new SkeletonAutoHide(effect));
        return effect;
    }
}
