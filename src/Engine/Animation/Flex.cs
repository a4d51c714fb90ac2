namespace TenBanners.Engine.Animation;

/// <summary>How cloth bends: every point turns about the pivot, the more the further out it lies. In degrees.</summary>
/// <param name="Curl">The turn at <see cref="Reach"/> pixels from the pivot.</param>
/// <param name="Fan">How much wider something that hangs is pushed at the knees, as a share of its width.</param>
/// <param name="Ripple">The size of a wave that runs away from the pivot.</param>
/// <param name="Phase">How far the wave has run, in radians.</param>
public readonly record struct Flex(float Curl, float Fan = 0, float Ripple = 0, float Phase = 0)
{
    const float Reach = 100;
    const float KneeDepth = 52;
    const float Wavelength = 130;

    public Vector2 Bend(Vector2 point)
    {
        float distance = point.Length();
        float degrees = Curl * distance / Reach + Ripple * MathF.Sin(Phase - distance * MathF.Tau / Wavelength);
        float depth = Math.Max(point.Y / KneeDepth, 0);
        point.X *= 1 + Fan * 2 * depth / (1 + depth * depth);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(point.X * cos - point.Y * sin, point.X * sin + point.Y * cos);
    }
}
