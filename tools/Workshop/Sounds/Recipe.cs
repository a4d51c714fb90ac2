namespace TenBanners.Workshop.Sounds;

/// <summary>Everything needed to render one file: layers, a score or both, and how to finish them.</summary>
public sealed class Recipe
{
    /// <summary>The level of the loudest sample, in decibels. Encoding needs some room above it.</summary>
    public required float Peak { get; set; }

    /// <summary>How hard the whole mix is pushed into saturation; 0 leaves it clean.</summary>
    public float Drive { get; set; }

    /// <summary>The ring time of the reverberation, in seconds.</summary>
    public float Room { get; set; } = 0.5f;

    /// <summary>The level of the reverberation, in decibels.</summary>
    public float Wet { get; set; } = -14;

    /// <summary>Whether whatever rings past the end is wrapped round to the start.</summary>
    public bool Loop { get; set; }

    /// <summary>How long the layers that give no time of their own are held, and the length of a loop without a score.</summary>
    public float Seconds { get; set; } = 1;

    public Layer[] Layers { get; set; } = [];
    public Score? Score { get; set; }
}
