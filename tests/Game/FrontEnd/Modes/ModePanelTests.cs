/*
 * Checks what the mode pages share: the choice of difficulty, the way back through the screens,
 * the shop laid over them, the story's banners and the training page. The tests open a page with
 * ModeGame.Open, press controls by name, and then read the visible texts, the pictures or the
 * choice stored in GameControl. Saved values are mostly set in the save callback, which puts them
 * in place before the page opens.
 */
using TenBanners.Engine.Input;
using TenBanners.Engine.Ui;
using TenBanners.Game.Combat;
using TenBanners.Game.Combat.Hud;
using TenBanners.Game.Foundation.Data;
using TenBanners.Game.FrontEnd.Modes;

namespace TenBanners.Tests.Game.FrontEnd.Modes;

public sealed class ModePanelTests
{
    [Fact]
    public void The_chosen_difficulty_shows_its_reward_and_outlasts_its_own_tab_and_a_change_of_language()
    {
        using var game = ModeGame.Open("Versus");
        game.PressAll("Difficulty", "Hard");
        // Gifts are indexed by difficulty in the order Easy, Normal, Hard, Extreme, so Hard is 2.
        var gifts = GameControl.Instance.GetGameModeInfo(ModeType.Versus).GameModeGifts[2].Gifts;
        Assert.All(gifts, gift => Assert.Contains($"{gift.Value}", game.Texts));

        // Visits the difficulty tab again and leaves it, then changes the language: the choice
        // must survive both, shown as "Khó" and passed on by Next as Level6.
        game.PressAll("Difficulty", "Versus tab");
        LanguageManager.Instance.SetLanguage_Vietnamese();
        Assert.Contains("Khó", game.Texts);
        Assert.Contains(GameControl.Instance.GetGameModeInfo(ModeType.Versus).ContentVie, game.Texts);
        game.Press("Next");
        Assert.Equal(AiLevel.Level6, GameControl.Instance.AiLevel);
    }

    [Theory]
    [InlineData("Story")]
    [InlineData("Versus")]
    [InlineData("Tournament")]
    public void Escape_leads_back_one_screen_at_a_time(string mode)
    {
        // Marks the first map's introduction as told; otherwise it would come up after Next and
        // stand in the way of the story case.
        using var game = ModeGame.Open(mode, save: () => Utils.SetTellingStoryMap(0, true));
        game.Press("Next");
        Assert.False(game.CanPress("Next"));
        // The tournament's second screen hides the currency bar, while the other two modes keep
        // it. The first Escape must bring it back.
        Assert.Equal(mode != "Tournament", game.CanPress("BuyGold"));

        game.Tap(Key.Escape);
        Assert.True(game.CanPress("Next") && game.CanPress("BuyGold"));
        game.Tap(Key.Escape);
        game.WaitUntil(() => game.CanPress("Heroes"));
    }

    [Fact]
    public void The_shop_opened_from_the_bar_gives_way_to_the_screen_that_it_covered()
    {
        using var game = ModeGame.Open("Story", save: () => Utils.SetTellingStoryMap(0, true));
        game.PressAll("Next", "Level 1", "BuyGold");
        Assert.False(game.CanPress("Fight"));
        game.Press("Back");
        Assert.True(game.CanPress("Fight"));

        // Two layers deep: the first Back closes the shop and the second leaves the hero screen,
        // which ends on the play page again.
        game.PressAll("Change hero", "BuyGem", "Back", "Back");
        Assert.True(game.CanPress("Fight") && game.CanPress("BuyGold"));
    }

    [Fact]
    public void Only_the_banners_of_finished_maps_are_lit()
    {
        // The value is the index of the map being played, so 2 means that maps 0 and 1 are
        // finished and exactly two banners are white.
        using var game = ModeGame.Open("Story", save: () => Utils.CurrentMapStory = 2);
        var tints = game.Find<BannerRack>().All<Image>().Select(banner => banner.Tint).ToArray();
        Assert.Equal(Campaign.Maps, tints.Length);
        Assert.All(tints[..2], tint => Assert.Equal(Colour.White, tint));
        Assert.All(tints[2..], tint => Assert.True(tint.R < 0.5f && tint.G < 0.5f && tint.B < 0.5f, $"{tint} is not dark"));
    }

    [Fact]
    public void Training_starts_at_once_against_the_first_hero()
    {
        using var game = ModeGame.Open("Story", save: () => Utils.CharacterId = CharacterId.KelvoTholm);
        game.Press("Training tab");
        // The second click must not start another match, which the single TRAINING_PLAY event
        // proves.
        game.DoubleClick("Next");
        game.WaitForLoad();
        game.WaitUntil(() => SentEvents.Names.Contains("TRAINING_PLAY"));
        Assert.Equal((CharacterId.KelvoTholm, CharacterId.Tavro), (GameControl.Instance.PlayerId, GameControl.Instance.EnemyId));
        Assert.Single(SentEvents.Names, "TRAINING_PLAY");
    }

    /// <summary>The moves that training rehearses show the selected hero's own skills 2 and 3, as its match's buttons do.</summary>
    [Theory]
    [InlineData(CharacterId.Tavro, CharacterId.Lenwy)]
    [InlineData(CharacterId.SalvekTornhul, CharacterId.Tavro)]
    public void Training_lists_the_selected_heros_own_skills(CharacterId first, CharacterId then)
    {
        using var game = ModeGame.Open("Training", save: () => Utils.CharacterId = first);
        Assert.True(ShowsSkillsOf(game, first));

        game.Tap(Key.Escape);
        // The hero changes while the page is closed, so opening it again has to build the list
        // anew and not show the first hero's moves.
        Utils.CharacterId = then;
        game.WaitUntil(() => game.CanPress("Training"));
        game.Press("Training");
        Assert.True(ShowsSkillsOf(game, then) && !ShowsSkillsOf(game, first));
    }

    /// <summary>
    /// True only when both icons are on show, so its negation asks for at least one to be missing.
    /// The picture depends on the hero's element as well as on the skill's icon, hence both go into
    /// the lookup.
    /// </summary>
    static bool ShowsSkillsOf(Driver game, CharacterId hero)
    {
        var template = TemplateBook.Shipped[hero];
        var shown = game.Find<MoveList>().All<Image>().Select(image => image.Picture).ToHashSet();
        return new[] { 2, 3 }.All(skill => shown.Contains(SkillIconArt.Icon(template.IconOf(skill)!, template.Element)));
    }
}
