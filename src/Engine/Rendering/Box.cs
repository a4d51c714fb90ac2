namespace TenBanners.Engine.Rendering;

/// <summary>An upright rectangle, from its least corner to its greatest.</summary>
public readonly record struct Box(Vector2 Min, Vector2 Max)
{
    public Box(float x, float y, float width, float height)
        : this(new Vector2(x, y), new Vector2(x + width, y + height))
    {
    }

    public Vector2 Size => Max - Min;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;
    public Vector2 Centre => (Min + Max) / 2;
    public bool IsEmpty => !(Width > 0 && Height > 0);

    public static Box Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    /// <summary>The point at a fraction of each side.</summary>
    public Vector2 At(Vector2 fraction) => Min + Size * fraction;

    /// <summary>The inverse of <see cref="At"/>.</summary>
    public Vector2 FractionOf(Vector2 point) => (point - Min) / Size;

    /// <summary>The part that lies between two fractions.</summary>
    public Box Part(Box fractions) => new(At(fractions.Min), At(fractions.Max));

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>Whether the two meet, if only at an edge.</summary>
    public bool Overlaps(Box other) =>
        Min.X <= other.Max.X && other.Min.X <= Max.X && Min.Y <= other.Max.Y && other.Min.Y <= Max.Y;

    public Box Intersect(Box other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Box Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>The smallest box around this one after a transform.</summary>
    public Box Transformed(in Matrix3x2 matrix)
    {
        var size = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * Width) + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * Height);
        return Around(Vector2.Transform(Centre, matrix), size);
    }
}
