/*
 * Rewrites each shape as SVG path data and lets PathData flatten it, so that curves in shapes and
 * paths are cut to the same tolerance. Transform is separate: it multiplies the listed operations
 * into one matrix, which Flatten does not apply. Later operations go on the left of the product
 * and so act on a point first: "translate(10) scale(2)" takes x = 1 to 12.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace TenBanners.Engine.Geometry;

/// <summary>The geometry of SVG elements.</summary>
public static partial class SvgGeometry
{
    /// <summary>The polylines of a path, circle, ellipse or rectangle, before its transform.</summary>
    /// <exception cref="FormatException">The element is none of these, or is malformed.</exception>
    public static Vector2[][] Flatten(XElement element)
    {
        float Get(string name) => Number(element, name);
        // A path without data has no tokens and gives an empty array.
        return PathData.Flatten(element.Name.LocalName switch
        {
            "path" => element.Attribute("d")?.Value ?? "",
            "circle" => Ellipse(Get("cx"), Get("cy"), Get("r"), Get("r")),
            "ellipse" => Ellipse(Get("cx"), Get("cy"), Get("rx"), Get("ry")),
            "rect" => Rectangle(Get("x"), Get("y"), Get("width"), Get("height"), Get("rx")),
            var other => throw new FormatException($"<{other}> is not a path, circle, ellipse or rect"),
        });
    }

    /// <summary>A numeric attribute; 0 when it is absent.</summary>
    public static float Number(XElement element, string name) => (float?)element.Attribute(name) ?? 0;

    /// <summary>The element's own transform.</summary>
    public static Matrix3x2 Transform(XElement element) =>
        Operation().Matches(element.Attribute("transform")?.Value ?? "")
            .Aggregate(Matrix3x2.Identity, (outer, match) => Step(match.Groups[1].Value, match.Groups[2].Value) * outer);

    /// <summary>
    /// Matches the name together with the count of numbers, so a known name with the wrong count
    /// throws too.
    /// </summary>
    static Matrix3x2 Step(string name, string arguments) => (name, PathData.Numbers(arguments)) switch
    {
        ("translate", [var x]) => Matrix3x2.CreateTranslation(x, 0),
        ("translate", [var x, var y]) => Matrix3x2.CreateTranslation(x, y),
        ("scale", [var both]) => Matrix3x2.CreateScale(both),
        ("scale", [var x, var y]) => Matrix3x2.CreateScale(x, y),
        ("rotate", [var angle]) => Matrix3x2.CreateRotation(float.DegreesToRadians(angle)),
        ("rotate", [var angle, var x, var y]) => Matrix3x2.CreateRotation(float.DegreesToRadians(angle), new(x, y)),
        ("matrix", [var a, var b, var c, var d, var e, var f]) => new(a, b, c, d, e, f),
        _ => throw new FormatException($"{name}({arguments}) is not a transform"),
    };

    /// <summary>
    /// Two half turns, since an arc that ends where it starts draws nothing.
    /// </summary>
    static string Ellipse(float x, float y, float rx, float ry) =>
        $"M{x - rx} {y}A{rx} {ry} 0 0 1 {x + rx} {y}A{rx} {ry} 0 0 1 {x - rx} {y}Z";

    /// <summary>
    /// Runs from the top edge through the right, bottom and left, with a quadratic curve at each
    /// corner. With r = 0 those curves have no length and add no points, which leaves sharp
    /// corners.
    /// </summary>
    static string Rectangle(float x, float y, float width, float height, float r) =>
        $"M{x + r} {y}H{x + width - r}q{r} 0 {r} {r}V{y + height - r}q0 {r} {-r} {r}" +
        $"H{x + r}q{-r} 0 {-r} {-r}V{y + r}q0 {-r} {r} {-r}Z";

    [GeneratedRegex(@"(\w+)\s*\(([^)]*)\)")]
    private static partial Regex Operation();
}
