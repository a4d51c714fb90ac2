namespace TenBanners.Workshop.Sounds;

/// <summary>Repeats a layer: debris, sparkles, the ticks of a wheel.</summary>
public sealed class Scatter
{
    public int Count { get; set; } = 1;

    /// <summary>A curve of the gaps between the repeats, in seconds.</summary>
    public float[] Gap { get; set; } = [1];

    /// <summary>From 0 to 1: how far each repeat strays in time, pitch and position.</summary>
    public float Stray { get; set; }

    /// <summary>The decibels lost by the last repeat.</summary>
    public float Fade { get; set; }
}
