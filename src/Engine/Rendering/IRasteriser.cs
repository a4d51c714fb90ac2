using System.Text;

namespace TenBanners.Engine.Rendering;

/// <summary>Turns vectors into pixels. It is called from several threads at once.</summary>
public interface IRasteriser
{
    /// <summary>Paints a document's view box so that it fills the bitmap.</summary>
    void PaintSvg(string document, Bitmap bitmap);

    /// <summary>Lets code paint, so that <paramref name="bounds"/> fills the bitmap.</summary>
    void PaintDrawing(Action<IPainter> draw, Box bounds, Bitmap bitmap);

    /// <summary>Paints a white letter so that <paramref name="bounds"/> fills the bitmap.</summary>
    void PaintGlyph(Glyph glyph, Box bounds, Bitmap bitmap);

    /// <summary>How far the pen moves after a letter, in ems.</summary>
    float Advance(Typeface face, Rune letter);

    /// <summary>Gives back what painting has left behind, now that the bakes are done for a while.</summary>
    void Rest();
}
