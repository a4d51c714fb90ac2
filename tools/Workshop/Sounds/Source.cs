namespace TenBanners.Workshop.Sounds;

/// <summary>What vibrates in a <see cref="Layer"/>.</summary>
public enum Source
{
    /// <summary>The layer's own modes, or one sine: drum skins, bells, wood, a flute's bore.</summary>
    Modes,

    /// <summary>A plucked string, whose overtones die before its fundamental.</summary>
    String,

    /// <summary>A crowd of inharmonic modes: gongs, cymbals, blades.</summary>
    Plate,

    /// <summary>White noise, to be shaped by a filter.</summary>
    Noise,
}
