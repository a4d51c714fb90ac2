namespace TenBanners.Game.Fighters.Kit;

/// <summary>How a shape is painted.</summary>
public enum Finish
{
    /// <summary>Inked, with a rim of light and a shadow.</summary>
    Shaded,

    /// <summary>Its colour and nothing else.</summary>
    Flat,

    /// <summary>Heavily inked, and lit from within.</summary>
    Eye,

    /// <summary>Soft light that fades towards its edge.</summary>
    Glow,
}
