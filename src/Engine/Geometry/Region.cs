using TenBanners.Engine.Rendering;

namespace TenBanners.Engine.Geometry;

/// <summary>An area of the plane: the union of some polygons.</summary>
public sealed class Region
{
    /// <summary>A stroke is cut into at least this many pieces, so that its width can vary along a straight line.</summary>
    const int StrokePieces = 12;

    const int DiscCorners = 96;

    readonly Vector2[][] _polygons;

    /// <summary>Winds every polygon the same way, so that overlaps fill rather than cancel.</summary>
    public Region(IEnumerable<Vector2[]> polygons) =>
        _polygons = [.. polygons.Select(polygon => SignedArea(polygon) < 0 ? [.. Enumerable.Reverse(polygon)] : polygon)];

    public static Region Empty { get; } = new([]);

    public IReadOnlyList<Vector2[]> Polygons => _polygons;

    public bool IsEmpty => _polygons.Length == 0;

    /// <summary>Each polygon on its own.</summary>
    public IEnumerable<Region> Islands => _polygons.Select(polygon => new Region([polygon]));

    public Box Bounds => new(Points.Aggregate(Vector2.Min), Points.Aggregate(Vector2.Max));

    /// <summary>Roughly the width of a strip, or the radius of a disc.</summary>
    public float Thickness => 2 * _polygons.Sum(SignedArea) / _polygons.Sum(polygon => Polyline.Length(polygon));

    IEnumerable<Vector2> Points => _polygons.SelectMany(polygon => polygon);

    public static Region operator +(Region a, Region b) => new([.. a._polygons, .. b._polygons]);

    public static Region Disc(Vector2 centre, float radius) => new(
    [
        [.. Enumerable.Range(0, DiscCorners).Select(i => Vector2.Transform(
            centre + new Vector2(radius, 0),
            Matrix3x2.CreateRotation(MathF.Tau * i / DiscCorners, centre)))],
    ]);

    /// <summary>The area that a pen covers whose width is a function of its progress, 0 to 1, along each line.</summary>
    public static Region Stroke(IEnumerable<Vector2[]> lines, Func<float, float> width) =>
        new(lines.Select(line => Widen(Subdivide(line), width)));

    public Region Transformed(Matrix3x2 matrix) =>
        new(_polygons.Select(polygon => Array.ConvertAll(polygon, point => Vector2.Transform(point, matrix))));

    static IEnumerable<(Vector2 From, Vector2 To)> Edges(Vector2[] line) => line.Zip(line.Skip(1));

    static float SignedArea(Vector2[] polygon)
    {
        float twice = 0;
        for (int i = 0, before = polygon.Length - 1; i < polygon.Length; before = i++) twice += Vector2.Cross(polygon[before], polygon[i]);
        return twice / 2;
    }

    static Vector2[] Subdivide(Vector2[] line)
    {
        var longest = Polyline.Length(line) / StrokePieces;
        List<Vector2> points = [line[0]];
        foreach (var (from, to) in Edges(line))
        {
            var pieces = MathF.Ceiling(Vector2.Distance(from, to) / longest);
            for (var piece = 1; piece <= pieces; piece++) points.Add(Vector2.Lerp(from, to, piece / pieces));
        }
        return [.. points];
    }

    static Vector2[] Widen(Vector2[] line, Func<float, float> width)
    {
        var polygon = new Vector2[2 * line.Length];
        var closed = line[0] == line[^1];
        var length = Polyline.Length(line);
        var travelled = 0f;
        for (var i = 0; i < line.Length; i++)
        {
            var before = i > 0 ? line[i - 1] : line[closed ? ^2 : 0];
            var after = i < line.Length - 1 ? line[i + 1] : line[closed ? 1 : ^1];
            travelled += i > 0 ? Vector2.Distance(before, line[i]) : 0;
            var along = Direction(Direction(line[i] - before) + Direction(after - line[i]));
            var across = new Vector2(-along.Y, along.X) * width(MathF.Min(travelled / length, 1)) / 2;
            polygon[i] = line[i] + across;
            polygon[^(i + 1)] = line[i] - across;
        }
        return polygon;
    }

    static Vector2 Direction(Vector2 offset) => offset == Vector2.Zero ? offset : Vector2.Normalize(offset);
}
