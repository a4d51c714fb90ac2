namespace TenBanners.Game.Services.Analytics;

/// <summary>Whether the analytics service found what it needs on this machine.</summary>
public enum DependencyStatus
{
    UnavailableOther,
    Available,
}
