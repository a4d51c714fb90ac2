/*
 * Paints SVG documents, engine drawings and single letters into bitmaps, and measures letters for
 * layout. The three painting methods differ only in what they draw: each hands Paint a view and an
 * action, and Paint wraps the bitmap's own memory in a Skia surface and maps the view onto it.
 * Nothing is cleared first, so paint lands on whatever the bitmap holds.
 */
using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;
using Svg.Skia;
using TenBanners.Engine.Rendering;

namespace TenBanners.Desktop;

/// <summary>Paints SVG and letters with Skia.</summary>
public sealed class SkiaRasteriser : IRasteriser
{
    const float MeasuringSize = 1024;

    readonly SKTypeface _text = LoadFace("SemiBold");
    readonly SKTypeface _display = LoadFace("ExtraBoldItalic");
    /// <summary>
    /// Advances for a font size of 1, kept for each face and letter. Threads may share it; two that
    /// miss together both measure and get the same value.
    /// </summary>
    readonly ConcurrentDictionary<(Typeface Face, Rune Letter), float> _advances = [];

    public void PaintSvg(string document, Bitmap bitmap)
    {
        using var svg = new SKSvg();
        // A document that yields no picture leaves the bitmap as it was.
        if (svg.FromSvg(document) is not { } picture) return;

        var view = picture.CullRect;
        Paint(bitmap, new Box(view.Left, view.Top, view.Width, view.Height), canvas => canvas.DrawPicture(picture));
    }

    public void PaintDrawing(Action<IPainter> draw, Box bounds, Bitmap bitmap) =>
        Paint(bitmap, bounds, canvas => draw(new SkiaPainter(canvas)));

    public void PaintGlyph(Glyph glyph, Box bounds, Bitmap bitmap)
    {
        using var font = FontOf(glyph.Face, glyph.Size);
        using var outline = font.GetGlyphPath(font.GetGlyph(glyph.Letter.Value));
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            Style = glyph.Outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = 2 * glyph.Outline,
            StrokeJoin = SKStrokeJoin.Round,
        };
        if (outline is not null) Paint(bitmap, bounds, canvas => canvas.DrawPath(outline, paint));
    }

    /// <summary>
    /// Callers multiply by their font size: a letter measuring 512 at size 1024 gives 0.5, or 12 at
    /// size 24. This scales evenly because FontOf turns hinting off and linear metrics on.
    /// </summary>
    public float Advance(Typeface face, Rune letter) => _advances.GetOrAdd((face, letter), static (key, self) =>
    {
        using var font = self.FontOf(key.Face, MeasuringSize);
        return font.MeasureText(key.Letter.ToString()) / MeasuringSize;
    }, this);

    /// <summary>Bitmaps, paths and parsed documents are freed into the C heap, which keeps them unless told to trim.</summary>
    public void Rest() => NativeHeap.Trim();

    static SKTypeface LoadFace(string style) =>
        SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "fonts", $"OpenSans-{style}.ttf"))
        ?? throw new CannotRunException($"the font fonts/OpenSans-{style}.ttf is missing.");

    /// <summary>
    /// A point lands at (point - view.Min) * scale, as Skia applies the later call first. With a
    /// view from (10, 20), 50 units square, and a bitmap of 100 pixels, (35, 45) goes to (50, 50).
    /// The surface writes straight into the pinned pixels, so it must be gone before they are
    /// unpinned, and the block's end sees to that.
    /// </summary>
    static unsafe void Paint(Bitmap bitmap, Box view, Action<SKCanvas> draw)
    {
        fixed (uint* pixels = bitmap.Pixels)
        {
            var format = new SKImageInfo(bitmap.Width, bitmap.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var surface = SKSurface.Create(format, (nint)pixels);
            surface.Canvas.Scale(bitmap.Width / view.Width, bitmap.Height / view.Height);
            surface.Canvas.Translate(-view.Min.X, -view.Min.Y);
            draw(surface.Canvas);
        }
    }

    SKFont FontOf(Typeface face, float size) =>
        new(face == Typeface.Display ? _display : _text, size) { Hinting = SKFontHinting.None, LinearMetrics = true };
}
