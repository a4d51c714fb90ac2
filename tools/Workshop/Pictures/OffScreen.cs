using SkiaSharp;
using TenBanners.Desktop;

namespace TenBanners.Workshop.Pictures;

/// <summary>The game's real renderer, drawing where no screen is.</summary>
sealed class OffScreen(Vector2 size) : IDisposable
{
    const int JpegQuality = 86;

    readonly Display _display = Display.OpenOffScreen(size);
    readonly SkiaRasteriser _rasteriser = new();

    /// <summary>A fresh computer whose screen this is.</summary>
    public Setup NewSetup() => new() { ScreenSize = size, Compositor = stage => new Compositor(stage, _rasteriser, _display.Renderer) };

    /// <summary>Draws the running game, and waits until every pixel is done.</summary>
    public void Draw() => Capture(new Box(0, 0, 1, 1)).Dispose();

    /// <summary>Draws the running game into a PNG file, or a JPEG one when the path ends in .jpg.</summary>
    public void Save(string path)
    {
        using var image = Photograph();
        Save(image, path);
    }

    public static void Save(SKImage image, string path)
    {
        using var pixels = image.PeekPixels();
        using var file = File.Create(path);
        if (path.EndsWith(".jpg", StringComparison.OrdinalIgnoreCase)) pixels.Encode(file, new SKJpegEncoderOptions(JpegQuality));
        else pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2));
    }

    /// <summary>Draws the running game into a picture.</summary>
    public SKImage Photograph()
    {
        using var bitmap = Capture(new Box(Vector2.Zero, size));
        var format = new SKImageInfo(bitmap.Width, bitmap.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        return SKImage.FromPixelCopy(format, System.Runtime.InteropServices.MemoryMarshal.AsBytes(bitmap.Pixels));
    }

    public void Dispose() => _display.Dispose();

    Bitmap Capture(Box part)
    {
        Stage.Current.Compositor!.Render();
        var bitmap = _display.Renderer.ReadPixels(part);
        _display.Renderer.Present();
        return bitmap;
    }
}
