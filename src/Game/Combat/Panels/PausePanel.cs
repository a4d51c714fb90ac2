/*
 * Shows the pause menu over the covered match and passes each choice to a callback given by its
 * owner. The panel never closes itself, so resuming, quitting and opening the settings are left to
 * those callbacks. Enabling it brings up the menu, which can then be hidden and shown again while
 * the scrim stays.
 */
using TenBanners.Engine.Input;
using TenBanners.Engine.Ui;
using TenBanners.Game.Combat.Hud;

namespace TenBanners.Game.Combat.Panels;

/// <summary>The menu of a paused match.</summary>
public sealed class PausePanel : Overlay
{
    readonly Image _menu;

    public PausePanel(Action onResume, Action onQuit, Action onSetting)
    {
        // Lets the fade and the pop-in run whatever the match's time scale is.
        IgnoresTimeScale = true;
        _menu = Page.Add(Kit.Panel().Centred(0, 10, 660, 540));
        _menu.Add(Kit.Ribbon(MatchTexts.Get("paused")));
        _menu.Add(Kit.Glow(Palette.Cinnabar.Faded(0.55f)).Centred(0, -96, 640, 240));
        _menu.Add(PanelButtons.Create("Resume", "play", Lacquer.Red, onResume, Key.Enter, Key.Escape).Centred(0, -96, 500, 112));
        _menu.Add(new Image(Art.Ui("divider")).Centred(0, -10, 500, 20));
        _menu.Add(PanelButtons.Create("Settings", "gear", Lacquer.Dark, onSetting).Centred(0, 70, 460, 96));
        _menu.Add(PanelButtons.Create("Quit", "home", Lacquer.Dark, onQuit).Centred(0, 182, 460, 96));
    }

    public void ShowMenu()
    {
        _menu.Active = true;
        _menu.PopIn();
    }

    /// <summary>Makes way for a dialog. The match stays covered.</summary>
    public void HideMenu() => _menu.Active = false;

    protected override void OnEnable()
    {
        base.OnEnable();
        // HideMenu may have left the menu inactive, so each opening switches it on again.
        ShowMenu();
    }
}
