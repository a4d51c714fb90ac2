/*
 * Drives the home screen's mode pages by their button names and pictures each state on the way.
 * Open starts a game, with a prepared save where the shot needs one, and goes into a mode; Snap
 * then presses, waits and takes the picture. The pictures within a shot share one game, so each
 * starts from the page and the results that the one before left behind, and their order matters.
 */
using TenBanners.Game.Foundation.Data;
using TenBanners.Game.Foundation.Data.Tournament;
using Type = TenBanners.Game.Foundation.Data.Tournament.Type;

namespace TenBanners.Workshop.Shots;

static class ModeShots
{
    const float SettleTime = 1.6f;

    [Shot]
    static void ModePages(Studio studio)
    {
        using var game = Open(studio, "Story", () => Utils.CurrentMapStory = 4);
        Snap(game, studio, "mode-story");
        Snap(game, studio, "mode-versus", "Versus tab");
        Snap(game, studio, "mode-tournament", "Tournament tab", "Difficulty", "Hard");
        Snap(game, studio, "mode-tournament-running", "Next", "Back");
        Snap(game, studio, "mode-training", "Training tab");
    }

    [Shot]
    static void StoryMap(Studio studio)
    {
        const int Map = 4, Level = 8;
        using var game = Open(studio, "Story", () =>
        {
            Utils.CurrentMapStory = Map;
            Utils.SetTellingStoryMap(Map, true);
            Utils.SetLevelInMapStory(Map - 1, Campaign.LevelsPerMap);
            Utils.SetLevelInMapStory(Map, Level);
            Utils.SetStarMapStory(Map, 21);
            for (int level = 0; level < Level; level++) Utils.SetStarLevelInMapStory(Map, level, level % 3 == 2 ? 2 : 3);
        });
        Snap(game, studio, "story-map", "Next");
        // The loop above gives stars to level indexes 0 to 7, so the button one past them is
        // "Level 9".
        Snap(game, studio, "story-play", $"Level {Level + 1}");
        Snap(game, studio, "story-map-locked", "Back", "Map 9");
    }

    [Shot]
    static void VersusPicker(Studio studio)
    {
        using var game = Open(studio, "Versus");
        Snap(game, studio, "versus-pick", "Next");
        Snap(game, studio, "versus-picked", "Hero KelvoTholm", "Pick", "Hero Dresk");
        Snap(game, studio, "versus-picked-mirror", "Hero KelvoTholm");
    }

    [Shot]
    static void TournamentBracket(Studio studio)
    {
        using var game = Open(studio, "Tournament");
        var control = GameControl.Instance;
        Snap(game, studio, "bracket-new", "Next");
        SnapAfter("bracket-semifinal", control.SetTournamentWin, control.SetTournamentWin);
        // These wins come on top of the two before, so four are booked by now.
        SnapAfter("bracket-won", control.SetTournamentWin, control.SetTournamentWin);
        // The bracket already holds four wins, so a new one is created before the win and the
        // loss.
        SnapAfter("bracket-lost", control.CreateTournament, control.SetTournamentWin, control.SetTournamentLose);

        // Books results on GameControl with no bout played, then goes back home and waits for the
        // load, so that the picture shows a page opened after them.
        void SnapAfter(string name, params Action[] results)
        {
            foreach (var book in results) book();
            RootManager.Instance.BackHome();
            game.WaitForLoad();
            Snap(game, studio, name);
        }
    }

    /// <summary>A bracket whose first bout pairs the player's hero with itself: the rival wears its second colourway.</summary>
    [Shot]
    static void MirrorBracket(Studio studio)
    {
        const CharacterId Hero = CharacterId.KelvoTholm;
        // Two places are left out because the hero fills both: in a bracket of 16, 14 others would
        // follow.
        var others = Enum.GetValues<CharacterId>().Where(id => id.IsHero() && id != Hero).Take(TournamentData.Entrants - 2);
        var bracket = new TournamentData { AiLevel = AiLevel.Level1, Type = Type.Ready, Rounds = [TournamentRound.Of([Hero, Hero, .. others])] };
        using var game = Open(studio, "Tournament", () => Utils.SetTournament(bracket));
        Snap(game, studio, "bracket-mirror", "Next");
    }

    /// <summary>
    /// The caller owns the game that comes back and must dispose of it.
    /// </summary>
    static Driver Open(Studio studio, string mode, Action? save = null)
    {
        var game = Driver.StartAtHome(studio.NewSetup(), save);
        game.GoHome();
        game.Press(mode);
        return game;
    }

    /// <summary>
    /// Presses the controls in the order given and settles once, after the last; with no presses it
    /// pictures the page as it stands.
    /// </summary>
    static void Snap(Driver game, Studio studio, string name, params string[] presses)
    {
        foreach (string control in presses) game.Press(control);
        game.Wait(SettleTime);
        studio.Snap(name);
    }
}
