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

    /// <summary>The furthest point to which a straight edge from <paramref name="start"/> stays close to the line.</summary>
    public static int StraightUntil(ReadOnlySpan<Vector2> line, int start, float tolerance)
    {
        int end = start + 1;
        while (end + 1 < line.Length && IsStraight(line[start..(end + 2)], tolerance)) end++;
        return end;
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

    static bool IsStraight(ReadOnlySpan<Vector2> line, float tolerance)
    {
        var chord = line[^1] - line[0];
        foreach (var point in line[1..^1])
        {
            var nearest = line[0] + chord * Maths.Clamp01(Vector2.Dot(point - line[0], chord) / chord.LengthSquared());
            if (!(Vector2.Distance(point, nearest) <= tolerance)) return false;
        }

        return true;
    }
}
