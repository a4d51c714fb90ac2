namespace TenBanners.Game.Theme;

/// <summary>The colours that a button comes in.</summary>
public enum Lacquer
{
    /// <summary>The main action of a screen.</summary>
    Red,

    /// <summary>Claiming, and saying yes.</summary>
    Jade,

    /// <summary>Paying, and watching a video.</summary>
    Gold,

    /// <summary>Lesser actions.</summary>
    Dark,

    /// <summary>Not available now.</summary>
    Grey,
}
