/*
 * Flattens SVG path data and compares the bounds of the region with known corners.
 */
using TenBanners.Engine.Geometry;

namespace TenBanners.Tests.Engine.Geometry;

public class PathDataTests
{
    /// <summary>
    /// In the first row "5-20" and ".5.5" are two numbers each: x goes 10, 15, 15.5, 16 and y goes
    /// 10, -10, 20.
    /// </summary>
    [Theory]
    [InlineData("m10,10 5-20h.5.5v30z", 10, -10, 16, 20)]
    [InlineData("M0 0Q10 20 20 0T40 0", 0, -10, 40, 10)]
    [InlineData("M0 0c0 8 10 8 10 0s10-8 10 0", 0, -6, 20, 6)]
    [InlineData("M0 0A10 5 0 0 1 20 0", 0, -5, 20, 0)]
    [InlineData("M10 0A10 10 0 1 0 0 10", -10, -10, 10, 10)]
    [InlineData("M0 0a1 1 0 0 0 20 0", 0, 0, 20, 10)] // a radius that is too small grows
    public void A_path_covers_what_an_editor_shows(string data, float left, float top, float right, float bottom)
    {
        var bounds = new Region(PathData.Flatten(data)).Bounds;

        // The tolerance allows for curves turned into straight pieces.
        Assert.Equal(0, Vector2.Distance(new(left, top), bounds.Min), 0.1f);
        Assert.Equal(0, Vector2.Distance(new(right, bottom), bounds.Max), 0.1f);
    }
}
