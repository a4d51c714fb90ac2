/*
 * Lays out a reward tile for one type, chosen for good in the constructor, and fills it later
 * through SetGift. A hero tile gets its picture then and leaves its label empty; a currency tile
 * has its icon from the start and gets only the amount. Each way of filling it also makes the tile
 * active.
 */
using System.Globalization;
using TenBanners.Engine.Ui;
using TenBanners.Game.Fighters;
using TenBanners.Game.Foundation.Data;

namespace TenBanners.Game.FrontEnd.Widgets;

/// <summary>A tile that shows one reward: gold or gems over their amount, or a hero's avatar.</summary>
public sealed class GiftUi : Image
{
    readonly Image _icon;
    readonly Label _valueText;

    public GiftUi(GiftType type, float size = 170)
        : base(Art.Ui("card-lit"))
    {
        this.Sized(size, size);
        if (type == GiftType.Character)
        {
            _icon = Add(new Image().Fill(10));
        }
        else
        {
            // Anything that is neither a hero nor gold takes the look of gems.
            Add(Kit.Glow(type == GiftType.Gold ? Palette.Gold : Palette.Jade).Fill(0, 0, 0, 0.2f * size));
            _icon = Add(Kit.Icon(type == GiftType.Gold ? "coins-2" : "gems-1"));
            _icon.Fill(0.1f * size, 0.05f * size, 0.1f * size, 0.25f * size);
        }

        _valueText = Add(new Label("", Styles.Heading(MathF.Round(0.24f * size))) { Alphabet = "0123456789" });
        _valueText.Fill(10, 0.68f * size, 10, 0.06f * size);
    }

    public void SetGift(string value)
    {
        _valueText.Text = value;
        Active = true;
    }

    public void SetGift(Picture avatar)
    {
        _icon.Picture = avatar;
        Active = true;
    }

    /// <summary>Shows a gift of the type that the tile was made for.</summary>
    public void SetGift(Gift gift)
    {
        // Value is a hero's id for this type and an amount for the others, so it must not be
        // printed here.
        if (gift.Type == GiftType.Character) SetGift(FighterAsset.Of((CharacterId)gift.Value).Avatar);
        else SetGift(gift.Value.ToString(CultureInfo.InvariantCulture));
    }
}
