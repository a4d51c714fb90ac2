namespace TenBanners.Game.Services.Ads;

/// <summary>What the attribution service reports.</summary>
public enum AttributionReport
{
    AttributionChanged,
    EventTracked,
    EventFailed,
    SessionTracked,
    SessionFailed,
    DeferredDeepLink,
}
