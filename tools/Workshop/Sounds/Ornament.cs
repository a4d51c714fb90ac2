namespace TenBanners.Workshop.Sounds;

/// <summary>What the player does to a note besides sounding it.</summary>
[Flags]
public enum Ornament
{
    None = 0,
    Vibrato = 1,

    /// <summary>Starts a tone flat and slides up.</summary>
    Scoop = 2,

    /// <summary>Is pressed up a tone and let back.</summary>
    Bend = 4,

    /// <summary>Sinks by a fourth.</summary>
    Fall = 8,

    /// <summary>Is struck again and again for as long as it lasts.</summary>
    Tremolo = 16,
}
