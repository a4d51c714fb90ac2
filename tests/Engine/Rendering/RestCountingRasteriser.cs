using System.Text;
using TenBanners.Desktop;

namespace TenBanners.Tests.Engine.Rendering;

/// <summary>Paints as the game does, and counts the times that it was told to give back its memory.</summary>
sealed class RestCountingRasteriser : IRasteriser
{
    readonly SkiaRasteriser _inner = new();

    public int Rests { get; private set; }

    public void PaintSvg(string document, Bitmap bitmap) => _inner.PaintSvg(document, bitmap);

    public void PaintDrawing(Action<IPainter> draw, Box bounds, Bitmap bitmap) => _inner.PaintDrawing(draw, bounds, bitmap);

    public void PaintGlyph(Glyph glyph, Box bounds, Bitmap bitmap) => _inner.PaintGlyph(glyph, bounds, bitmap);

    public float Advance(Typeface face, Rune letter) => _inner.Advance(face, letter);

    public void Rest()
    {
        _inner.Rest();
        Rests++;
    }
}
