using TenBanners.Game.Foundation.Data;

namespace TenBanners.Game.Combat.Arenas;

/// <summary>The scenery of a match as it is authored, from back to front.</summary>
public sealed record Arena(IReadOnlyList<Layer> Layers)
{
    /// <summary>More copies than this strewn through one layer's air would be a blizzard that hides the fight.</summary>
    public const int MostScattered = 400;

    public static Arena Load(BackgroundType type) => Load(ContentFolder.Shipped, type);

    /// <summary>An arena of a content folder, refused if the match scene could not show it.</summary>
    public static Arena Load(ContentFolder content, BackgroundType type)
    {
        string file = FileOf(type);
        var arena = content.Load<Arena>(file, ArenaJson.Default);
        if (arena.Layers.Count == 0) throw new ContentException(file, "$.layers: an arena needs at least one layer");

        foreach (var (index, layer) in arena.Layers.Index())
        {
            if (FaultOf(content, layer) is { } fault) throw new ContentException(file, $"at $.layers[{index}]: {fault}");
        }

        return arena;
    }

    public static string FileOf(BackgroundType type) => $"arenas/{type.ToString().ToLowerInvariant()}/arena.json";

    static string? FaultOf(ContentFolder content, Layer layer) => layer switch
    {
        _ when !content.Exists($"{layer.Picture}.svg") => $"there is no picture {layer.Picture}",
        { Places: [] } or { Scatter: < 0 } => "the layer shows nothing",
        { Scatter: > MostScattered } => $"a layer scatters at most {MostScattered}",
        { Places: not null, Scatter: > 0 } => "a layer is either placed or scattered",
        { IsBand: true } and not { Drift: null, Wander: 0, Spin: 0, Sway: 0, Flicker: 0 } => "a band can't move",
        { Speed: < 0 } or { Flicker: < 0 or > 1 } => "its speed must be 0 or more, and its flicker from 0 to 1",
        _ when !IsFinite(layer) => "a number is not finite",
        _ => null,
    };

    static bool IsFinite(Layer layer) =>
        float.IsFinite(layer.Speed) && float.IsFinite(layer.Wander) && float.IsFinite(layer.Spin) && float.IsFinite(layer.Sway)
        && float.IsFinite(layer.Tempo) && (layer.Drift is not { } drift || (float.IsFinite(drift.X) && float.IsFinite(drift.Y)))
        && (layer.Places ?? []).All(place => float.IsFinite(place.X) && float.IsFinite(place.Y) && float.IsFinite(place.Scale));
}
