namespace TenBanners.Engine.Geometry;

/// <summary>Sums on a line of points.</summary>
public static class Polyline
{
    public static float Length(ReadOnlySpan<Vector2> line)
    {
        float length = 0;
        for (int i = 1; i < line.Length; i++) length += Vector2.Distance(line[i - 1], line[i]);
        return length;
    }

    /// <summary>Fills <paramref name="even"/> with points at equal distances along a line, and tells the line's length.</summary>
    public static float Respace(ReadOnlySpan<Vector2> line, Span<Vector2> even)
    {
        float length = Length(line);
        var (pen, next) = (line[0], 1);
        even[0] = pen;
        for (int i = 1; i < even.Length; i++)
        {
            float left = length / (even.Length - 1);
            for (; next < line.Length - 1 && Vector2.Distance(pen, line[next]) < left; pen = line[next++])
            {
                left -= Vector2.Distance(pen, line[next]);
            }

            even[i] = pen = Maths.MoveTowards(pen, line[next], left);
        }

        return length;
    }
}
