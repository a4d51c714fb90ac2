using TenBanners.Engine.Ui;

namespace TenBanners.Game.FrontEnd.Shop;

public sealed partial class ShopPopup
{
    /// <summary>The room that a tab has.</summary>
    internal const float ShelfWidth = 1338, ShelfHeight = 746;

    internal static readonly Texts Text = new("shop");

    const float PanelLeft = 484, PanelTop = 232, Margin = 36;
    const float TabWidth = 322, TabHeight = 96, TabPitch = 330;
    const float CardInterval = 0.04f;

    static readonly Colour Fog = Colour.Hex(0xd0c6ca);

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
        _tabButtons =
        [
            AddTabButton(page, PackageTab, "packs", "chest"),
            AddTabButton(page, GoldTab, "gold", "coins-1"),
            AddTabButton(page, GemTab, "gems", "gems-1"),
            AddTabButton(page, DealTab, "deals", "deals"),
        ];
        var panel = page.Add(Kit.Panel().At(PanelLeft, PanelTop, ShelfWidth + 2 * Margin, ShelfHeight + 2 * Margin + 4));
        _shelf = panel.Add(new Widget().At(Margin, Margin, ShelfWidth, ShelfHeight));
        Add(Kit.Header(Text["title"], ButtonClose));
    }

    TabButton AddTabButton(Page page, int tab, string subject, string icon)
    {
        var button = page.Add(new ButtonScaleAnimation($"Tab {subject}", () => SwitchTab(tab)));
        button.At(PanelLeft + 49 + tab * TabPitch, PanelTop - TabHeight + 10, TabWidth, TabHeight);
        var face = button.Add(new Image());
        face.Add(Kit.Icon(icon).Pin(Anchor.Left, 22, -2, 68, 68));
        face.Add(new Label(Text[subject], Styles.Heading(34)).Fill(94, 0, 26, 4));
        return new TabButton(face, button.Add(Kit.Badge().Hidden()), Text[$"{subject}Patter"]);
    }

    /// <summary>Lights the open tab's button, and deals its cards out one by one.</summary>
    void Present(Widget tab)
    {
        foreach (var (index, button) in _tabButtons.Index())
        {
            (button.Face.Picture, button.Face.Tint) = index == _tab ? (Art.Ui("tab-lit"), Colour.White) : (Art.Ui("tab"), Fog);
        }

        _stall.Say(_tabButtons[_tab].Patter);
        foreach (var (index, card) in tab.All<OfferCard>().Index()) card.PopIn(index * CardInterval);
        Stage.Current.Compositor?.Prepare();
    }

    sealed record TabButton(Image Face, Image Badge, Phrase Patter);
}
