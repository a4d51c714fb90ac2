/*
 * Pictures a video ad 2.9 seconds in, then closes it, plays one step and sets the overlay active
 * by hand for the second picture.
 */
using TenBanners.Game.Services;
using TenBanners.Game.Services.Ads;

namespace TenBanners.Workshop.Shots;

static class ServiceShots
{
    [Shot]
    static void Promo(Studio studio)
    {
        using var game = Driver.StartAtHome(studio.NewSetup());
        AdsManager.Instance.WatchVideoAds(_ => { });
        game.Wait(2.9f);
        studio.Snap("promo");

        game.Press("Close ad");
        game.Step();
        game.Stage.Root.All<AdOverlay>().First().Active = true;
        studio.Snap("promo-waiting");
    }
}
