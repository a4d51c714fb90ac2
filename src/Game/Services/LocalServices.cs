/*
 * Builds the node that carries the service components, each backed by an implementation on this
 * machine. HandleAnalytics, LocalAttribution and AdsManager share one LocalAnalytics, so the
 * events they log through it go to the same file.
 */
using TenBanners.Game.Services.Ads;
using TenBanners.Game.Services.Analytics;
using TenBanners.Game.Services.Reminders;

namespace TenBanners.Game.Services;

/// <summary>Connects the game to services that all run on this computer.</summary>
static class LocalServices
{
    public static Node Create()
    {
        var (host, settings) = (Stage.Current.Host, ServiceSettings.Shipped);
        var analytics = new LocalAnalytics(host.PlayerFolder, host.Clock);
        var attribution = new LocalAttribution(analytics);

        var node = new Node("Services");
        node.Attach(new HandleAnalytics(analytics, new LocalRemoteConfig(host.PlayerFolder)));
        node.Attach(new AttributionManager(attribution, settings.AppToken));
        node.Attach(new ReminderBell(new LocalNotifications(host.PlayerFolder, host.Clock)));

        var ads = node.Attach(new AdsManager(new LocalAds(node.Add(new PromoScreen())), analytics, attribution, settings));
        var waiting = node.Add(new AdOverlay("waiting"));
        // The button gets only its click sound here. setObjectLoading adds the handler that ends
        // the wait for a video.
        var close = waiting.Panel.Add(Kit.CloseButton(() => AudioManager.Instance.Play(SoundType.Click)));
        ads.setObjectLoading(waiting, close, node.Add(new AdOverlay("resume")));
        return node;
    }
}
