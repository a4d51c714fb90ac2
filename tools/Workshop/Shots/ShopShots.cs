/*
 * Pictures the shop's tabs and the hero roster, pressing controls by name through Snap. Each shot
 * keeps one game throughout, so the selected tab, the clock and the chosen hero carry over from
 * one picture to the next.
 */
using TenBanners.Engine.Ui;
using TenBanners.Game.Foundation.Data;

namespace TenBanners.Workshop.Shots;

static class ShopShots
{
    [Shot]
    static void ShopTabs(Studio studio)
    {
        using var game = Driver.StartAtHome(studio.NewSetup(), () =>
        {
            // Both times are set back from the game's present, so they are 12 and 3 minutes old
            // whatever the clock says.
            MyPref.SetTime("Shop_Gem_Free", Time.Now.AddMinutes(-12));
            MyPref.SetTime("Shop_Gem_Free_Ads", Time.Now.AddMinutes(-3));
            MyPref.SetInt("Shop_Deal_Gold", 1);
        });
        game.GoHome();
        game.Press("Shop");
        foreach (string tab in (string[])["gold", "gems", "deals", "packs"]) Snap(game, studio, $"Tab {tab}", $"shop-{tab}");

        game.Setup.Clock.Advance(TimeSpan.FromHours(2));
        // Going to another tab and back opens the packs anew after the clock has moved two hours.
        game.Press("Tab gold");
        game.Press("Tab packs");
        game.Wait(1);
        var shelf = game.Find<ScrollView>();
        shelf.Offset = shelf.MaxOffset / 2;
        Snap(game, studio, "Tab packs", "shop-packs-sale");
        shelf.Offset = shelf.MaxOffset;
        Snap(game, studio, "Tab packs", "shop-packs-heaps");
    }

    [Shot]
    static void HeroRoster(Studio studio)
    {
        using var game = Driver.StartAtHome(studio.NewSetup(), () => Utils.Golds = 9000);
        game.GoHome();
        game.Press("Heroes");
        CharacterId[] oneOfEachWay =
        [
            CharacterId.Tavro, CharacterId.KelvoTholm, CharacterId.TavroSix, CharacterId.Graddle, CharacterId.Ulmarr,
            CharacterId.Ombrix, CharacterId.Dresk,
        ];
        foreach (var hero in oneOfEachWay) Snap(game, studio, $"Hero {hero}", $"heroes-{hero}");

        // The loop ends on Dresk, so that is the hero the gold is spent on. The wait is short, a
        // quarter of a second against Snap's 2.5.
        game.Press("BuyByGold");
        game.Wait(0.25f);
        studio.Snap("heroes-bought");
    }

    static void Snap(Driver game, Studio studio, string press, string name)
    {
        game.Press(press);
        game.Wait(2.5f);
        studio.Snap(name);
    }
}
