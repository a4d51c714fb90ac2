namespace TenBanners.Workshop.Sounds;

/// <summary>One strand of a sound: a source, through a filter and an overdrive, under an envelope.</summary>
/// <remarks>Times are in seconds, gains in decibels. A curve is a list of values spaced evenly in time.</remarks>
public sealed class Layer
{
    /// <summary>An instrument to play at <see cref="Pitch"/> in place of a source; it brings its own shape.</summary>
    public string? Use { get; set; }

    public float At { get; set; }
    public float Gain { get; set; }

    /// <summary>From -1 (left) to 1 (right).</summary>
    public float Pan { get; set; }

    public Scatter Scatter { get; set; } = new();

    public Source Source { get; set; }

    /// <summary>A curve: in hertz in a recipe, in multiples of the note in an instrument.</summary>
    public float[] Pitch { get; set; } = [1];

    /// <summary>The time that the pitch and filter curves take; the whole layer when absent.</summary>
    public float? Glide { get; set; }

    /// <summary>Rows of frequency ratio, amplitude and, unless the mode is sustained, ring time.</summary>
    public float[][] Modes { get; set; } = [[1, 1]];

    /// <summary>The ring time of the lowest mode of a string or a plate.</summary>
    public float Ring { get; set; } = 1;

    /// <summary>From 0 to 1: the strength of the high modes of a string or a plate.</summary>
    public float Brightness { get; set; } = 0.5f;

    public Filter? Filter { get; set; }

    /// <summary>How hard the layer is pushed into saturation; 0 leaves it clean.</summary>
    public float Drive { get; set; }

    /// <summary>The time until the release begins; by default the decay, or else as long as the note is held.</summary>
    public float? Hold { get; set; }

    public float Attack { get; set; } = 0.001f;

    /// <summary>The time in which the layer falls by 60 dB after its attack.</summary>
    public float? Decay { get; set; }

    public float Release { get; set; } = 0.02f;

    /// <summary>The rate in hertz of a throb in loudness; 0 for none.</summary>
    public float Flutter { get; set; }
}
