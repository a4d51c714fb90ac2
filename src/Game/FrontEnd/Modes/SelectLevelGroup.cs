/*
 * Keeps the panel's Level in step with the picked row, starting from the easiest with the list
 * closed.
 */
using TenBanners.Engine.Ui;

namespace TenBanners.Game.FrontEnd.Modes;

/// <summary>The drop-down list of difficulties, beside what a win at the chosen one pays.</summary>
sealed partial class SelectLevelGroup : Widget
{
    internal static readonly string[] Names = ["easy", "normal", "hard", "extreme"];

    readonly ModePanel _modePanel;

    public void Enable()
    {
        Active = true;
        ShowList(false);
        ButtonSelectLevel(0);
    }

    public void ButtonSelectLevel(int id)
    {
        Kit.Click();
        var control = GameControl.Instance;
        // Comes before the early return, because the same level pays differently in another mode:
        // going from versus to tournament at level 0 changes only the gifts.
        _gift.Show(control.GetGameModeInfo(control.ModeType).GameModeGifts[id].Gifts);
        if (id == _modePanel.Level) return;

        _modePanel.Level = id;
        ShowLevel(id);
    }

    public void ButtonList()
    {
        Kit.Click();
        ShowList(!_group.Active);
    }
}
