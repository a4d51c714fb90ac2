namespace TenBanners.Engine.Particles;

/// <summary>A ripple that runs along a picture's x axis, and leaves it still at its pivot.</summary>
/// <param name="Count">Crests over the picture's length.</param>
/// <param name="Speed">Crests that pass in a second, away from the pivot.</param>
/// <param name="Bend">How far it swings to the side, in the picture's pixels.</param>
/// <param name="Swell">The fraction by which it thickens and thins.</param>
public sealed record Wave(float Count, float Speed, float Bend = 0, float Swell = 0)
{
    /// <summary>The same ripple on a picture that is so many times as long.</summary>
    public Wave Lengthened(float factor) => this with { Count = Count * factor };
}
