/*
 * Sets up the two ad units and does the work that ad handling shares: loading, next-frame steps
 * and revenue reports. OnStart initializes the SDK, and its completion callback subscribes to the
 * units and starts the first loads. ReportRevenue passes each paid impression to analytics, then
 * through sendRevAttribution to the attribution service.
 */
using TenBanners.Engine.Ui;
using TenBanners.Game.Services.Ads;
using TenBanners.Game.Services.Analytics;

namespace TenBanners.Game.Services;

/// <summary>The one door to the ad service: paced interstitials, rewarded videos, and the revenue that they report.</summary>
public sealed partial class AdsManager(IAdSdk sdk, IAnalyticsSdk analytics, IAttributionSdk attribution, ServiceSettings settings)
    : Singleton<AdsManager>
{
    const string Currency = "USD";
    const double MicrosPerUnit = 1_000_000;

    /// <summary>
    /// Both units are obtained at construction, before OnStart initializes the SDK, so only their
    /// handlers and loads wait for that.
    /// </summary>
    readonly IAdUnit _interstitial = sdk.Interstitial(settings.InterstitialUnit);
    readonly IAdUnit _rewarded = sdk.Rewarded(settings.RewardedUnit);

    Node? _loadingOverlay;
    Node? _resumeOverlay;

    /// <summary>Supplies what is shown while a video is awaited, and before the ad that greets a returning player.</summary>
    public void setObjectLoading(Node adLoading, Button btn_X_ad, Node adResume)
    {
        (_loadingOverlay, _resumeOverlay) = (adLoading, adResume);
        btn_X_ad.Clicked += StopWaiting;
    }

    public void sendRevAttribution(AdInfo ad)
    {
        // The amount comes in millionths: 2,500 becomes 0.0025.
        double revenue = ad.Revenue / MicrosPerUnit;
        Log.Info($"Ad revenue: {ad.Revenue}");
        Log.Info($"Ad revenue reported: {revenue}");
        attribution.TrackAdRevenue(settings.RevenueSource, revenue, Currency);
    }

    protected override void OnCreate()
    {
        // A second manager leaves before base.OnCreate, so the first stays the registered one.
        if (Existing is not null)
        {
            Log.Info("AdsManager : Instance != this");
            Node.Destroy();
            return;
        }

        base.OnCreate();
        Log.Enabled = !settings.IsEnableLog;
        Log.Info("AdsManager : Instance == null");
    }

    protected override void OnDestroy()
    {
        // A rejected duplicate must not run the base clean-up on behalf of the live manager.
        if (Existing == this) base.OnDestroy();
    }

    protected override void OnStart()
    {
        Stage.Current.Input.FocusChanged += OnFocusChanged;
        sdk.Initialize(settings.AdSdkKey, () =>
        {
            // Each handler is attached before its unit's first load, so no report of that load is
            // missed.
            _interstitial.Reported += OnInterstitial;
            Load(_interstitial);
            _rewarded.Reported += OnRewarded;
            Load(_rewarded);
        });
    }

    /// <summary>
    /// A unit with an ad ready is left alone, so callers needn't check first.
    /// </summary>
    static void Load(IAdUnit unit)
    {
        if (!unit.IsReady) unit.Load();
    }

    /// <summary>
    /// The step gets a routine of its own, so stopping _waitRoutine doesn't cancel it.
    /// </summary>
    void NextFrame(Action step)
    {
        Run(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.NextFrame;
            step();
        }
    }

    void ReportRevenue(AdInfo ad)
    {
        analytics.LogEvent(
            "ad_impression",
            new("ad_platform", settings.AdPlatform),
            new("ad_source", ad.Network),
            new("ad_unit_name", ad.Unit),
            new("ad_format", ad.Placement),
            new("value", ad.Revenue),
            new("currency", Currency));
        sendRevAttribution(ad);
    }
}
