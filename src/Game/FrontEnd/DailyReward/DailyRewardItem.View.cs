/*
 * Builds the widgets of one calendar cell, small or finale, and draws the gift in it. The
 * constructor lays out the parts with empty texts and keeps those that change later; SetData then
 * fills the texts and calls Illustrate, while SetState switches the halo, check and lock.
 * Illustrate only adds to the card, so a second call would stack another picture on the first.
 */
using System.Globalization;
using TenBanners.Engine.Ui;
using TenBanners.Game.Fighters;
using TenBanners.Game.Foundation.Data;
using TenBanners.Game.FrontEnd.Widgets;

namespace TenBanners.Game.FrontEnd.DailyReward;

public sealed partial class DailyRewardItem
{
    static readonly Colour Spent = Colour.Hex(0x6a6070);
    /// <summary>
    /// Paired by position with the damage, hp, mp and critical that SetData zips in, so both orders
    /// must change together.
    /// </summary>
    static readonly string[] StatIcons = ["damage", "heart", "mana", "critical"];

    readonly bool _isFinale;
    readonly OfferCard _card;
    readonly Label _valueText;
    readonly Label[] _subTexts;
    readonly Image _dayTag;
    readonly Image _halo;
    readonly Widget _done;
    readonly Image _check;
    readonly Image _lock;

    /// <param name="day">From 0.</param>
    /// <param name="isFinale">The large cell of the last day, which has room for a hero's stats.</param>
    public DailyRewardItem(int day, bool isFinale)
    {
        _isFinale = isFinale;
        // A small cell takes its colour from its gift, so its day must be an index into Gifts; the
        // finale skips the lookup.
        var colour = isFinale ? Palette.Cinnabar : Currency.BackdropOf(DailyRewardPanel.Gifts[day].Type);
        _card = Add(new OfferCard(colour, footHeight: isFinale ? 180 : 104));
        _valueText = _card.Foot.Add(new Label("", Styles.Title(isFinale ? 52 : 44)).Fill(20, 38, 20, isFinale ? 78 : 10));
        // Left empty on a small cell, so SetData has no label there to write a stat to.
        _subTexts = isFinale ? [.. StatIcons.Select(AddStat)] : [];
        _halo = Add(new Image(Art.Ui("frame-lit")).Fill(-14));
        _halo.FadeTo(0.55f, 0.6f).Eased(Ease.InOutSine).Yoyo();

        float zoom = isFinale ? 1.3f : 1;
        _dayTag = Add(new Image().Pin(Anchor.TopLeft, -4, -6, 170 * zoom, 56 * zoom));
        _dayTag.Add(new Label(DayName, Styles.Heading(27 * zoom)).Fill(22, 0, 22, 4));

        _done = Add(new Widget());
        _check = _done.Add(Kit.Icon("check").Centred(0, -16, 170, 170));
        _lock = _done.Add(Kit.Icon("lock").Pin(Anchor.TopRight, -12, 12, 44 * zoom, 44 * zoom));

        string DayName() => string.Format(CultureInfo.InvariantCulture, DailyRewardPanel.Text["day"].Text, day + 1);
    }

    Label AddStat(string icon, int index)
    {
        // The 1.5 centres four wells: index 0 to 3 gives offsets -168, -56, 56 and 168, and a
        // width of 108 leaves gaps of 4.
        var stat = _card.Foot.Add(Kit.Well().Pin(Anchor.Bottom, (index - 1.5f) * 112, -24, 108, 52));
        stat.Add(Kit.Icon(icon).Pin(Anchor.Left, 4, 0, 40, 40));
        return stat.Add(new Label("", Styles.Heading(26)).Fill(44, 0, 6, 2));
    }

    void Illustrate(Gift gift)
    {
        if (gift.Type != GiftType.Character)
        {
            var currency = Currency.Of(gift.Type);
            _card.AddTreasure(currency.HeapOf(gift.Value), 176, currency.Shine, y: 10);
            return;
        }

        // A small cell shows its hero from the waist up.
        var (height, x, sunk) = _isFinale ? (325, 10, -26) : (310, 0, 130);
        _card.Niche.Add(Kit.Rays(Palette.Gold.Faded(0.45f)).Sized(860, 860));
        if (_isFinale)
        {
            var sun = new Image(Art.Get("heroes/halo")) { Colour = Palette.Gold.Faded(0.8f), Blend = Blend.Additive };
            _card.Niche.Add(sun.Sized(440, 440)).RotateTo(-360, 90).Eased(Ease.Linear).Looping();
        }

        _card.Niche.Add(new Motes(Palette.Cream));
        var hero = _card.Niche.Add(new Figure(height) { FacesLeft = _isFinale }.Pin(Anchor.Bottom, x, sunk, 0, 0));
        // For a hero the gift's value is a CharacterId, not an amount.
        hero.Show((CharacterId)gift.Value);
    }
}
