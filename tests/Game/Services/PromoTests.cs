/*
 * Plays the built-in promo through the real ads manager, closing it early once and then watching
 * it through.
 */
using TenBanners.Engine.Input;
using TenBanners.Game.Services;
using TenBanners.Game.Services.Ads;

namespace TenBanners.Tests.Game.Services;

public sealed class PromoTests
{
    [Fact]
    public void A_promo_suspends_the_game_pays_nothing_if_closed_early_and_once_if_watched()
    {
        using var game = Driver.StartAtHome();
        var results = new List<bool>();
        double before = Time.Elapsed;

        AdsManager.Instance.WatchVideoAds(results.Add);
        game.Wait(4.5f);
        // Game time stands still under the promo, although the driver has run for 4.5 seconds,
        // just short of its five.
        Assert.Equal(before, Time.Elapsed);
        Assert.Equal(["Close ad"], game.Reachable.Select(control => control.Name));

        game.Tap(Key.Escape);
        game.Wait(6);
        Assert.Empty(results);

        AdsManager.Instance.WatchVideoAds(results.Add);
        Assert.Equal(5, game.WaitUntil(() => !game.Shows<PromoScreen>()), precision: 1);
        game.Wait(6);
        Assert.Equal([true], results);
        // The promo closed early counts as an impression too.
        Assert.Equal(2, SentEvents.Names.Count(name => name == "ad_impression"));
    }
}
