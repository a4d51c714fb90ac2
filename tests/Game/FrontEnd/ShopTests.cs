/*
 * Plays the shop through the driver, pressing controls by name and comparing the purse with the
 * amounts in the shipped stock. The setup's clock stands still for nobody's half hour: tests
 * advance it by hand to reach the end of a cooldown, a deal day or a sale, then step the game so
 * that the open screen catches up. Videos are watched to their end by one helper, while tests of
 * an early close press the ad's own button. The last test plays nothing and checks the stock
 * against the catalogue.
 */
using TenBanners.Engine.Input;
using TenBanners.Game.Foundation.Data;
using TenBanners.Game.FrontEnd.Popups;
using TenBanners.Game.FrontEnd.Shop;
using TenBanners.Game.FrontEnd.Widgets;
using TenBanners.Game.Services;
using TenBanners.Game.Services.Ads;

namespace TenBanners.Tests.Game.FrontEnd;

public sealed class ShopTests
{
    static ShopStock Stock => ShopStock.Shipped;

    static (int Gold, int Gems) Purse => (Utils.Golds, Utils.Gems);

    [Fact]
    public void Free_gold_pays_once_and_comes_back_after_half_an_hour_also_across_a_restart()
    {
        // The setup outlives both games, so the second one finds the first one's save and clock.
        var setup = new Setup();
        using (var game = HomeGame.Start(setup))
        {
            int before = Utils.Golds;
            game.Press("Shop");
            game.Wait(1);
            // Keeping the point lets the second click land on the same spot even when the claimed
            // button no longer answers to its name.
            var button = game.Reachable.Single(control => control.Name == "Claim free").Centre;
            game.Click(button);
            game.Click(button);
            Assert.Equal(before + Stock.Gold[0].Total, Utils.Golds);
        }

        setup.Clock.Advance(TimeSpan.FromMinutes(20));
        using var later = HomeGame.Start(setup);
        later.Press("Shop");
        later.Wait(1);
        // Twenty of the thirty minutes have been skipped and the games have run a little, so just
        // under ten remain.
        Assert.Contains(later.Texts, text => text.StartsWith("00:09:", StringComparison.Ordinal));
        // The free and the video pack cool down separately, so claiming one leaves the other open.
        Assert.Equal((false, true), (later.CanPress("Claim free"), later.CanPress("Claim video")));

        setup.Clock.Advance(TimeSpan.FromMinutes(10));
        later.Step();
        Assert.True(later.CanPress("Claim free"));
        // The saved claim is removed once its half hour is over.
        Assert.False(MyPref.HasKey("Shop_Gold_Free"));
    }

    [Fact]
    public void Only_the_free_packs_call_the_player_to_the_shop()
    {
        using var game = HomeGame.Start();
        game.Press("Shop");
        foreach (string tab in (string[])["Tab gold", "Tab gems"])
        {
            // Must still hold on the second pass, when only the free gems are left. At the end it
            // is false although the video packs were never claimed.
            Assert.True(PopupManager.Instance.IsFreeTime);
            game.Press(tab);
            game.Press("Claim free");
            game.Press("Accept");
        }

        Assert.Equal(Stock.Gems[0].Total, Utils.Gems);
        Assert.False(PopupManager.Instance.IsFreeTime);
    }

    [Theory]
    [InlineData("BuyGold", "ADS_VIDEO_GOLD_FREE", true)]
    [InlineData("BuyGem", "ADS_VIDEO_GEM_FREE", false)]
    public void A_video_pack_pays_only_for_a_whole_video(string barButton, string sent, bool isGold)
    {
        using var game = HomeGame.Start();
        var (gold, gems) = Purse;
        game.Press(barButton);
        game.Press("Claim video");
        game.Press("Close ad");
        game.Wait(1);
        Assert.Equal((gold, gems), Purse);

        Watch(game, "Claim video");
        // Stock index 0 is the free pack and index 1 the video pack. The other currency must stay
        // as it was.
        Assert.Equal(isGold ? (gold + Stock.Gold[1].Total, gems) : (gold, gems + Stock.Gems[1].Total), Purse);
        Assert.Single(SentEvents.Names, sent);
        Assert.Equal((true, false), (game.CanPress("Claim free"), game.CanPress("Claim video")));
    }

    [Fact]
    public void Deals_are_claimed_in_order_and_return_at_noon_while_the_tab_is_open()
    {
        using var game = HomeGame.Start();
        var (gold, gems) = Purse;
        game.Press("Deals");
        // The first two deals are unclaimed, so the third must not start a video.
        game.Press("Gold deal 3");
        game.Wait(1);
        Assert.False(game.Shows<PromoScreen>());
        Assert.Contains(game.Texts, text => text.StartsWith("Reset after <color=yellow>01:29:", StringComparison.Ordinal));

        foreach (string row in (string[])["Gold", "Gem"])
        {
            // One row with deals left is enough: on the second pass the gold row is already used
            // up.
            Assert.True(PopupManager.Instance.IsDealTime);
            for (int deal = 1; deal <= 3; deal++) Watch(game, $"{row} deal {deal}");
            Assert.Equal(3, SentEvents.Names.Count(name => name == $"ADS_VIDEO_DEAL_{row.ToUpperInvariant()}"));
        }

        Assert.Equal((gold + Stock.GoldDeals.Sum(), gems + Stock.GemDeals.Sum()), Purse);
        Assert.False(PopupManager.Instance.IsDealTime);
        Assert.Equal(6, game.Texts.Count(text => text == "CLAIMED"));

        // The game began at half past ten, so ninety minutes more reach noon. One step must then
        // refresh the tab without reopening it.
        game.Setup.Clock.Advance(TimeSpan.FromMinutes(90));
        game.Step();
        Assert.DoesNotContain("CLAIMED", game.Texts);
        Assert.True(game.CanPress("Gem deal 1"));
    }

