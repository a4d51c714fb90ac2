/*
 * Plays the daily reward calendar over several simulated days. ComeBack moves the test clock, goes
 * back to the home screen and waits for it to load, after which the calendar is open if a gift is
 * due. DailyRewardPanel holds the progress in two counters, CurrentCollected and TargetCollect,
 * and a day can be claimed while the first is behind the second.
 */
using TenBanners.Game.Foundation.Data;
using TenBanners.Game.FrontEnd.DailyReward;
using TenBanners.Game.FrontEnd.Popups;

namespace TenBanners.Tests.Game.FrontEnd;

public sealed class CalendarTests
{
    [Fact]
    public void Seven_visits_pay_the_seven_gifts_and_then_it_never_opens_again()
    {
        using var game = Driver.StartAtCalendar();
        foreach (var gift in DailyRewardPanel.Gifts)
        {
            // The second click must not claim again; a gift paid twice would push the final
            // balances above the sums of the gift list.
            game.DoubleClick("Claim day");
            game.Press("Accept");
            Assert.False(game.Shows<DailyRewardPanel>());
            // A character gift leads on to the heroes popup, the other gifts do not.
            Assert.Equal(gift.Type == GiftType.Character, PopupManager.Instance.IsHeroesEnable);
            game.GoHome();

            // The days missed in between are not made up.
            ComeBack(game, hours: 72);
        }

        Assert.False(game.Shows<DailyRewardPanel>());
        Assert.Equal((1000 + Total(GiftType.Gold), Total(GiftType.Gem)), (Utils.Golds, Utils.Gems));
        Assert.Equal(
            ["UNLOCK_CHARACTER_ULMARR", "UNLOCK_CHARACTER_ZANDORTHOLM"],
            SentEvents.Names.Where(name => name.Contains("UNLOCK_CHARACTER")));

        static int Total(GiftType type) => DailyRewardPanel.Gifts.Where(gift => gift.Type == type).Sum(gift => gift.Value);
    }

    [Fact]
    public void An_unclaimed_day_waits_and_the_next_comes_at_the_midnight_after_its_claim()
    {
        using var game = Driver.StartAtCalendar();
        game.Press("Back");
        ComeBack(game, hours: 24);
        // A day left unclaimed does not add up with the next: the target is still 1 after a second
        // visit.
        Assert.Equal((0, 1), (DailyRewardPanel.CurrentCollected, DailyRewardPanel.TargetCollect));
        game.Press("Claim day");
        game.Press("Accept");

        // Thirteen hours after the claim it is still the same day, and one hour more passes
        // midnight. The date decides, not a span of 24 hours.
        ComeBack(game, hours: 13);
        Assert.False(game.Shows<DailyRewardPanel>());
        ComeBack(game, hours: 1);

        Assert.True(game.Shows<DailyRewardPanel>());
        Assert.Equal((1, 2), (DailyRewardPanel.CurrentCollected, DailyRewardPanel.TargetCollect));
    }

    [Fact]
    public void It_keeps_the_gifts_of_the_last_match_and_comes_back_from_the_shop()
    {
        using var game = HomeGame.Start();
        // The home screen empties this list once it counts the gifts up. While the calendar is in
        // front the entry must stay, also across the visit to the shop.
        GameControl.Instance.Gifts = [new Gift(GiftType.Gold, 100)];
        ComeBack(game, hours: 24);

        game.Press("BuyGold");
        Assert.False(game.Shows<DailyRewardPanel>());
        game.Press("Back");

        Assert.True(game.CanPress("Claim day"));
        Assert.Single(GameControl.Instance.Gifts);
    }

    static void ComeBack(Driver game, int hours)
    {
        // The clock moves first, because the home screen has to load on the new day.
        game.Setup.Clock.Advance(TimeSpan.FromHours(hours));
        RootManager.Instance.BackHome();
        game.WaitForLoad();
    }
}
