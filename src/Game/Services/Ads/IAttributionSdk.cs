namespace TenBanners.Game.Services.Ads;

/// <summary>A service that follows where players and revenue come from.</summary>
public interface IAttributionSdk
{
    void Start(AttributionConfig config);

    void TrackAdRevenue(string source, double revenue, string currency);
}
