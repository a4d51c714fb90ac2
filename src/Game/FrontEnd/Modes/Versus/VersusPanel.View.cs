/*
 * Builds the hero picker: both fighters, the grid of heroes, the boosters and the buttons for its
 * two steps. The grid starts empty, and Initialize adds a VersusItem per hero. Enter then switches
 * buttons and frames between choosing the hero and choosing the rival.
 */
using TenBanners.Engine.Ui;
using TenBanners.Game.FrontEnd.Widgets;

namespace TenBanners.Game.FrontEnd.Modes.Versus;

public sealed partial class VersusPanel
{
    const float TileInterval = 0.008f;

    /// <summary>
    /// Kept in the same order as _playerInfos, because GetItemFromId uses an index from one list in
    /// the other.
    /// </summary>
    readonly List<VersusItem> _items = [];
    readonly ChoiceFrame _selectRect = new ChoiceFrame().Breathing(1.05f);
    /// <summary>
    /// Stays on the player's hero during the second step, while _selectRect moves among the rivals.
    /// </summary>
    readonly ChoiceFrame _playerRect = new();
    readonly Stack _grid;
    readonly FighterSide _playerSide;
    readonly FighterSide _enemySide;
    readonly TextButton _btnPick;
    readonly TextButton _btnRePick;
    readonly TextButton _btnFight;

    public VersusPanel()
        : base("Versus screen")
    {
        Add(Kit.Backdrop("clash"));
        Add(new Motes(Palette.Cream));
        var page = Add(new Page());
        _playerSide = page.Add(new FighterSide(isEnemy: false));
        _enemySide = page.Add(new FighterSide(isEnemy: true));

        var panel = page.Add(Kit.Panel().Pin(Anchor.Top, 0, 150, 700, 610));
        // The caption is a function of _state, so Enter needn't set it.
        panel.Add(Kit.Ribbon(() => ModeKit.Text[_state == State.Pick ? "pickHero" : "pickRival"].Text, 680));
        _grid = panel.Add(new Stack(Axis.Vertical, spacing: 6) { Lanes = 6 }.Pin(Anchor.Top, 0, 62, 0, 0));

        page.Add(BoosterUi.Row().Centred(0, 322, 482, 190));
        // Overlaps the two buttons below, so Enter never has it active along with them.
        _btnPick = page.Add(new TextButton("Pick", ModeKit.Text["pick"], Lacquer.Jade, ButtonPick).At(770, 966, 380, 96));
        _btnRePick = page.Add(new TextButton("Pick again", ModeKit.Text["rePick"], Lacquer.Dark, ButtonRePick))
            .At(620, 976, 320, 80);
        _btnFight = page.Add(new TextButton("Fight", Texts.Common["fight"], Lacquer.Red, ButtonFight).At(970, 966, 340, 96));
    }
}
