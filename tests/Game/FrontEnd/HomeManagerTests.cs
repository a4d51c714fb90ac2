/*
 * Checks the home screen on arrival and after a refresh: the hero on the pedestal, the gifts of
 * the last match running up on the currency bar, the pack buttons and the sale tags. Saved values
 * and gifts are set up before the screen loads, through HomeGame.Start or ReturnFrom, since it
 * shows them as it opens. The results are read from texts, controls and sounds.
 */
using TenBanners.Game.Fighters;
using TenBanners.Game.Foundation.Data;
using TenBanners.Game.FrontEnd.Dialogs;
using TenBanners.Game.FrontEnd.Home;
using TenBanners.Game.FrontEnd.Widgets;

namespace TenBanners.Tests.Game.FrontEnd;

public sealed class HomeManagerTests
{
    [Fact]
    public void The_selected_hero_stands_on_the_pedestal_and_the_visit_is_reported()
    {
        using var game = HomeGame.Start(save: () => Utils.CharacterId = CharacterId.Dresk);

        // Compares by reference, so the puppet must use the very asset that FighterAsset.Of
        // returns for this hero.
        Assert.Same(FighterAsset.Of(CharacterId.Dresk), game.Find<Pedestal>().All<Puppet>().Single().Asset);
        Assert.Contains("DRESK", game.Texts);
        Assert.True(AudioManager.Instance.MusicSource.IsPlaying);
        Assert.Single(SentEvents.Names, name => name.Contains("OPEN_HOME"));
        Assert.Empty(game.Shell.Errors);
    }

    /// <summary>
    /// The bar starts at the balance less the gift and climbs in five steps: 2000 - 1003 = 997,
    /// then four times 200, and the last step lands on 2000 with the remainder. Four gems are too
    /// few to split, so 46 turns into 50 at once. A character leaves the bar still.
    /// </summary>
    [Theory]
    [InlineData(GiftType.Gold, 1003, new[] { "997 50", "1197 50", "1397 50", "1597 50", "1797 50", "2000 50" })]
    [InlineData(GiftType.Gem, 4, new[] { "2000 46", "2000 50" })]
    [InlineData(GiftType.Character, 4, new[] { "2000 50" })]
    public void The_gifts_of_the_last_match_count_up_to_the_saved_balance(GiftType type, int value, string[] readings)
    {
        using var game = HomeGame.Start(save: () => (Utils.Golds, Utils.Gems) = (2000, 50));

        ReturnFrom(game, ModeType.Versus, new Gift(type, value));

        Assert.Equal(readings, game.WatchBar());
        Assert.Equal((2000, 50), (Utils.Golds, Utils.Gems));
        // The gifts are used up, so the next visit does not count them again.
        Assert.Empty(GameControl.Instance.Gifts);
    }

    /// <summary>
    /// Ads are judged by IsRemoveAds, not by the pack's own key, so the second row still opens.
    /// Starter closes once bought, while Convenient can be opened again.
    /// </summary>
    [Theory]
    [InlineData(ShopPackageId.RemoveAds, """{"IsRemoveAds": 1}""", false)]
    [InlineData(ShopPackageId.RemoveAds, """{"Shop_Package_RemoveAds": 1}""", true)]
    [InlineData(ShopPackageId.Starter, """{"Shop_Package_Starter": 1}""", false)]
    [InlineData(ShopPackageId.Convenient, """{"Shop_Package_Convenient": 1}""", true)]
    public void An_owned_pack_is_dimmed_and_silent(ShopPackageId pack, string save, bool opens)
    {
        using var game = HomeGame.Start(Saves.With(save));

        // Sounds also presses the button, so the check for the dialog below depends on it.
        Assert.Equal(opens, game.Sounds($"Pack {pack}"));
        Assert.Equal(opens, game.Shows<PackagesDialog>());
        Assert.Equal(opens ? 0 : 1, game.All<PackButton>().Count(button => button.IsDimmed));
    }

    [Fact]
    public void Sale_tags_appear_when_the_packs_are_next_refreshed()
    {
        using var game = HomeGame.Start();
        game.Setup.Clock.Advance(TimeSpan.FromHours(2));
        game.Press("Pack Starter");
        // Compares whole texts: the dialog's own tag has the percentage on a second line and does
        // not count. The buttons behind still show their state from before the clock moved.
        Assert.DoesNotContain("Sale", game.Texts);

        // Closing the dialog refreshes the pack buttons, which then pick up the sale.
        game.Press("Close");

        Assert.Equal(6, game.Texts.Count(text => text == "Sale"));
    }

    /// <summary>
    /// The shop title differs between the rows and proves that the language did change, while the
    /// tags and Random stay the same.
    /// </summary>
    [Theory]
    [InlineData(Language.Eng, "SHOP")]
    [InlineData(Language.Vie, "CỬA HÀNG")]
    public void The_sale_and_bonus_tags_and_the_random_pick_read_alike_in_both_languages(Language language, string shopTitle)
    {
        using var game = HomeGame.Start();
        if (language == Language.Vie) LanguageManager.Instance.SetLanguage_Vietnamese();
        game.Setup.Clock.Advance(TimeSpan.FromHours(2));
        game.Press("Pack Starter");
        Assert.Contains("Sale\n50%", game.Texts);
        game.Press("Close");
        Assert.Equal(6, game.Texts.Count(text => text == "Sale"));

        game.Press("Shop");
        Assert.Contains(shopTitle, game.Texts);
        Assert.Contains(game.Texts, text => text.StartsWith("Bonus \n", StringComparison.Ordinal));
        game.Press("Tab packs");
        Assert.Contains(game.Texts, text => text.StartsWith("Sale\n", StringComparison.Ordinal));
        game.Press("Back");

        game.Press("Versus");
        game.Press("Next");
        Assert.Equal(2, game.Texts.Count(text => text == "Random"));
    }

    static void ReturnFrom(Driver game, ModeType mode, params Gift[] gifts)
    {
        (GameControl.Instance.ModeType, GameControl.Instance.Gifts) = (mode, [.. gifts]);
        // The mode and gifts must be in place by now, because the home screen reads them while it
        // loads.
        RootManager.Instance.BackHome();
        game.WaitForLoad();
    }
}
