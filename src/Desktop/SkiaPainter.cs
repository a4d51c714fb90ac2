/*
 * Carries out the engine's painting calls on a Skia canvas that the caller owns. Plain fills draw
 * a path; ramps and glows instead narrow the canvas with a clip and let Shade flood it with a
 * gradient. Clipped and Within save the canvas state, run the given action and restore it, so they
 * can be nested.
 */
using System.Runtime.InteropServices;
using SkiaSharp;
using TenBanners.Engine.Geometry;
using TenBanners.Engine.Rendering;

namespace TenBanners.Desktop;

/// <summary>The engine's brush, on a Skia canvas.</summary>
sealed class SkiaPainter(SKCanvas canvas) : IPainter
{
    /// <summary>
    /// Paired by index with GlowStrengths, so both need the same length. Skia blends between stops:
    /// halfway to 0.3 the strength is 0.75.
    /// </summary>
    static readonly float[] GlowStops = [0, 0.3f, 0.65f, 1];
    static readonly float[] GlowStrengths = [1, 0.5f, 0.13f, 0];

    public void Fill(Region area, Colour colour, float edge = 0)
    {
        if (area.IsEmpty) return;

        using var path = PathOf(area);
        using var paint = new SKPaint { ColorF = ColourOf(colour), IsAntialias = true };
        canvas.DrawPath(path, paint);
        if (edge <= 0) return;

        (paint.IsStroke, paint.StrokeWidth, paint.StrokeJoin) = (true, edge, SKStrokeJoin.Round);
        // The stroke is centred on the outline, so the shape grows by half of the edge.
        canvas.DrawPath(path, paint);
    }

    public void Fill(Region area, Ramp ramp) => Clipped(area, () => Shade(SKShader.CreateLinearGradient(
        new SKPoint(0, ramp.TopY),
        new SKPoint(0, ramp.BottomY),
        [(SKColor)ColourOf(ramp.Top), (SKColor)ColourOf(ramp.Bottom)],
        SKShaderTileMode.Clamp)));

    public void Flood(Colour colour) => canvas.DrawColor(ColourOf(colour), SKBlendMode.SrcOver);

    /// <summary>
    /// The matrix stretches a unit circle to an ellipse that fills the box: for a 200 by 100 box
    /// centred on (300, 200), the point (1, 0) lands on (400, 200). The clip is needed because
    /// Shade paints all that the clip leaves open.
    /// </summary>
    public void Glow(Box box, Colour colour) =>
        Within(Matrix3x2.CreateScale(box.Size / 2) * Matrix3x2.CreateTranslation(box.Centre), () =>
        {
            canvas.ClipRect(new SKRect(-1, -1, 1, 1));
            var colours = Array.ConvertAll(GlowStrengths, strength => (SKColor)ColourOf(colour.Faded(strength)));
            Shade(SKShader.CreateRadialGradient(SKPoint.Empty, 1, colours, GlowStops, SKShaderTileMode.Clamp));
        });

    public void Clipped(Region area, Action paint)
    {
        using var path = PathOf(area);
        canvas.Save();
        canvas.ClipPath(path, antialias: true);
        paint();
        canvas.Restore();
    }

    public void Within(Matrix3x2 m, Action paint)
    {
        canvas.Save();
        // Matrix3x2 multiplies row vectors and SKMatrix column vectors, so the terms are passed
        // transposed: x becomes x * M11 + y * M21 + M31.
        canvas.Concat(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        paint();
        canvas.Restore();
    }

    static SKColorF ColourOf(Colour colour) => new(colour.R, colour.G, colour.B, colour.A);

    static SKPath PathOf(Region area)
    {
        using var builder = new SKPathBuilder();
        // Vector2 and SKPoint are both two floats, so the points are reinterpreted without a copy.
        foreach (var polygon in area.Polygons) builder.AddPoly(MemoryMarshal.Cast<Vector2, SKPoint>(polygon), close: true);
        return builder.Detach();
    }

    /// <summary>
    /// Takes ownership of the shader and disposes of it after painting.
    /// </summary>
    void Shade(SKShader shader)
    {
        using var owned = shader;
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawPaint(paint);
    }
}
