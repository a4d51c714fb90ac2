/*
 * Lays out the cards of a currency tab. The two giveaways stand in the first two columns at full
 * height, and the packs on show fill a grid of half-height cards to their right. Each giveaway's
 * button and clock are handed back as a Giveaway, whose Refresh later decides which of them is
 * seen.
 */
using TenBanners.Engine.Ui;
using TenBanners.Game.FrontEnd.Widgets;
using static System.FormattableString;

namespace TenBanners.Game.FrontEnd.Shop;

abstract partial class ShopCurrencyTab
{
    /// <summary>
    /// Four columns fill the shelf exactly: 4 * 324 + 3 * 14 = 1338. Two half cards and their gap
    /// fill its height: 2 * 366 + 14 = 746.
    /// </summary>
    const float CardWidth = 324, Gap = 14, Pitch = CardWidth + Gap;
    const float HalfHeight = (ShopPopup.ShelfHeight - Gap) / 2;

    static Texts Text => ShopPopup.Text;

    Giveaway AddFreePack(PackWait wait)
    {
        var button = new TextButton("Claim free", Texts.Common["free"], Lacquer.Jade, ClaimFree);
        return AddGiveaway(FreePack, "free", "gift", Colour.Hex(0x3fc2a0), wait, button);
    }

    Giveaway AddVideoPack(PackWait wait)
    {
        var button = new TextButton("Claim video", Text["watch"], Lacquer.Gold, ClaimVideo) { Icon = Art.Icon("video") };
        return AddGiveaway(VideoPack, "video", "chest-open", Colour.Hex(0x4f8fe0), wait, button);
    }

    /// <summary>
    /// The entry serves as column, as index into _packs and, plus one, as heap size; the kind is
    /// the stem of the text keys, such as "freePack" and "freeTerms".
    /// </summary>
    Giveaway AddGiveaway(int entry, string kind, string wrapping, Colour colour, PackWait wait, TextButton button)
    {
        var card = Add(new OfferCard(colour, footHeight: 290).At(entry * Pitch, 0, CardWidth, ShopPopup.ShelfHeight));
        card.AddTitle(Text[$"{kind}Pack"], 36);
        var parcel = card.AddTreasure(wrapping, 230, _currency.Shine, y: -6);
        parcel.Add(Kit.Icon(_currency.Heap(entry + 1)).Centred(50, 110, 160, 160));
        card.Foot.Add(new Label(Invariant($"{_packs[entry].Gift}"), Styles.Title(76)).Pin(Anchor.Top, 0, 52, 280, 84));
        card.Foot.Add(new Label(Text[$"{kind}Terms"], Styles.Caption(23)).Pin(Anchor.Top, 0, 134, 280, 34));
        card.Foot.Add(button.At(22, 180, 280, 88));

        // The clock takes the button's place on the card, so only one of the two may be active at
        // a time.
        var clock = card.Foot.Add(Kit.Well().At(26, 184, 272, 78));
        clock.Add(Kit.Icon("clock").Pin(Anchor.Left, 18, 0, 52, 52));
        clock.Add(new Label(() => Countdown.Format(wait.Left), Styles.Heading(36)) { Align = Anchor.Left }.Fill(82, 0, 12, 0));
        return new Giveaway(wait, button, clock);
    }

    void AddPackOnShow(int entry)
    {
        var (pack, rank) = (_packs[entry], entry - FirstOnShow);
        // Entry 5 has rank 3, so row 1 and column 1, which puts it at x = 3 * 338 = 1014 and y =
        // 380. The grid holds ranks 0 to 3; rank 4 would start at y = 760, below the shelf.
        var (row, column) = Math.DivRem(rank, 2);
        var card = Add(new OfferCard(_currency.Backdrop, footHeight: 128));
        card.At((FirstOnShow + column) * Pitch, row * (HalfHeight + Gap), CardWidth, HalfHeight);
        // The id is used as an index, so the catalogue's order must match the values of
        // ShopPackageId. A pack without an id gets no title.
        if (pack.PackId is { } id) card.AddTitle(() => GameControl.Instance.GetPackageItems[(int)id].Title, 28);
        card.AddTreasure(_currency.Heap(rank + 1), 160 + 8 * rank, _currency.Shine, y: 22);

        var amount = card.Foot.Add(new Label(Invariant($"{pack.Gift}"), Styles.Title(50)).Fill(20, 46, 20, 14));
        // Without a bonus the amount keeps the whole width. With one it makes room: a gift of 1000
        // and a bonus of 0.5 show "+500" beside it and 50% on the seal.
        if (pack.Bonus <= 0) return;

        amount.Fill(20, 46, 138, 14).Align = Anchor.Right;
        var bonus = Styles.Heading(30) with { Colour = Colour.Hex(0x6fe0b8) };
        card.Foot.Add(new Label($"+{pack.Gift * pack.Bonus}", bonus) { Align = Anchor.Left }.Fill(196, 56, 16, 10));
        card.Add(new Seal(() => $"{Text["bonus"].Text}{pack.Bonus * 100}%", 112)).Position = new Vector2(100, 26);
    }
}
