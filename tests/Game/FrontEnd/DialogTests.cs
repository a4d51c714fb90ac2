/*
 * Drives the dialogs that open over the home screen: rewards, rating, settings with the help page,
 * and packs with their sale countdown. The tests press controls by name through the Driver, then
 * look at visible texts, reachable controls, saved values and the addresses passed to the shell.
 * Where a store page matters, a RootManager with its own AppSettings is attached before the dialog
 * is used.
 */
using TenBanners.Engine.Input;
using TenBanners.Engine.Ui;
using TenBanners.Game.Foundation.Data;
using TenBanners.Game.FrontEnd.Dialogs;
using TenBanners.Game.FrontEnd.Widgets;

namespace TenBanners.Tests.Game.FrontEnd;

public sealed class DialogTests
{
    const string Store = "https://store.example/apps/details?id=";
    static string Thanks => new Texts("dialogs")["noStore"].Eng;

    [Fact]
    public void Rewards_block_the_screen_then_close_once_and_count_up()
    {
        using var game = HomeGame.Start();
        int closings = 0;
        // The balance is booked before the dialog opens. The dialog only lets the bar climb from
        // 1000 to 1500 in five steps of 100 and must not add the gift to the save itself.
        Utils.Golds = 1500;
        DialogManager.Instance.Rewards_Dialog([new(GiftType.Gold, 500), new(GiftType.Character, 4)], () => closings++);
        // Enter comes too early here: while the dialog is opening no control can be reached, so it
        // must neither accept nor press something on the home screen behind.
        game.Tap(Key.Enter);
        Assert.Empty(game.Reachable);
        Assert.Equal(2, game.All<GiftUi>().Count());

        game.Press("Accept");
        // Accept has already closed the dialog, so this key must not run the callback again.
        game.Tap(Key.Enter);

        Assert.Equal(1, closings);
        Assert.Equal(["1000 0", "1100 0", "1200 0", "1300 0", "1400 0", "1500 0"], game.WatchBar());
        Assert.Equal(1500, Utils.Golds);
    }

    [Fact]
    public void One_reward_can_lead_straight_to_another()
    {
        using var game = HomeGame.Start();
        var dialogs = DialogManager.Instance;
        // The second dialog opens from the closing callback of the first, whose closing must not
        // take the new one away. The second has no callback, which is allowed.
        dialogs.Rewards_Dialog([new(GiftType.Gem, 5)], () => dialogs.Rewards_Dialog(CharacterId.Ombrix, null));

        game.Press("Accept");
        Assert.Contains("Ombrix", game.Texts);
        // A single hero is shown by name, without the gift tiles of a reward list.
        Assert.False(game.Shows<GiftUi>());

        game.Press("Accept");
        Assert.True(game.CanPress("Story"));
    }

    [Theory]
    [InlineData(null, 0)]
    [InlineData(Store, 1)]
    public void A_rating_is_asked_for_ever_more_rarely_until_five_stars_are_given(string? store, int pages)
    {
        using var game = HomeGame.Start();
        game.Attach(new RootManager(new AppSettings(store)));

        // Each showing raises the number of requests needed for the next by two: 5, 7, 9, 11. How
        // the dialog was left makes no difference until five stars are confirmed.
        Assert.Equal(5, RequestsUntilAsked());
        game.Press("Rate");
        Assert.Equal(7, RequestsUntilAsked());
        game.Press("Star 5");
        game.Tap(Key.Escape);
        Assert.Equal(9, RequestsUntilAsked());
        // The five stars picked before Escape do not carry over, so Rate without a new choice
        // opens no page.
        game.Press("Rate");
        Assert.Empty(game.Shell.OpenedUrls);

        Assert.Equal(11, RequestsUntilAsked());
        game.Press("Star 5");
        game.Press("Rate");
        // Without a store the expected list is empty, yet the rating still counts and ends the
        // asking, as the 0 below shows.
        Assert.Equal(Enumerable.Repeat(store + AppInfo.Identifier, pages), game.Shell.OpenedUrls);
        Assert.Empty(game.Shell.Errors);
        Assert.Equal(0, RequestsUntilAsked());

        // Returns the number of the request that brought up the dialog, or 0 if thirty went by.
        // The sequence is lazy, so no request is made after the dialog has appeared.
        int RequestsUntilAsked() => Enumerable.Range(1, 30).FirstOrDefault(_ =>
        {
            DialogManager.Instance.Rate_Dialog(null);
            return game.Shows<RateDialog>();
        });
    }

    [Fact]
    public void Settings_apply_at_once_and_survive_a_restart()
    {
        var setup = new Setup();
        using (var game = HomeGame.Start(setup))
        {
            game.Press("Settings");
            game.Press("Sound");
            // The first press turned the sound off and this one turns it on again, which must be
            // heard at once.
            Assert.True(game.Sounds("Sound"));
            game.Press("Music");
            game.Press("Tiếng Việt");
            game.Press("Gift code");
            Assert.Equal(["Tắt", "Bật"], game.Texts.Where(text => text is "Tắt" or "Bật"));
            Assert.Contains("Sớm xuất hiện...", game.Texts);
        }

        // The same setup carries the save over, and the first game has been disposed by the end of
        // its block.
        using var restarted = HomeGame.Start(setup);
        Assert.Equal((false, true), (AudioManager.Instance.Music, AudioManager.Instance.Sound));
        Assert.Contains("CỐT TRUYỆN", restarted.Texts);
    }

