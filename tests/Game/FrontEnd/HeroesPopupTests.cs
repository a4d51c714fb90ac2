/*
 * Exercises the heroes popup: buying with gold or gems, unlocking by videos, prize heroes that are
 * not for sale, and the way to the shop and back. LookAtLast opens the roster on the last hero
 * with a given kind of price, and AssertJoined checks roster, save, event and home screen after a
 * hero has been gained. The damage test works without the home screen: it puts the popup on its
 * own canvas, because it needs an altered catalogue.
 */
using TenBanners.Engine.Input;
using TenBanners.Engine.Ui;
using TenBanners.Game.Foundation.Data;
using TenBanners.Game.FrontEnd.Heroes;
using TenBanners.Game.FrontEnd.Popups;
using TenBanners.Game.FrontEnd.Widgets;
using TenBanners.Game.Theme;

namespace TenBanners.Tests.Game.FrontEnd;

public sealed class HeroesPopupTests
{
    [Theory]
    [InlineData(PriceType.Gold, AchievementType.UsingGold, "Not Enough Gold !!!")]
    [InlineData(PriceType.Gem, AchievementType.UsingGem, "Not Enough Gem !!!")]
    public void A_hero_is_bought_once_for_the_exact_price_and_no_less(PriceType way, AchievementType spent, string toast)
    {
        using var game = HomeGame.Start();
        var (hero, price) = LookAtLast(game, way);
        // Both balances stand one short, so the refusal must name the right currency and leave the
        // two untouched.
        Utils.Golds = Utils.Gems = price - 1;
        game.Press($"BuyBy{way}");
        Assert.Contains(toast, game.Texts);
        Assert.Equal((price - 1, price - 1, State.Locked), (Utils.Golds, Utils.Gems, Utils.GetStateCharacter(hero)));

        Utils.Golds = Utils.Gems = price;
        // The place is noted before the first click, since the button may be gone afterwards. The
        // second click then lands on the same spot and must not buy or spend anything.
        var button = game.Reachable.Single(control => control.Name == $"BuyBy{way}").Centre;
        game.Click(button);
        game.Click(button);
        // Only the currency of the chosen way is spent, down to exactly 0; the other keeps the
        // full price.
        Assert.Equal(way == PriceType.Gold ? (0, price) : (price, 0), (Utils.Golds, Utils.Gems));
        Assert.Equal(price, Utils.GetAchievement(spent));
        Assert.Contains("0", game.Texts);
        AssertJoined(game, hero);
    }

    [Fact]
    public void Whole_videos_count_towards_a_hero_until_the_last_unlocks_it()
    {
        using var game = HomeGame.Start();
        var hero = GameControl.Instance.GetPlayerInfos.First(hero => hero.Price.Type == PriceType.Video);
        int videos = (int)hero.Price.Value;
        game.Press("Heroes");
        game.Press($"Hero {hero.Id}");
        game.Press("BuyByVideo");
        // A video closed early does not count: the loop starts with 0 watched, after one ad has
        // already been opened.
        game.Press("Close ad");
        for (int watched = 0; watched < videos; watched++)
        {
            Assert.Contains($"<color=yellow>{watched}</color>/{videos}", game.Texts);
            game.Press("BuyByVideo");
            // Long enough for the video to run to its end and be credited.
            game.Wait(6);
        }

        // One event for each whole video; the ad that was closed early sends none.
        Assert.Equal(videos, SentEvents.Names.Count(name => name == "ADS_VIDEO_HEROES"));
        AssertJoined(game, hero.Id);
    }

    [Theory]
    [InlineData(PriceType.Daily, "Login more days to unlock !!!")]
    [InlineData(PriceType.Spin, "Can get it from spin !!!")]
    public void A_prize_hero_only_gives_a_hint_and_can_be_used_once_won_elsewhere(PriceType way, string hint)
    {
        using var game = HomeGame.Start();
        var (hero, _) = LookAtLast(game, way);
        game.Press($"LockBy{way}");
        Assert.Contains(hint, game.Texts);
        Assert.Equal(State.Locked, Utils.GetStateCharacter(hero));

        game.Tap(Key.Escape);
        // The hero is won while the popup is closed, so the roster has to take up the new state
        // when it opens again.
        GameControl.Instance.UnlockCharacter(hero);
        game.Press("Heroes");
        game.Press($"Hero {hero}");
        // Looking at an unlocked hero does not change the player's own; that takes Use.
        Assert.Equal(CharacterId.Tavro, game.All<HeroesItem>().Single(item => item.IsPlayer).Id);
        game.Press("Use");
        AssertJoined(game, hero);
    }

