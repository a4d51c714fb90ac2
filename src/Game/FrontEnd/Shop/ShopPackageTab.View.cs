/*
 * Builds the scrolling shelf of catalogue packs: wide cards for the special packs, then two lanes
 * of smaller cards for the heaps of gold and gems. Both kinds of card end in Stock, which enters
 * them in the lists that the tab works on afterwards. OnEnable hides owned packs through _items,
 * and ShowSale turns the sale marks on and off through _bonuses.
 */
using System.Globalization;
using TenBanners.Engine.Ui;
using TenBanners.Game.Fighters;
using TenBanners.Game.Foundation.Data;
using TenBanners.Game.FrontEnd.Widgets;

namespace TenBanners.Game.FrontEnd.Shop;

sealed partial class ShopPackageTab
{
    const float Gap = 14, TileSize = 120;
    const float Height = ShopPopup.ShelfHeight - ScrollBar.Room;
    const int SizesOfHeap = 4;

    readonly List<(ShopPackageId Pack, Widget Item)> _items = [];
    /// <summary>
    /// Seals and old prices alike: everything that is seen only while a sale runs.
    /// </summary>
    readonly List<Widget> _bonuses = [];

    public ShopPackageTab()
    {
        var shelf = new Stack(Axis.Horizontal, Gap);
        // Splits the catalogue by id, so this relies on the enum's order: special packs come
        // before Gold1, heaps from Gold1 on. A side without packs yields an empty sequence.
        var packs = GameControl.Instance.GetPackageItems.ToLookup(pack => pack.PackId >= ShopPackageId.Gold1);
        foreach (var pack in packs[false]) shelf.Add(SpecialPack(pack));
        var heaps = shelf.Add(new Stack(Axis.Horizontal, Gap) { Lanes = 2 });
        // Packs of equal size end up next to each other, in catalogue order, because OrderBy is
        // stable.
        foreach (var pack in packs[true].OrderBy(HeapSize)) heaps.Add(HeapPack(pack));

        var view = Add(new ScrollView("Packs", Axis.Horizontal, shelf).Fill(0, 0, 0, ScrollBar.Room));
        Add(new ScrollFades(view, depth: 150).Fill(0, 0, 0, ScrollBar.Room));
        Add(new ScrollBar(view).At(0, Height + ScrollBar.Room - ScrollBar.Thickness, ShopPopup.ShelfWidth, ScrollBar.Thickness));
    }

    /// <summary>
    /// Gold1 gives 1, the id three above it 4, and the id four above it 1 again, so each currency
    /// needs a run of four ids. Ids below Gold1 don't belong here.
    /// </summary>
    static int HeapSize(PackageItem pack) => (pack.PackId - ShopPackageId.Gold1) % SizesOfHeap + 1;

    static void AddHeroes(Widget niche, List<Gift> heroes)
    {
        niche.Add(new Motes(Palette.Gold));
        foreach (var (index, hero) in heroes.Index())
        {
            // Spreads the heroes evenly about the middle, closer together the more there are: one
            // stands at 0, two at -130 and 130, three at -230, 0 and 230. Those right of the
            // middle face left, towards the others.
            float x = (index - (heroes.Count - 1) / 2f) * (320 - 30 * heroes.Count);
            var figure = new Figure(340 - 20 * heroes.Count) { FacesLeft = x > 0 }.Pin(Anchor.Bottom, x, -14, 0, 0);
            niche.Add(figure).Show((CharacterId)hero.Value);
        }
    }

    OfferCard SpecialPack(PackageItem pack)
    {
        var heroes = pack.Gifts.Where(gift => gift.Type == GiftType.Character).ToList();
        // The card widens with each hero after the first: 410 for none or one, 600 for two, 790
        // for three.
        float width = 410 + 190 * Math.Max(0, heroes.Count - 1);
        var card = new OfferCard(PackArt.ColourOf(pack.PackId), footHeight: 250).Sized(width, Height);
        card.AddTitle(() => pack.Title, 40);
        if (heroes.Count > 0) AddHeroes(card.Niche, heroes);
        else card.AddTreasure(PackArt.IconOf(pack.PackId), 270, Palette.Gold, y: 36);

        var tiles = card.Foot.Add(new Stack(Axis.Horizontal, 8).Pin(Anchor.Top, 0, 54, 0, 0));
        foreach (var gift in pack.Gifts) tiles.Add(new GiftUi(gift.Type, TileSize)).SetGift(gift);
        card.Foot.Add(new Label(pack.Price, Styles.Heading(38)).Pin(Anchor.Bottom, 0, -14, 150, 56));
        AddOldPrice(card.Foot, pack, 26).Pin(Anchor.Bottom, -124, -22, 90, 36);
        return Stock(card, pack, sealSize: 132, sealTop: 74);
    }

    OfferCard HeapPack(PackageItem pack)
    {
        // A heap pack must hold at least one gift, and only the first is shown. Currency.Of takes
        // any type but gold for gems.
        var gift = pack.Gifts[0];
        var currency = Currency.Of(gift.Type);
        var card = new OfferCard(currency.Backdrop, footHeight: 124).Sized(324, (Height - Gap) / 2);
        card.AddTitle(() => pack.Title, 28);
        card.AddTreasure(currency.Heap(HeapSize(pack)), 170, currency.Shine, y: 22);
        var amount = new Label(gift.Value.ToString(CultureInfo.InvariantCulture), Styles.Title(46)) { Align = Anchor.Left };
        card.Foot.Add(amount.Fill(28, 46, 130, 12));
        card.Foot.Add(new Label(pack.Price, Styles.Heading(30)).At(200, 66, 106, 40));
        AddOldPrice(card.Foot, pack, 20).At(218, 42, 70, 26);
        return Stock(card, pack, sealSize: 104, sealTop: 150);
    }

    /// <summary>
    /// The slanted bar is a child of the label and strikes the price out; its length grows with the
    /// text size. Adding the label to _bonuses hides the old price outside a sale.
    /// </summary>
    Label AddOldPrice(Widget foot, PackageItem pack, float size)
    {
        var price = foot.Add(new Label(pack.PrevPrice, Styles.Body(size) with { Colour = Palette.Ash }));
        price.Add(Image.Plain(Palette.Cinnabar).Sized(3.4f * size, 3)).Rotation = -8;
        _bonuses.Add(price);
        return price;
    }

    /// <summary>
    /// Each card has to pass through here: one missing from _items would stay on the shelf after
    /// its pack was bought.
    /// </summary>
    OfferCard Stock(OfferCard card, PackageItem pack, float sealSize, float sealTop)
    {
        var seal = new Seal(() => ShopPopup.Text["sale"].Text + pack.Sale, sealSize);
        _bonuses.Add(card.Add(seal.At(12, sealTop, sealSize, sealSize)));
        _items.Add((pack.PackId, card));
        return card;
    }
}
