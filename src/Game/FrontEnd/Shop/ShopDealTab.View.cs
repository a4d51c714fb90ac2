/*
 * Lays out the two rows of daily deals under a line with a hint and the time to the next reset.
 * Each deal keeps its card, button and claimed mark in a Deal, and Refresh redraws these from the
 * row's saved count. The click handler, Claim, gets the row and the deal's place in it.
 */
using System.Globalization;
using TenBanners.Engine.Ui;
using TenBanners.Game.FrontEnd.Widgets;

namespace TenBanners.Game.FrontEnd.Shop;

sealed partial class ShopDealTab
{
    /// <summary>
    /// These fill the shelf exactly: 3 * 390 + 2 * 84 = 1338 across, and 62 + 2 * 335 + 14 = 746
    /// down.
    /// </summary>
    const float HeadHeight = 62, CardWidth = 390, CardHeight = 335, Gap = 14, ArrowRoom = 84;

    static readonly Colour Fog = Colour.Hex(0xa096a8);

    readonly ShopPopup _shopPopup;
    /// <summary>
    /// Its Active flag is also state: OnStep looks for a new day only while the timer is active.
    /// </summary>
    readonly Widget _timer;
    readonly List<Deal> _deals = [];

    public ShopDealTab(ShopPopup shop)
    {
        _shopPopup = shop;
        Add(Kit.Icon("video").At(6, -2, 52, 52));
        Add(new Label(Text["dealsHint"], Styles.Caption(28)) { Align = Anchor.Left }.At(72, 0, 760, 48));
        _timer = Add(new Widget().Pin(Anchor.TopRight, 0, 0, 440, 48));
        _timer.Add(Kit.Icon("clock").Pin(Anchor.Left, 0, -2, 52, 52));
        _timer.Add(new Label(ResetCaption, Styles.Heading(34)) { Align = Anchor.Left }.Fill(64, 0, 0, 0));
        AddRow(new Row(Currency.Gold, ShopStock.Shipped.GoldDeals), HeadHeight);
        AddRow(new Row(Currency.Gem, ShopStock.Shipped.GemDeals), HeadHeight + CardHeight + Gap);
    }

    static Texts Text => ShopPopup.Text;

    static string ResetCaption() => $"{Text["resetAfter"].Text}<color=yellow>{Countdown.Format(DealDay.Left)}</color>";

    /// <summary>
    /// The row's list of gifts needs at least DealsPerRow amounts, since AddDeal reads one for each
    /// id.
    /// </summary>
    void AddRow(Row row, float top)
    {
        for (int id = 0; id < DealDay.DealsPerRow; id++) AddDeal(row, id, id * (CardWidth + ArrowRoom), top);
    }

    void AddDeal(Row row, int id, float left, float top)
    {
        var card = Add(new OfferCard(row.Currency.Backdrop, footHeight: 138).At(left, top, CardWidth, CardHeight));
        // The ids 0 to 2 give the heaps 2 to 4, so the pile grows along the row.
        card.AddTreasure(row.Currency.Heap(id + 2), 170, row.Currency.Shine, y: -4).X = -74;
        card.Add(new Label(row.Gifts[id].ToString(CultureInfo.InvariantCulture), Styles.Title(68)).At(208, 72, 166, 100));
        if (id > 0) card.Add(Kit.Icon("next").Pin(Anchor.Left, -ArrowRoom + 12, 0, 60, 60));

        string name = $"{row.Currency.Type} deal {id + 1}";
        var claim = new TextButton(name, Texts.Common["claim"], Lacquer.Gold, () => Claim(row, id));
        card.Foot.Add(claim.At(60, 50, 270, 76));
        // The mark is a child of the tab, not of the card, hence the added left and top. It covers
        // the button's place: 335 - 138 + 50 is the same 247 as CardHeight - 88.
        var claimed = Add(new Widget().At(left + 60, top + CardHeight - 88, 270, 72));
        claimed.Add(Kit.Icon("check").Pin(Anchor.Left, 14, 0, 60, 60));
        claimed.Add(new Label(Texts.Common["claimed"], Styles.Heading(34)).Fill(78, 0, 14, 0));
        _deals.Add(new Deal(row, id, card, claim, claimed));
    }

    sealed record Deal(Row Row, int Id, Widget Card, TextButton Button, Widget ClaimedMark)
    {
        /// <summary>
        /// With one deal claimed, id 0 is fogged and bears the mark, id 1 is bright with the video
        /// button, and id 2 is fogged behind a lock, where Claim ignores the click. With all three
        /// claimed, no card is bright.
        /// </summary>
        public void Refresh()
        {
            bool isNext = Id == Row.Claimed;
            Card.Tint = isNext ? Colour.White : Fog;
            (Button.Lacquer, Button.Icon) = isNext ? (Lacquer.Gold, Art.Icon("video")) : (Lacquer.Grey, Art.Icon("lock"));
            ClaimedMark.Active = Id < Row.Claimed;
            Button.Active = !ClaimedMark.Active;
        }
    }
}
