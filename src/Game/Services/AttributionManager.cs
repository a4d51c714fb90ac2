/*
 * Starts the attribution SDK in production mode with verbose logging, and turns each report into
 * two log lines: a fixed sentence for its kind, then its fields as received.
 */
using TenBanners.Game.Services.Ads;

namespace TenBanners.Game.Services;

/// <summary>Starts the attribution service, and logs what it reports.</summary>
public sealed class AttributionManager(IAttributionSdk sdk, string appToken) : Component
{
    protected override void OnStart() => sdk.Start(new AttributionConfig(appToken, IsProduction: true, IsVerbose: true, Log.Info, OnReport));

    static void OnReport(AttributionReport report, string fields)
    {
        // The last arm takes every kind not named before it, so a newly added kind would be logged
        // as a deferred deeplink too.
        Log.Info(report switch
        {
            AttributionReport.AttributionChanged => "Attribution changed!",
            AttributionReport.EventTracked => "Event tracked successfully!",
            AttributionReport.EventFailed => "Event tracking failed!",
            AttributionReport.SessionTracked => "Session tracked successfully!",
            AttributionReport.SessionFailed => "Session tracking failed!",
            _ => "Deferred deeplink reported!",
        });
        Log.Info(fields);
    }
}
