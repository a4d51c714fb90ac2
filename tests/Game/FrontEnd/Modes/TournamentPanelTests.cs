/*
 * Checks a tournament from the choice of difficulty to its prize, including a restart halfway, a
 * lost bout and the look of the bracket. A bout starts from the bracket page, is decided by
 * felling one fighter, and returns to the bracket, so WinBout can be called round after round. The
 * bracket is kept in the save, which lets a second game with the same Setup go on where the first
 * stopped.
 */
using TenBanners.Game.Combat;
using TenBanners.Game.Fighters;
using TenBanners.Game.Foundation.Data;
using TenBanners.Game.Foundation.Data.Tournament;
using TenBanners.Game.FrontEnd.Widgets;
using Type = TenBanners.Game.Foundation.Data.Tournament.Type;

namespace TenBanners.Tests.Game.FrontEnd.Modes;

public sealed class TournamentPanelTests
{
    [Fact]
    public void A_tournament_won_across_a_restart_pays_the_prize_of_its_difficulty_once()
    {
        var setup = new Setup();
        // The first game is disposed before the second starts, so all that the second knows of the
        // two won rounds comes from the save.
        using (var first = ModeGame.Open("Tournament", setup))
        {
            first.PressAll("Difficulty", "Normal", "Next");
            WinBout(first, "1-8");
            WinBout(first, "1-4");
        }

        using var game = ModeGame.Open("Tournament", setup);
        Assert.Contains("The tournament is still going!!!", game.Texts);
        // The difficulty is fixed once a tournament runs, since the prize at its end depends on
        // it.
        Assert.False(game.CanPress("Difficulty"));
        game.Press("Next");
        WinBout(game, "Semifinal");
        WinBout(game, "Final");
        Assert.Contains($"TOURNAMENT_{GameControl.Instance.GetCurrentAiName.ToUpperInvariant()}_PLAY_1_1", SentEvents.Names);
        // Names are sorted first, so the check does not depend on the order in which the controls
        // are found.
        Assert.Equal(["Back", "Claim"], game.Reachable.Select(control => control.Name).Order());

        var prize = GameControl.Instance.GetGameModeInfo(ModeType.Tournament).GameModeGifts[1].Gifts;
        // Taken after the final and before the claim, at index 1 for Normal, so a second payment
        // from the double click would break the equality.
        var expected = (Utils.Golds + prize[0].Value, Utils.Gems + prize[1].Value);
        game.DoubleClick("Claim");
        game.Press("Accept");
        Assert.Equal(expected, (Utils.Golds, Utils.Gems));
        Assert.Equal((1, 1), (Utils.ProfilerTournament, Utils.GetAchievement(AchievementType.FinishTournament)));
        Assert.False(Utils.IsHasTournament);
        game.WaitUntil(() => game.CanPress("Difficulty"));
    }

    [Fact]
    public void A_bout_is_fought_without_boosters_and_its_loss_leaves_only_a_new_start()
    {
        using var game = ModeGame.Open("Tournament");
        var control = GameControl.Instance;
        int gold = Utils.Golds;
        // Boosters left on from elsewhere must be cleared by the press on Fight itself, which is
        // why they are checked before the match has loaded.
        control.BoosterDamage = control.BoosterHp = control.BoosterMp = true;
        game.PressAll("Next", "Fight");
        Assert.False(control.BoosterDamage || control.BoosterHp || control.BoosterMp);
        // The player stands first in the round's list, so the first opponent is the fighter at
        // index 1.
        Assert.Equal(control.GetTournamentData.Rounds[0].Fighters[1].CharacterId, control.EnemyId);

        game.WaitForMatch();
        EndBout(game, game.Match.Player);
        Assert.Contains(game.Texts, text => text.Contains("You Lose!!!"));
        Assert.Equal(["Back", "New tournament"], game.Reachable.Select(button => button.Name).Order());

        game.Press("New tournament");
        // A loss clears the bracket, pays no gold and adds nothing to the tournaments won.
        Assert.Equal((false, gold, 0), (Utils.IsHasTournament, Utils.Golds, Utils.ProfilerTournament));
        Assert.True(game.CanPress("Difficulty"));
    }

    /// <summary>The player drawn against the player's own hero: the rival's portrait wears the colourway that it will fight in.</summary>
    [Fact]
    public void The_bracket_dresses_a_mirrored_rival_as_the_bout_will()
    {
        const CharacterId Hero = CharacterId.KelvoTholm;
        var entrants = Enum.GetValues<CharacterId>().Where(id => id.IsHero() && id != Hero).Take(TournamentData.Entrants - 2);
        // The first two entrants meet in the first bout, so putting the hero there twice makes the
        // mirrored pair. The remaining places take other heroes, which keeps his portrait from
        // turning up a third time. Type is the tournament's own, through the alias above, not
        // System.Type.
        var bracket = new TournamentData { AiLevel = AiLevel.Level1, Type = Type.Ready, Rounds = [TournamentRound.Of([Hero, Hero, .. entrants])] };
        using var game = ModeGame.Open("Tournament", save: () => Utils.SetTournament(bracket));
        game.Press("Next");

        // Pictures that are not live are left out, so that each of the two colourways can be
        // counted exactly once.
        var shown = game.All<CutImage>().Where(image => image.IsLive).Select(image => image.Picture).ToList();
        Assert.Single(shown, picture => picture == FighterAsset.Of(Hero).SecondColourway.Avatar);
        Assert.Single(shown, picture => picture == FighterAsset.Of(Hero).Avatar);
    }

    /// <summary>
    /// Expects the bracket page to be open, and checks the round's name first so that a bracket
    /// that failed to advance is caught before the fight.
    /// </summary>
    static void WinBout(Driver game, string round)
    {
        Assert.Contains($"Round : {round}", game.Texts);
        game.Fight();
        EndBout(game, game.Match.Enemy);
    }

    /// <summary>A bout has no result panel: it leads straight back to the bracket.</summary>
    static void EndBout(Driver game, Fighter loser)
    {
        loser.Fell();
        // The fall does not change the scene at once, so the home scene is awaited by name before
        // its loading is.
        game.WaitUntil(() => game.Scene.Name == LoadingManager.SCENE_HOME);
        game.WaitForLoad();
    }
}
