/*
 * Shows one prize in either of two forms that share the same place. The constructor builds both,
 * and Show activates the one that fits the gift, so a widget can be given another prize later.
 */
using System.Globalization;
using TenBanners.Engine.Ui;
using TenBanners.Game.Foundation.Data;
using TenBanners.Game.FrontEnd.Widgets;

namespace TenBanners.Game.FrontEnd.Spin;

/// <summary>A prize of the wheel: a heap over its amount, or a hero's mask.</summary>
sealed class PrizeUi : Widget
{
    readonly Image _heap;
    readonly Label _valueText;
    readonly Medallion _characterGift;

    /// <summary>
    /// All sizes follow from iconSize: at 100 the mask is 114 wide, the star 44, and the amount has
    /// text of 35 in a box 42 high.
    /// </summary>
    public PrizeUi(float iconSize)
    {
        _heap = Add(new Image().Pin(Anchor.Top, 0, 0, iconSize, iconSize));
        _characterGift = Add(new Medallion().Pin(Anchor.Top, 0, 0, 1.14f * iconSize, 1.14f * iconSize));
        _characterGift.Add(Kit.Icon("star").Pin(Anchor.Bottom, 0, 0.24f * iconSize, 0.44f * iconSize, 0.44f * iconSize));
        _valueText = Add(new Label("", Styles.Heading(MathF.Round(0.35f * iconSize))));
        _valueText.Pin(Anchor.Bottom, 0, 0, iconSize, 0.42f * iconSize);
    }

    public void Show(Gift gift)
    {
        _characterGift.Active = gift.Type == GiftType.Character;
        _heap.Active = _valueText.Active = !_characterGift.Active;
        if (_characterGift.Active)
        {
            // For a character the gift's value is the hero's id, not an amount.
            _characterGift.Show((CharacterId)gift.Value);
            return;
        }

        // Characters must have returned by now, because Currency.Of would take them for gems.
        _heap.Picture = Art.Icon(Currency.Of(gift.Type).HeapOf(gift.Value));
        _valueText.Text = gift.Value.ToString(CultureInfo.InvariantCulture);
    }
}