    /// <summary>
    /// A given rating silences the button whether or not there is a store. Before a rating, a store
    /// gets its page opened and a missing one brings the thanks; neither marks the game as rated.
    /// </summary>
    [Theory]
    [InlineData(false, null, 0, true)]
    [InlineData(false, Store, 1, false)]
    [InlineData(true, null, 0, false)]
    [InlineData(true, Store, 0, false)]
    public void Settings_lead_to_a_store_page_only_where_there_is_one_and_before_a_rating(bool rated, string? store, int pages, bool thanked)
    {
        using var game = HomeGame.Start(save: () => Utils.IsRate = rated);
        game.Attach(new RootManager(new AppSettings(store)));
        game.Press("Settings");

        bool clicked = game.Sounds("Rate");
        game.Wait(0.3f);

        Assert.Equal((pages, rated), (game.Shell.OpenedUrls.Count, Utils.IsRate));
        Assert.Equal((thanked, !rated), (game.Texts.Contains(Thanks), clicked));
        Assert.Empty(game.Shell.Errors);
    }

    [Fact]
    public void Escape_leaves_the_help_page_and_then_the_settings_also_while_paused()
    {
        using var game = HomeGame.Start();
        // With the time scale at 0, dialogs that opened or closed on scaled time would stand
        // still.
        Time.Scale = 0;
        game.Press("Settings");
        game.Press("Controls");
        game.Wait(0.5f);
        Assert.All(ControlHelp.Shipped, help => Assert.Contains(help.Hint.Eng, game.Texts));

        game.Tap(Key.Escape);
        Assert.True(game.CanPress("Controls"));
        game.Tap(Key.Escape);
        Assert.False(game.Shows<SettingDialog>());
    }

    [Fact]
    public void The_help_page_names_every_key_of_a_match()
    {
        // Arrows and Esc are printed as signs; other names must match a member of Key, or Parse
        // throws and the test fails.
        var listed = ControlHelp.Shipped.SelectMany(help => help.Keys).Select(key => key switch
        {
            "←" => Key.Left,
            "→" => Key.Right,
            "↑" => Key.Up,
            "↓" => Key.Down,
            "Esc" => Key.Escape,
            _ => Enum.Parse<Key>(key),
        });

        // The listed keys are sorted but not made distinct, so a key that is missing, surplus or
        // named twice fails. Enter and Backspace are left out of the help on purpose.
        Assert.Equal(Enum.GetValues<Key>().Except([Key.Enter, Key.Backspace]), listed.Order());
    }

    [Fact]
    public void The_arrows_skip_owned_packs_and_never_reach_the_one_that_removes_ads()
    {
        // Pelmarro and Cragwick are passed over below, while Convenient is still reached although
        // the save marks it as bought.
        using var game = HomeGame.Start(
            Saves.With("""{"Shop_Package_Convenient": 1, "Shop_Package_Pelmarro": 1, "Shop_Package_Cragwick": 1}"""));

        AssertLeadsTo("Pack RemoveAds", ShopPackageId.RemoveAds, previous: false, next: false);
        game.Press("Close");
        AssertLeadsTo("Pack Starter", ShopPackageId.Starter, previous: false, next: true);
        AssertLeadsTo("Next", ShopPackageId.Convenient, previous: true, next: true);
        AssertLeadsTo("Next", ShopPackageId.OneForAll, previous: true, next: false);
        AssertLeadsTo("Previous", ShopPackageId.Convenient, previous: true, next: true);

        void AssertLeadsTo(string control, ShopPackageId pack, bool previous, bool next)
        {
            game.Press(control);
            game.Wait(0.5f);
            // The labels come from the dialog alone, so a pack name on the home screen behind
            // cannot satisfy the check.
            var texts = game.Find<PackagesDialog>().All<Label>().Select(label => label.Text);
            Assert.Contains(GameControl.Instance.GetPackageItems[(int)pack].Name, texts);
            Assert.Equal((previous, next), (game.CanPress("Previous"), game.CanPress("Next")));
        }
    }

    [Fact]
    public void A_sale_counts_down_and_vanishes_when_it_ends()
    {
        using var game = HomeGame.Start();
        var clock = game.Setup.Clock;
        // At 12:00:01 UTC the countdown reads 01:59:59, so this sale ends at 14:00:00.
        clock.SetUtcNow(clock.GetUtcNow().UtcDateTime.Date.AddHours(12).AddSeconds(1));
        game.Press("Pack Starter");
        Assert.Contains("01:59:59", game.Texts);
        Assert.Contains("Sale\n50%", game.Texts);

        // Leads to 13:59:58, two seconds before the end. The step lets the label take up the new
        // time.
        clock.Advance(TimeSpan.FromHours(2) - TimeSpan.FromSeconds(3));
        game.Step();
        Assert.Contains("00:00:02", game.Texts);

        game.Wait(2);
        Assert.DoesNotContain(game.Texts, text => text.StartsWith("Sale") || text.StartsWith("00:"));
    }
}
