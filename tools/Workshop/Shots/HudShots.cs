/*
 * Photographs the HUD through whole sessions: the tutorial from start to home, a versus match to
 * its knock-out, and the result screens. A Pupil plays where real fighting is needed, while
 * Results uses the driver's Win and Lose to get straight to the end. The steps depend on each
 * other, because each press needs the screen that the one before it left. SnapAfter waits in game
 * time, then takes the picture.
 */
using TenBanners.Engine.Input;
using TenBanners.Game.Combat;
using TenBanners.Game.Foundation.Data;

namespace TenBanners.Workshop.Shots;

static class HudShots
{
    [Shot]
    static void Tutorial(Studio studio)
    {
        using var game = Driver.Start(studio.NewSetup());
        var pupil = new Pupil(game, byKeyboard: true);
        SnapAfter(2, game, studio, "tutorial-guide");
        game.Press("Telling");
        SnapAfter(2, game, studio, "tutorial-opponent");
        // Opens the question whether to skip and answers No, so that the lessons still follow.
        game.Press("Skip");
        SnapAfter(0.5f, game, studio, "tutorial-skip");
        game.Press("No");
        foreach (var lesson in Pupil.Lessons)
        {
            // The picture falls between listening and practising, while the lesson's task is still
            // open.
            pupil.Listen();
            SnapAfter(1.1f, game, studio, $"tutorial-{lesson.Name.ToLowerInvariant()}");
            pupil.Practise(lesson);
        }

        pupil.Listen();
        pupil.Fight();
        // The reward has no fixed delay after the fight, so the shot waits until Next can be
        // pressed.
        game.WaitUntil(() => game.CanPress("Next"));
        SnapAfter(1.5f, game, studio, "tutorial-reward");
        game.Press("Next");
        game.WaitForLoad();
        game.GoHome();
        SnapAfter(1.5f, game, studio, "tutorial-home");
    }

    [Shot]
    static void Versus(Studio studio)
    {
        using var game = Driver.StartAtHome(studio.NewSetup());
        // Set before the match loads, so that the bout starts with both boosters.
        GameControl.Instance.BoosterDamage = GameControl.Instance.BoosterHp = true;
        game.Load(new Bout(ModeType.Versus));
        // The waits add up: "ready" is taken 0.6 seconds after loading, "fight" at 1.35.
        SnapAfter(0.6f, game, studio, "hud-ready");
        SnapAfter(0.75f, game, studio, "hud-fight");

        var match = GameController.Instance;
        // Fights only until the combo counter reaches 3, then hands back control so the picture is
        // taken while the combo shows. A second Pupil finishes the match after the pause.
        new Pupil(game, byKeyboard: true).Fight(until: () => match.CanvasController.ComboText.Count >= 3);
        game.Tap(Key.O);
        SnapAfter(0.1f, game, studio, "hud-combo");
        game.Press("Pause");
        SnapAfter(0.5f, game, studio, "hud-pause");
        game.Press("Settings");
        SnapAfter(0.6f, game, studio, "hud-settings");
        game.Press("Close");
        game.Press("Resume");

        new Pupil(game, byKeyboard: true).Fight();
        SnapAfter(1.7f, game, studio, "hud-knock-out");
    }

    [Shot]
    static void Results(Studio studio)
    {
        using var game = Driver.StartAtHome(studio.NewSetup(), () => Utils.IsRemoveAds = true);
        game.Play(new Bout(ModeType.Versus));
        game.Win();
        SnapAfter(1.4f, game, studio, "win-offer");

        game.PlayFrontier(8);
        game.Win();
        SnapAfter(1.4f, game, studio, "win-story-offer");
        // Declining the offer uncovers the result below; pictures at 0.1 and 0.5 seconds show it
        // closing and closed.
        game.Press("NoThanks");
        SnapAfter(0.1f, game, studio, "win-story-closing");
        SnapAfter(0.4f, game, studio, "win-story");

        game.Play(new Bout(ModeType.Versus));
        game.Lose();
        SnapAfter(1.4f, game, studio, "lose-revival");
        game.Press("NoThanks");
        SnapAfter(1.5f, game, studio, "lose-defeat");
    }

    static void SnapAfter(float seconds, Driver game, Studio studio, string name)
    {
        game.Wait(seconds);
        studio.Snap(name);
    }
}
