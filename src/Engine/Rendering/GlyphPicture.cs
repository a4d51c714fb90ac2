namespace TenBanners.Engine.Rendering;

/// <summary>A letter in white.</summary>
sealed class GlyphPicture(Glyph glyph) : Picture(Room(glyph))
{
    internal override void Paint(IRasteriser rasteriser, Bitmap bitmap) => rasteriser.PaintGlyph(glyph, Bounds, bitmap);

    // Enough for the widest italic and for two stacked accents; the bakery trims what stays empty.
    static Box Room(Glyph glyph) =>
        new Box(new Vector2(-0.4f, -1.3f) * glyph.Size, new Vector2(1.4f, 0.4f) * glyph.Size).Grown(glyph.Outline);
}
