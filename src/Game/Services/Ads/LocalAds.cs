/*
 * Serves interstitial and rewarded ads by playing promos on one shared PromoScreen, so only one
 * unit can be on it at a time. A unit is made ready by Load and used up by Show, and must be
 * loaded again before its next showing.
 */
namespace TenBanners.Game.Services.Ads;

/// <summary>An ad service that needs no network: its ads are the game's own promos.</summary>
public sealed class LocalAds(PromoScreen screen) : IAdSdk
{
    const string Network = "house";
    const float VideoSeconds = 5;

    public void Initialize(string key, Action initialized) => initialized();

    public IAdUnit Interstitial(string unit) => new Unit(screen, new AdInfo(Network, unit, "interstitial"), seconds: null);

    public IAdUnit Rewarded(string unit) => new Unit(screen, new AdInfo(Network, unit, "rewarded"), VideoSeconds);

    sealed class Unit(PromoScreen screen, AdInfo ad, float? seconds) : IAdUnit
    {
        public event Action<AdEvent, AdInfo>? Reported;

        public bool IsReady { get; private set; }

        public void Load()
        {
            IsReady = true;
            // Raised before Load returns, so a listener must subscribe first.
            Report(AdEvent.Loaded);
        }

        public void Show()
        {
            if (!IsReady || screen.Active)
            {
                // A unit refused because the screen is busy stays ready and can be shown later
                // without a new Load.
                Reported?.Invoke(AdEvent.DisplayFailed, ad with { Error = IsReady ? "AlreadyShowing" : "NotReady" });
                return;
            }

            IsReady = false;
            screen.Show(seconds, watchedToEnd =>
            {
                // The reward comes before Hidden. An interstitial has no length to run out, so it
                // closes with false and earns none.
                if (watchedToEnd) Report(AdEvent.RewardReceived);
                Report(AdEvent.Hidden);
            });
            Report(AdEvent.Displayed);
            Report(AdEvent.RevenuePaid);
        }

        void Report(AdEvent what) => Reported?.Invoke(what, ad);
    }
}
