/*
 * Writes attribution sessions and ad revenue to the local analytics log, and answers through the
 * Report callback of the config. Start keeps that config for later calls to TrackAdRevenue.
 */
using TenBanners.Game.Services.Analytics;

namespace TenBanners.Game.Services.Ads;

/// <summary>Attribution that stays on the machine, as lines among the analytics events.</summary>
public sealed class LocalAttribution(LocalAnalytics events) : IAttributionSdk
{
    AttributionConfig? _config;

    public void Start(AttributionConfig config)
    {
        _config = config;
        string environment = config.IsProduction ? "production" : "sandbox";
        if (config.IsVerbose) config.Log($"Attribution starts in {environment}");
        events.LogEvent("attribution_session", new EventParameter("environment", environment));
        config.Report(AttributionReport.SessionTracked, $"environment: {environment}");
    }

    public void TrackAdRevenue(string source, double revenue, string currency)
    {
        events.LogEvent("attribution_ad_revenue", new("source", source), new("revenue", revenue), new("currency", currency));
        // Before Start there is no config, so the revenue is still logged but nobody is told of
        // it.
        _config?.Report(AttributionReport.EventTracked, $"source: {source}");
    }
}
