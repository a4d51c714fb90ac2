/*
 * Tests single widgets, mostly on a bare canvas in an otherwise empty game, so that layout and
 * texts depend on nothing else. The booster row is the exception, since it needs the ads and state
 * of a running home screen. Texts, scales and positions are compared exactly, after enough game
 * time for movement to end.
 */
using TenBanners.Engine.Ui;
using TenBanners.Game.Foundation.Data;
using TenBanners.Game.FrontEnd.Widgets;
using TenBanners.Game.Theme;

namespace TenBanners.Tests.Game.FrontEnd;

public sealed class WidgetTests
{
    /// <summary>
    /// Two halves are needed to tell the rounding apart: rounding up would show 13 and 14, cutting
    /// off 12 and 13, and only rounding to even gives 12 and 14.
    /// </summary>
    [Theory]
    [InlineData(12.5f, "12")]
    [InlineData(13.5f, "14")]
    public void Stats_round_damage_to_even_and_keep_the_random_pick_a_secret(float damage, string shown)
    {
        using var game = new Driver();
        var catalogue = Catalogue.Load(ContentFolder.Shipped);
        var stats = new CharacterStats { Damage = damage, Hp = 420, Mp = 200, Critical = 7.5f };
        var fighters = catalogue.CharacterData.CharacterInfos.Select(info => info with { CharacterStats = stats });
        // Works on copies of the catalogue's records and must come before the card is shown, which
        // looks the fighter up in the running control.
        game.StartControl(catalogue with { CharacterData = catalogue.CharacterData with { CharacterInfos = [.. fighters] } });
        var card = OnCanvas(game, new StatsUi());

        card.Show(CharacterId.Tavro);
        Assert.Equal(["Tavro", "Damage", shown, "Health", "420", "Mana", "200", "Critical", "7.5%"], game.Texts);

        card.Show(CharacterId.Random);
        Assert.Equal(["Random", "Damage", "???", "Health", "???", "Mana", "???", "Critical", "???"], game.Texts);
    }

    [Fact]
    public void A_booster_takes_one_whole_video()
    {
        using var game = HomeGame.Start();
        var control = GameControl.Instance;
        OnCanvas(game, BoosterUi.Row());

        game.Shell.IsOnline = false;
        game.Press("Booster Hp");
        // Longer than the five seconds a video lasts, so a booster granted late would be seen.
        game.Wait(6);
        Assert.False(control.BoosterHp);

        game.Shell.IsOnline = true;
        game.Press("Booster Hp");
        game.WaitUntil(() => control.BoosterHp);
        game.Press("Booster Hp");
        game.Wait(1);
        // A promo on screen would cover the button and make it unreachable.
        Assert.True(game.CanPress("Booster Hp"), "No second video covers it.");

        Assert.Equal((false, true, false), (control.BoosterDamage, control.BoosterHp, control.BoosterMp));
        Assert.Single(SentEvents.Names, name => name.Contains("ADS_VIDEO_BOOSTER_HP"));
    }

    [Theory]
    [InlineData(Axis.Horizontal, false)]
    [InlineData(Axis.Horizontal, true)]
    [InlineData(Axis.Vertical, false)]
    public void A_carousel_settles_exactly_on_the_nearest_item_which_grows(Axis axis, bool beginsAtEnd)
    {
        using var game = new Driver();
        var row = new Stack(axis);
        Widget[] items = [.. Enumerable.Range(0, 3).Select(_ => row.Add(new Widget().Sized(200, 200)))];
        var view = OnCanvas(game, new ScrollView("Carousel", axis, row).Sized(600, 600));
        List<int> focused = [];
        var snap = view.Attach(new ScrollerSnap { Spacing = 20, BeginsAtEnd = beginsAtEnd, OnChangeValue = focused.Add });
        AssertRestsOn(0);
        // The view is 600 and an item 200, so 200 of space on each side lets the end items reach
        // the centre: 400 + 3 * 200 + 2 * 20 = 1040.
        Assert.Equal(1040, row.Size[(int)axis]);

        // When the row begins at its end, the next item lies on the other side and the drag is
        // turned round.
        game.Drag(view.Centre, view.Centre + Vector2.Zero.WithElement((int)axis, beginsAtEnd ? 100 : -100));
        AssertRestsOn(1);

        snap.JumpToItem(2);
        AssertRestsOn(2);

        snap.JumpToFirstItem();
        AssertRestsOn(0);

        void AssertRestsOn(int index)
        {
            game.Wait(4);
            // Reading the last entry needs at least one report, so the carousel must announce its
            // first item without being touched.
            Assert.Equal(index, focused[^1]);
            Assert.Equal(view.Centre[(int)axis], items[index].Centre[(int)axis]);
            Assert.Equal(items.Select(item => item == items[index] ? 1 : 0.8f), items.Select(item => item.Scale.X));
        }
    }

    [Fact]
    public void A_carousel_without_a_row_says_so_and_stays_inert()
    {
        using var game = new Driver();
        var content = new Widget();
        // A plain widget holds the item instead of a Stack, so the carousel has no row to work
        // with.
        content.Add(new Widget());
        var snap = OnCanvas(game, new ScrollView("Carousel", Axis.Horizontal, content)).Attach(new ScrollerSnap());

        game.Step();
        snap.JumpToItem(2);
        game.Step();

        Assert.True(snap.Error);
        // Two steps and a jump past the only item must neither throw nor log the error again.
        Assert.Equal(["Could not find HorizontalLayoutGroup"], game.Shell.Errors);
    }

    static T OnCanvas<T>(Driver game, T widget) where T : Widget =>
        game.Scene.Add(new Canvas("Test", Layers.Popups)).Add(widget);
}
