/*
 * Lays out the mode page: one scene for each tab, and over them a panel whose offer area holds the
 * difficulty list and the asides in the same place. The constructor builds it once, with nothing
 * chosen yet. Enable then fills it through SwitchMode, which calls ShowMode for the scene, tab and
 * title, and ShowOffer for the text and for either the list or an aside.
 */
using TenBanners.Engine.Ui;
using TenBanners.Game.Foundation.Data;
using TenBanners.Game.FrontEnd.Modes.Tournament;

namespace TenBanners.Game.FrontEnd.Modes;

public sealed partial class ModePanel
{
    const float TabWidth = 292;

    static readonly (ModeType Mode, string Icon)[] Tabs =
        [(ModeType.Story, "banner"), (ModeType.Versus, "swords"), (ModeType.Tournament, "trophy"), (ModeType.Training, "attack")];

    readonly Dictionary<ModeType, ModeScene> _pages = [];
    /// <summary>
    /// The plain card that covers a tab's lit one. Hiding it marks the tab as chosen.
    /// </summary>
    readonly Dictionary<ModeType, Widget> _fogButtons = [];
    readonly MoveList _moves = new();
    readonly Dictionary<ModeType, Widget> _asides;
    readonly Widget _menu;
    readonly Widget _btnClose;
    readonly Label _titleText;
    readonly Label _contentText;
    readonly SelectLevelGroup _selectLevelGroup;
    readonly BoutLadder _bouts;

    public ModePanel()
        : base("Modes")
    {
        Active = false;
        _asides = ModeAsides.Create(_moves);
        _menu = Add(new Widget("Mode page"));
        foreach (var (mode, _) in Tabs) _pages[mode] = _menu.Add(new ModeScene(mode).Hidden());

        var page = _menu.Add(new Page());
        foreach (var (index, (mode, icon)) in Tabs.Index())
        {
            // The tabs start at 36, 334, 632 and 930, so the last ends at 1222, short of the panel
            // at 1240.
            page.Add(Tab(mode, icon).At(36 + index * (TabWidth + 6), 922, TabWidth, 126));
        }

        var panel = page.Add(Kit.Panel().At(1240, 140, 652, 914));
        _titleText = panel.Add(new Label("", Styles.Title(84)).At(44, 36, 564, 104));
        panel.Add(new Image(Art.Ui("divider")).At(56, 142, 540, 24));
        _contentText = panel.Add(new Label("", Styles.Body(30)) { Wraps = true }.At(52, 172, 548, 172));
        // Starts just under the single line that ShowOffer leaves to the text of a running
        // tournament, which ends at 172 + 56 = 228.
        _bouts = panel.Add(new BoutLadder().At(44, 236, 564, 200).Hidden());

        var offer = panel.Add(new Widget().At(44, 360, 564, 390));
        foreach (var aside in _asides.Values) offer.Add(aside.Hidden());
        _selectLevelGroup = offer.Add(new SelectLevelGroup(this).Hidden());
        panel.Add(new TextButton("Next", ModeKit.Text["next"], Lacquer.Red, ButtonNext).Pin(Anchor.Bottom, 0, -42, 420, 104));

        Add(_storyPanel);
        Add(_versusPanel);
        Add(_tournamentPanel);
        _btnClose = Add(Kit.Header(Heading, ButtonClose));
    }

    /// <summary>
    /// Names the mode only once its own screen has replaced the page. Training goes straight to a
    /// match, so it keeps the general heading.
    /// </summary>
    string Heading() => (_menu.Active || Control.IsTraining ? ModeKit.Text["modes"] : ModeKit.Title(Control.ModeType)).Text;

    ButtonScaleAnimation Tab(ModeType mode, string icon)
    {
        var tab = new ButtonScaleAnimation($"{mode} tab", () => SwitchMode((int)mode));
        tab.Add(new Image(Art.Ui("card-lit")));
        _fogButtons[mode] = tab.Add(Kit.Card());
        tab.Add(Kit.Icon(icon).Pin(Anchor.Left, 12, -2, 76, 76));
        tab.Add(new Label(ModeKit.Title(mode), Styles.Heading(30)).Fill(88, 0, 12, 4));
        return tab;
    }

    void ShowMode(ModeType shown)
    {
        foreach (var (mode, _) in Tabs) (_pages[mode].Active, _fogButtons[mode].Active) = (mode == shown, mode != shown);
        _titleText.Source = ModeKit.Title(shown);
        _titleText.PopIn();
    }
}
