/*
 * Builds the roster screen in the constructor: the showcase, the stats, the hero's line, the
 * action card and the scrolling grid. The tiles are made without data, one for each entry of
 * _playerInfos, and SortList fills them later. The card's buttons share one place and start
 * hidden, and ShowInfoState activates the one that matches the hero on show. The screen also
 * starts hidden, until Enable fills it and then calls PopIn.
 */
using System.Globalization;
using TenBanners.Engine.Ui;
using TenBanners.Game.Foundation.Data;
using TenBanners.Game.FrontEnd.Widgets;

namespace TenBanners.Game.FrontEnd.Heroes;

public sealed partial class HeroesPopup
{
    internal static readonly Texts Text = new("heroes");

    const int Columns = 4;
    /// <summary>
    /// A row takes 4 * 146 for tiles, 3 * 10 for gaps and 2 * 12 for padding, 638 in all. It must
    /// fit the 652 that the panel's 712 leaves after insets of 28 and 2 on both sides.
    /// </summary>
    const float TileSize = 146, TileGap = 10, TileInterval = 0.012f;
    const float SheetLeft = 748, SheetWidth = 420;

    static readonly Texts Lines = new("hero-lines");

    readonly Dictionary<HeroAction, ButtonBuyHeroes> _buttons = [];
    readonly List<HeroesItem> _items;
    readonly HeroShowcase _showcase;
    readonly StatsUi _stats;
    readonly PaperScroll _line;
    readonly Label _numText;
    readonly ScrollView _grid;

    public HeroesPopup()
        : base("Heroes")
    {
        this.Hidden();
        Add(Kit.Backdrop("stage"));
        Add(new Motes(Palette.Gold));
        var page = Add(new Page());
        _showcase = page.Add(new HeroShowcase().At(376, 650, 0, 0));

        _stats = page.Add(new StatsUi { RoundsDamage = false }.At(SheetLeft, 180, SheetWidth, 420));
        _line = page.Add(new PaperScroll().At(SheetLeft, 620, SheetWidth, 210));
        AddButtons(page.Add(Kit.Card().At(SheetLeft, 850, SheetWidth, 198)));

        var panel = page.Add(Kit.Panel().At(1184, 140, 712, 914));
        panel.Add(Kit.Icon("heroes").At(44, 30, 68, 68));
        panel.Add(new Label(Text["troupe"], Styles.Title(38)) { Align = Anchor.Left }.At(124, 34, 390, 60));
        _numText = panel.Add(new Label("", Styles.Heading(42)) { Align = Anchor.Right }.At(520, 34, 140, 60));
        var cells = new Stack(Axis.Vertical, TileGap) { Lanes = Columns, Padding = new Insets(12, 12, 12, 12) };
        // Field initialisers run before the constructor body, so _playerInfos is already filled
        // here. The number of tiles is fixed from now on, and SortList relies on it matching the
        // number of heroes.
        _items = [.. _playerInfos.Select(_ => cells.Add(new HeroesItem(this, TileSize)))];
        var well = panel.Add(Kit.Well().Fill(28, 104, 28, 36));
        _grid = well.Add(new ScrollView("Roster", Axis.Vertical, cells).Fill(2, 4, 2, 4));
        well.Add(new ScrollFades(_grid, depth: 90).Fill(2, 4, 2, 4));
        panel.Add(new ScrollBar(_grid).At(668, 120, ScrollBar.Thickness, 742));
        Add(Kit.Header(Text["title"], ButtonClose));
    }

    static string Tally(int count, int of) => $"<color=yellow>{count}</color>/{of}";

    void AddButtons(Widget card)
    {
        Offer(HeroAction.Selected, Lacquer.Dark, "check", Text["selected"], null);
        Offer(HeroAction.Use, Lacquer.Red, "swords", Text["use"], ButtonUse);
        Offer(HeroAction.BuyByGold, Lacquer.Jade, HeroesItem.IconOf(PriceType.Gold), PriceCaption, ButtonBuyByGold);
        Offer(HeroAction.BuyByGem, Lacquer.Gold, HeroesItem.IconOf(PriceType.Gem), PriceCaption, ButtonBuyByGem);
        Offer(HeroAction.BuyByVideo, Lacquer.Jade, HeroesItem.IconOf(PriceType.Video), VideoCaption, ButtonBuyByVideo);
        Offer(HeroAction.LockByDaily, Lacquer.Grey, HeroesItem.IconOf(PriceType.Daily), Text["daily"], ButtonLockByDaily);
        Offer(HeroAction.LockBySpin, Lacquer.Grey, HeroesItem.IconOf(PriceType.Spin), Text["spin"], ButtonLockBySpin);

        // Within this method the name Offer means this function and hides the property that picks
        // the action.
        void Offer(HeroAction action, Lacquer lacquer, string icon, Func<string> caption, Action? onClick) =>
            _buttons[action] = card.Add(new ButtonBuyHeroes(action, lacquer, icon, caption, onClick));

        string PriceCaption() => Price.ToString(CultureInfo.InvariantCulture);
        string VideoCaption() => Tally(Utils.GetAdsUnlockCharacter(_player), Price);
    }

    void PopIn()
    {
        _stats.PopIn();
        _line.PopIn(delay: 0.06f);
        // Each portrait waits 0.012 longer than the one before, so the tile at index 10 starts
        // after 0.12.
        foreach (var (index, item) in _items.Index()) item.Portrait.PopIn(index * TileInterval);
    }
}
