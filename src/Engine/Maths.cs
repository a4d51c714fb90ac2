namespace TenBanners.Engine;

/// <summary>The few sums that every game needs.</summary>
public static class Maths
{
    /// <summary>Moves by at most <paramref name="step"/>, and lands exactly on the target.</summary>
    public static float MoveTowards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.CopySign(step, to - from);

    /// <inheritdoc cref="MoveTowards(float, float, float)"/>
    public static Vector2 MoveTowards(Vector2 from, Vector2 to, float step)
    {
        float distance = Vector2.Distance(from, to);
        return distance <= step ? to : from + (to - from) * (step / distance);
    }

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);
}
