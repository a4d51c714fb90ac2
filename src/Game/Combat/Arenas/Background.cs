using TenBanners.Game.Foundation.Data;

namespace TenBanners.Game.Combat.Arenas;

/// <summary>The arena behind a match. Its layers scroll against the position of the stage's camera, whichever that is.</summary>
public sealed class Background : Node
{
    Background(Arena arena)
        : base(nameof(Background))
    {
        Order = Layers.Arena;
        foreach (var layer in arena.Layers) Add<LayerView>(layer.IsBand ? new BandView(layer) : new PropsView(layer));
    }

    public static Background Create(BackgroundType type) => new(Arena.Load(type));
}
