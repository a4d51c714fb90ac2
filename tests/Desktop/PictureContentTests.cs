/*
 * Paints each listed SVG of the shipped art and arenas into a small bitmap and collects the files
 * whose bounds are empty or whose pixels all stay zero, so that a failure shows their names.
 */
using TenBanners.Desktop;

namespace TenBanners.Tests.Desktop;

public sealed class PictureContentTests
{
    [Fact]
    public void Every_picture_has_bounds_and_paints_something()
    {
        var rasteriser = new SkiaRasteriser();
        var blank = ContentFolder.Shipped.List("art", "*.svg").Concat(ContentFolder.Shipped.List("arenas", "*.svg")).AsParallel().Where(file =>
        {
            using var bitmap = new Bitmap(32, 32);
            rasteriser.PaintSvg(ContentFolder.Shipped.ReadText(file), bitmap);
            return ContentFolder.Shipped.Picture(Path.ChangeExtension(file, null)).Bounds.IsEmpty || !bitmap.Pixels.ContainsAnyExcept(0u);
        });
        Assert.Empty(blank);
    }
}
