using TenBanners.Game.Foundation.Data;

namespace TenBanners.Game.Combat.Arenas;

/// <summary>The scenery of a match as it is authored, from back to front.</summary>
public sealed record Arena(IReadOnlyList<Layer> Layers)
{
    public static Arena Load(BackgroundType type)
    {
        string file = $"arenas/{type.ToString().ToLowerInvariant()}/arena.json";
        var arena = ContentFolder.Shipped.Load<Arena>(file, ArenaJson.Default);
        foreach (var (index, layer) in arena.Layers.Index())
        {
            if (FaultOf(layer) is { } fault) throw new ContentException(file, $"at $.layers[{index}]: {fault}");
        }

        return arena;
    }

    static string? FaultOf(Layer layer) => layer switch
    {
        _ when !ContentFolder.Shipped.Exists($"{layer.Picture}.svg") => $"there is no picture {layer.Picture}",
        { Places: [] } or { Scatter: < 0 } => "the layer shows nothing",
        { Places: not null, Scatter: > 0 } => "a layer is either placed or scattered",
        { IsBand: true } and not { Drift: null, Wander: 0, Spin: 0, Sway: 0, Flicker: 0 } => "a band can't move",
        _ => null,
    };
}
