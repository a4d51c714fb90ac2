namespace TenBanners.Game.Services.Ads;

/// <summary>What an ad unit reports.</summary>
public enum AdEvent
{
    Loaded,
    LoadFailed,
    DisplayFailed,
    Displayed,
    Clicked,
    RevenuePaid,
    RewardReceived,
    Hidden,
}
