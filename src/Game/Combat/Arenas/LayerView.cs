namespace TenBanners.Game.Combat.Arenas;

/// <summary>Draws one layer against the camera. It keeps no state, so scenery costs a step nothing.</summary>
/// <param name="layer">What it draws.</param>
abstract class LayerView(Layer layer) : Node(layer.Picture)
{
    protected Layer Layer { get; } = layer;
    protected Picture Picture { get; } = ContentFolder.Shipped.Picture(layer.Picture);

    protected sealed override void Draw(DrawList list, in DrawState state)
    {
        if (Stage.Current.Camera is not { } camera) return;

        var parallax = Parallax.Of(Layer, camera);
        var placed = state.Within(parallax.ToWorld).Tinted(Layer.Tint ?? Colour.White);
        Paint(list, placed with { Blend = Layer.Additive ? Blend.Additive : Blend.Normal }, parallax.Seen);
    }

    protected sealed override void Prepare(Bakery bakery, float density) =>
        bakery.Prepare(Picture, density / Picture.PixelsPerUnit);

    /// <summary>Draws in the layer's own units, of which <paramref name="seen"/> shows.</summary>
    protected abstract void Paint(DrawList list, in DrawState state, Box seen);
}
