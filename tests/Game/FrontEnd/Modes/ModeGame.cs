using TenBanners.Game.Combat;

namespace TenBanners.Tests.Game.FrontEnd.Modes;

/// <summary>What the tests of the mode screens share.</summary>
static class ModeGame
{
    /// <summary>A game without interstitials, on a mode's page.</summary>
    public static Driver Open(string mode, Setup? setup = null, Action? save = null)
    {
        var game = HomeGame.Start(setup, () =>
        {
            Utils.IsRemoveAds = true;
            save?.Invoke();
        });
        game.Press(mode);
        return game;
    }

    public static void PressAll(this Driver game, params string[] controls)
    {
        foreach (string control in controls) game.Press(control);
    }

    /// <summary>Presses the button that starts a match, and waits until it is being fought.</summary>
    public static void Fight(this Driver game, string button = "Fight")
    {
        game.Press(button);
        game.WaitForMatch();
    }

    public static void WaitForMatch(this Driver game)
    {
        game.WaitForLoad();
        game.TapDialogueUntil(() => game.Match.GameState == GameState.Playing);
    }

    /// <summary>Turns down the offer of a result panel, and goes home.</summary>
    public static void LeaveResult(this Driver game)
    {
        game.WaitUntil(() => game.CanPress("NoThanks"));
        game.PressAll("NoThanks", "Home");
        game.WaitForLoad();
    }
}
