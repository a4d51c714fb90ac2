/*
 * Checks the versus picker and what follows from it: who fights, at which difficulty, what a win
 * pays and where the player lands afterwards. The first hero pressed is the player's, Pick
 * confirms it, and the next one is the rival; a Pick without a hero leaves the choice to chance.
 * The choices reach the match through GameControl, which the tests read after pressing Fight.
 */
using TenBanners.Game.Fighters;
using TenBanners.Game.Foundation.Data;

namespace TenBanners.Tests.Game.FrontEnd.Modes;

public sealed class VersusPanelTests
{
    [Fact]
    public void A_match_against_a_locked_hero_pays_its_difficulty_and_leads_back_to_the_picker()
    {
        using var game = ModeGame.Open("Versus");
        var control = GameControl.Instance;
        int gold = Utils.Golds;
        // Dresk is locked, so pressing him before Pick leaves KelvoTholm as the player's hero.
        // After Pick the same button chooses him as the rival, where ownership does not matter.
        game.PressAll("Difficulty", "Hard", "Next", "Hero KelvoTholm", "Hero Dresk", "Pick", "Hero Dresk");
        string ai = control.GetCurrentAiName.ToUpperInvariant();
        game.Fight();
        Assert.Equal((CharacterId.KelvoTholm, CharacterId.Dresk), (control.PlayerId, control.EnemyId));

        game.Win();
        game.LeaveResult();
        // The offer on the result panel was turned down, so the gift of Hard, at index 2, is paid
        // once and not multiplied.
        Assert.Equal(gold + control.GetGameModeInfo(ModeType.Versus).GameModeGifts[2].Gifts[0].Value, Utils.Golds);
        Assert.Contains($"VERSUS_{ai}_PLAY", SentEvents.Names);
        Assert.Contains($"VERSUS_{ai}_WIN", SentEvents.Names);
        Assert.True(game.CanPress("Pick"));
    }

    [Theory]
    [InlineData("Hard", true)]
    [InlineData("Extreme", false)]
    [InlineData("Normal", false)]
    public void The_rematch_is_fought_and_paid_at_the_difficulty_played_but_a_fresh_visit_starts_easy(string difficulty, bool won)
    {
        using var game = ModeGame.Open("Versus");
        var control = GameControl.Instance;
        // The position in this list also indexes RealLevels and the mode's gifts: Extreme is 3 in
        // each of them.
        int level = ((string[])["Easy", "Normal", "Hard", "Extreme"]).IndexOf(difficulty);
        game.PressAll("Difficulty", difficulty, "Next", "Pick");
        game.Fight();
        if (won)
        {
            game.Win();
            game.LeaveResult();
        }
        else
        {
            game.Lose();
            game.WaitUntil(() => game.CanPress("NoThanks"));
            game.PressAll("NoThanks", "Home");
            game.WaitForLoad();
        }

        // Read after the first match, so that only the rematch's pay is measured, whether that
        // match was won or lost.
        int gold = Utils.Golds;
        // Leaving the result has led back to the picker, so no difficulty is pressed again and the
        // old one must still apply.
        game.PressAll("Pick");
        game.Fight();
        Assert.Equal(GameControl.RealLevels[level], control.AiLevel);
        game.Win();
        game.LeaveResult();
        Assert.Equal(gold + control.GetGameModeInfo(ModeType.Versus).GameModeGifts[level].Gifts[0].Value, Utils.Golds);

        game.Press("Back");
        Assert.Contains(difficulty, game.Texts);
        // The first Back returned to the mode page, which still names the difficulty. This one
        // goes home, and entering Versus anew resets it to the easy Level2.
        game.PressAll("Back", "Versus", "Next");
        Assert.Equal(AiLevel.Level2, control.AiLevel);
    }

    [Fact]
    public void Picking_again_forgets_both_choices()
    {
        using var game = ModeGame.Open("Versus");
        // After "Pick again" the player's side is being chosen once more, so the last press meets
        // a locked hero and changes nothing. Both sides read Random, and Fight waits for a new
        // Pick.
        game.PressAll("Next", "Hero KelvoTholm", "Pick", "Hero Dresk", "Pick again", "Hero Dresk");
        Assert.Equal(2, game.Texts.Count(text => text == "Random"));
        Assert.False(game.CanPress("Fight"));
    }

    [Fact]
    public void The_random_hero_is_any_owned_one_even_if_it_was_won_a_moment_ago()
    {
        const int Draws = 16;
        HashSet<CharacterId> drawn = [];
        // Each seed starts a new game and gives one draw. Sixteen draws are enough for each of the
        // three owned heroes to turn up, and the comparison below also fails if a locked one does.
        for (int seed = 0; seed < Draws; seed++)
        {
            using var game = ModeGame.Open("Versus", new Setup { Seed = seed });
            // Unlocked after the game has started, so a list of owned heroes taken at launch would
            // miss it.
            GameControl.Instance.UnlockCharacter(CharacterId.Ombrix);
            game.PressAll("Next", "Pick", "Fight");
            drawn.Add(GameControl.Instance.PlayerId);
            Assert.True(GameControl.Instance.EnemyId.IsHero());
        }

        Assert.Equal([CharacterId.Tavro, CharacterId.Ombrix, CharacterId.KelvoTholm], drawn.Order());
    }

    /// <summary>The picker shows the rival as the match will: in the second colourway when it is the player's own hero.</summary>
    [Theory]
    [InlineData(CharacterId.KelvoTholm, true)]
    [InlineData(CharacterId.Dresk, false)]
    public void The_picker_dresses_a_mirrored_rival_as_the_match_does(CharacterId rival, bool mirrored)
    {
        using var game = ModeGame.Open("Versus");
        game.PressAll("Next", "Hero KelvoTholm", "Pick", $"Hero {rival}");
        // Compares the assets that the puppets wear, since a mirrored rival has the same hero id
        // and differs only in its colourway.
        var looks = game.All<Puppet>().Select(puppet => puppet.Asset).ToList();

        Assert.Contains(FighterAsset.Of(CharacterId.KelvoTholm), looks);
        Assert.Contains(mirrored ? FighterAsset.Of(rival).SecondColourway : FighterAsset.Of(rival), looks);
    }
}