    /// <summary>
    /// The clock starts on the 10th at 10:30. After 1.49 hours it is 11:59:24, still the day begun
    /// on the 9th, and at 1.5 hours noon itself begins a new day and clears the count. After 71
    /// hours it is 09:30 on the 13th, so the day is the one begun on the 12th, with the noons
    /// between skipped.
    /// </summary>
    [Theory]
    [InlineData(0, 9, 3)]
    [InlineData(1.49, 9, 3)]
    [InlineData(1.5, 10, 0)]
    [InlineData(71, 12, 0)]
    public void A_day_of_deals_runs_from_noon_to_noon(double hoursAfterHalfPastTen, int dayBegun, int claimed)
    {
        using var game = new Driver(Saves.With("""{"Shop_Deal_Gold": 3}"""));
        // The save gives a count but no starting time, and this first check must keep the count,
        // as the row of zero hours shows.
        Assert.True(DealDay.CheckTime());

        game.Setup.Clock.Advance(TimeSpan.FromHours(hoursAfterHalfPastTen));
        DealDay.CheckTime();
        Assert.Equal(new DateTime(2027, 3, dayBegun, 12, 0, 0), MyPref.GetTime(DealDay.Key_Time));
        Assert.Equal(claimed, DealDay.KeyGold);
    }

    [Fact]
    public void Owned_packs_leave_the_window_and_the_seals_go_when_the_sale_ends()
    {
        using var game = HomeGame.Start(save: () =>
        {
            Utils.IsRemoveAds = true;
            Utils.SetStateShopPackage(ShopPackageId.Starter, true);
            Utils.SetStateShopPackage(ShopPackageId.Convenient, true);
        });
        game.Setup.Clock.Advance(TimeSpan.FromHours(3));
        game.Press("Shop");
        game.Press("Tab packs");

        var missing = GameControl.Instance.GetPackageItems.Where(pack => !game.Texts.Contains(pack.Title));
        // Convenient is owned too but keeps its place in the window, so only two titles are
        // missing.
        Assert.Equal([ShopPackageId.RemoveAds, ShopPackageId.Starter], missing.Select(pack => pack.PackId));
        Assert.Equal(12, game.All<Seal>().Count());

        // The sale ends between three and three and a half hours after the start, and the seals
        // must go while the tab is open.
        game.Setup.Clock.Advance(TimeSpan.FromMinutes(30));
        game.Step();
        Assert.False(game.Shows<Seal>());
    }

    [Fact]
    public void The_bar_does_nothing_inside_the_shop_and_leaving_it_brings_home_back_after_an_ad()
    {
        using var game = HomeGame.Start();
        // Without this switch no interstitial is shown on the way out, and there would be no ad to
        // close.
        DataUtils.Current.KEY_SHOW_ADS_FIGHTER = true;
        game.Press("BuyGold");
        game.Press("BuyGem");
        // A gold title still on screen shows that the gem button did not change the tab.
        Assert.Contains(GameControl.Instance.GetPackageItems[(int)ShopPackageId.Gold1].Title, game.Texts);

        game.Tap(Key.Escape);
        game.Press("Close ad");
        game.WaitUntil(() => game.CanPress("Heroes"));
        Assert.False(PopupManager.Instance.IsShopEnable);
    }

    [Fact]
    public void The_stock_fills_the_shelves_and_agrees_with_the_catalogue()
    {
        var catalogue = Catalogue.Load(ContentFolder.Shipped).PackageData.Items;
        var shelves = new[] { (GiftType.Gold, Stock.Gold, Stock.GoldDeals), (GiftType.Gem, Stock.Gems, Stock.GemDeals) };
        foreach (var (type, packs, deals) in shelves)
        {
            Assert.Equal((6, DealDay.DealsPerRow), (packs.Count, deals.Count));
            Assert.All(packs.Select(pack => pack.Total).Concat(deals), amount => Assert.True(amount > 0));
            // The free and the video pack come first and are skipped, as they are not sold from
            // the catalogue. For the others the pack id is the position in the catalogue, and the
            // package must hold exactly one gift of the same total.
            Assert.All(packs.Skip(2), pack => Assert.Equal([new Gift(type, pack.Total)], catalogue[(int)pack.PackId!].Gifts));
        }
    }

    /// <summary>
    /// Accept can be pressed only once the reward is offered, so waiting for it sits through the
    /// whole video. The last second lets the game settle before the caller reads the purse or
    /// presses again.
    /// </summary>
    static void Watch(Driver game, string button)
    {
        game.Press(button);
        game.WaitUntil(() => game.CanPress("Accept"));
        game.Press("Accept");
        game.Wait(1);
    }
}
