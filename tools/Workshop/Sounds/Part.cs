namespace TenBanners.Workshop.Sounds;

/// <summary>One player in a score: an instrument and its place in the mix.</summary>
public sealed class Part
{
    public required string Instrument { get; set; }

    /// <summary>In decibels.</summary>
    public float Gain { get; set; }

    /// <summary>From -1 (left) to 1 (right).</summary>
    public float Pan { get; set; }

    /// <summary>The share of the recipe's reverberation that this part gets.</summary>
    public float Send { get; set; } = 1;

    /// <summary>In semitones.</summary>
    public int Transpose { get; set; }
}
