namespace TenBanners.Game.Services;

/// <summary>How ads are paced. Remote configuration may overwrite these defaults once, shortly after start-up.</summary>
public sealed class DataUtils
{
    /// <summary>The least seconds between two interstitials outside a match.</summary>
    public const int TIME_AD_BACK = 45;

    /// <summary>The values of the game that runs on this thread.</summary>
    public static DataUtils Current => Stage.Current.Shared<DataUtils>();

    /// <summary>The first story level number after whose match an interstitial may show.</summary>
    public int KEY_START_SHOWAD_STORY { get; set; } = 3;

    /// <summary>A story interstitial needs the level number to be a multiple of this. 0 or less means none at all.</summary>
    public int KEY_DISTANCE_SHOWAD_STORY { get; set; } = 1;

    /// <summary>Whether interstitials may show after the other modes' matches, and outside matches.</summary>
    public bool KEY_SHOW_ADS_FIGHTER { get; set; }

    /// <summary>1 shows an interstitial when the player returns to the game.</summary>
    public int RESUME_AD { get; set; }

    // The remote configuration carries these too, though no rule reads them yet.
    public int KEY_TIME_SHOW_AD { get; set; } = 45;
    public int KEY_DISTANCE_ADS_FIGHTER { get; set; } = 1;
    public int Gift_Active { get; set; }
    public IReadOnlyList<string> ListGift { get; set; } = [];
}