    [Fact]
    public void The_bar_swaps_the_roster_for_the_shop_and_back_as_it_was()
    {
        using var game = HomeGame.Start();
        var (hero, _) = LookAtLast(game, PriceType.Gem);
        game.Press("BuyGem");
        Assert.False(PopupManager.Instance.IsHeroesEnable);
        // The shop opens where gems are sold, as the button pressed on the bar was the one for
        // gems.
        Assert.Contains(GameControl.Instance.GetPackageItems[(int)ShopPackageId.Gem1].Title, game.Texts);

        game.Tap(Key.Escape);
        // Coming back keeps the hero that was looked at, and the next check wants its cell within
        // reach, not just selected.
        Assert.Equal(hero, game.All<HeroesItem>().Single(item => item.Selected).Id);
        Assert.True(game.CanPress($"Hero {hero}"));
        game.Tap(Key.Escape);
        game.WaitUntil(() => game.CanPress("Shop"));
    }

    [Fact]
    public void Every_hero_can_be_reached_and_has_a_line()
    {
        using var game = HomeGame.Start();
        game.Press("Heroes");
        foreach (var hero in Enum.GetValues<CharacterId>().Where(id => id.IsHero()))
        {
            game.Press($"Hero {hero}");
            // The line is looked up by the name of the id, so a new hero needs an entry of that
            // name in hero-lines.
            Assert.Contains(new Texts("hero-lines")[hero.ToString()].Eng, game.Texts);
        }
    }

    [Fact]
    public void The_roster_shows_damage_as_the_catalogue_has_it_where_other_screens_round_it()
    {
        using var game = new Driver();
        var catalogue = Catalogue.Load(ContentFolder.Shipped);
        // A whole number would read the same rounded or not, so each fighter gets 12.5. The
        // records are copied with the new damage, and the loaded catalogue itself stays as it was.
        var fighters = catalogue.CharacterData.CharacterInfos
            .Select(info => info with { CharacterStats = info.CharacterStats with { Damage = 12.5f } });
        game.StartControl(catalogue with { CharacterData = catalogue.CharacterData with { CharacterInfos = [.. fighters] } });
        var roster = game.Scene.Add(new Canvas("Test", Layers.Popups)).Add(new HeroesPopup());

        roster.Enable(null);
        game.Step();
        Assert.Contains("12.5", roster.All<StatsUi>().Single().All<Label>().Select(label => label.Text));
    }

    static (CharacterId Hero, int Price) LookAtLast(Driver game, PriceType way)
    {
        // Takes the last match in catalogue order, so the test does not depend on a certain hero
        // or price.
        var hero = GameControl.Instance.GetPlayerInfos.Last(hero => hero.Price.Type == way);
        game.Press("Heroes");
        game.Press($"Hero {hero.Id}");
        return (hero.Id, (int)hero.Price.Value);
    }

    /// <summary>The hero follows the two starters, bears both marks, and stands on the home screen afterwards.</summary>
    static void AssertJoined(Driver game, CharacterId hero)
    {
        var cells = game.All<HeroesItem>().ToList();
        Assert.Equal([CharacterId.Tavro, CharacterId.KelvoTholm, hero], cells.Take(3).Select(cell => cell.Id));
        // Exactly one cell may bear either mark, so the hero used before must have lost both.
        Assert.Equal(hero, Assert.Single(cells, cell => cell.Selected || cell.IsPlayer).Id);
        // Three owned heroes: the two starters and the new one.
        Assert.Contains($"<color=yellow>3</color>/{cells.Count}", game.Texts);
        Assert.Contains("SELECTED", game.Texts);
        Assert.Equal(State.Unlocked, Utils.GetStateCharacter(hero));
        // Exactly one unlock event, which would show a hero being unlocked twice.
        Assert.Single(SentEvents.Names, $"UNLOCK_CHARACTER_{hero.ToString().ToUpperInvariant()}");

        game.Press("Back");
        Assert.Contains(GameControl.Instance.GetCharacterName(hero).ToUpperInvariant(), game.Texts);
    }
}
