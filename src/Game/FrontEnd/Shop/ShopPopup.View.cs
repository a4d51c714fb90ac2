/*
 * Builds the popup's frame: the stall, the four tab buttons, and the panel with the empty shelf
 * into which SwitchTab puts the tabs. Present then brings the frame in line with the tab just
 * opened, so _tab must be set before it runs.
 */
using TenBanners.Engine.Ui;
using TenBanners.Game.FrontEnd.Widgets;

namespace TenBanners.Game.FrontEnd.Shop;

public sealed partial class ShopPopup
{
    /// <summary>The room that a tab has.</summary>
    internal const float ShelfWidth = 1338, ShelfHeight = 746;

    internal static readonly Texts Text = new("shop");

    const float PanelLeft = 484, PanelTop = 232, Margin = 36;
    const float TabWidth = 322, TabHeight = 96, TabPitch = 330;
    const float CardInterval = 0.04f;

    /// <summary>
    /// Indexed by the tab constants, so the order must be theirs. Each word is also a text key and
    /// the stem of another: GoldTab is 1, which gives "gold" and "goldPatter".
    /// </summary>
    internal static readonly string[] Subjects = ["packs", "gold", "gems", "deals"];

    readonly TabButton[] _tabButtons;
    readonly Widget _shelf;
    readonly Stall _stall;

    public ShopPopup()
        : base("Shop")
    {
        this.Hidden();
        Add(Kit.Backdrop("hall"));
        Add(new Motes(Palette.Amber));
        var page = Add(new Page());
        _stall = page.Add(new Stall().At(16, 334, 460, 720));
        // The order counts here too, since CheckNotify and Present find a button by its tab
        // number.
        _tabButtons =
        [
            AddTabButton(page, PackageTab, "chest"),
            AddTabButton(page, GoldTab, "coins-1"),
            AddTabButton(page, GemTab, "gems-1"),
            AddTabButton(page, DealTab, "deals"),
        ];
        var panel = page.Add(Kit.Panel().At(PanelLeft, PanelTop, ShelfWidth + 2 * Margin, ShelfHeight + 2 * Margin + 4));
        _shelf = panel.Add(new Widget().At(Margin, Margin, ShelfWidth, ShelfHeight));
        Add(Kit.Header(Text["title"], ButtonClose));
    }

    /// <summary>
    /// GemTab, 2, lands at x = 484 + 49 + 660 = 1193 and y = 232 - 96 + 10 = 146, so that the
    /// button reaches 10 into the panel.
    /// </summary>
    TabButton AddTabButton(Page page, int tab, string icon) =>
        page.Add(new TabButton($"Tab {Subjects[tab]}", icon, Text[Subjects[tab]], () => SwitchTab(tab)))
            .At(PanelLeft + 49 + tab * TabPitch, PanelTop - TabHeight + 10, TabWidth, TabHeight);

    /// <summary>Lights the open tab's button, and deals its cards out one by one.</summary>
    void Present(Widget tab)
    {
        foreach (var (index, button) in _tabButtons.Index()) button.Light(index == _tab);
        _stall.Say(Text[$"{Subjects[_tab]}Patter"]);
        foreach (var (index, card) in tab.All<OfferCard>().Index()) card.PopIn(index * CardInterval);
    }
}
