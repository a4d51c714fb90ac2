namespace TenBanners.Engine.Rendering;

/// <summary>A picture that code draws. It is drawn on a baking thread, and only if it is baked.</summary>
public sealed class Drawing(string name, Box bounds, Action<IPainter> draw) : Picture(bounds)
{
    public override string ToString() => name;

    internal override void Paint(IRasteriser rasteriser, Bitmap bitmap) => rasteriser.PaintDrawing(draw, Bounds, bitmap);
}
