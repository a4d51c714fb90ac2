namespace TenBanners.Game.Foundation.Data;

/// <summary>How a hero is obtained.</summary>
public enum PriceType
{
    Gold,
    Gem,
    InApp,

    /// <summary>By watching a number of rewarded videos.</summary>
    Video,

    /// <summary>From the login calendar.</summary>
    Daily,

    /// <summary>From the lucky wheel.</summary>
    Spin,
}
