using TenBanners.Game.Foundation.Data;
using TenBanners.Game.FrontEnd.Dialogs;

namespace TenBanners.Game.FrontEnd.Widgets;

/// <summary>Gold or gems, as the menus show them and hand them out.</summary>
sealed record Currency(GiftType Type, string HeapIcon, Colour Backdrop, Colour Shine, int Handful)
{
    public static Currency Gold { get; } = new(GiftType.Gold, "coins", Colour.Hex(0xff8434), Palette.Gold, Handful: 200);
    public static Currency Gem { get; } = new(GiftType.Gem, "gems", Colour.Hex(0x8a5ae0), Palette.Jade, Handful: 4);

    /// <summary>As analytics events spell it.</summary>
    public string EventName => Type.ToString().ToUpperInvariant();

    public static Currency Of(GiftType type) => type == GiftType.Gold ? Gold : Gem;

    /// <summary>The colour behind a gift of any type.</summary>
    public static Colour BackdropOf(GiftType type) => type == GiftType.Character ? Palette.Mana : Of(type).Backdrop;

    /// <summary>The pile that suits an amount: each size holds three times as much as the one before.</summary>
    public string HeapOf(int amount) => Heap(amount < Handful ? 1 : amount < 3 * Handful ? 2 : amount < 9 * Handful ? 3 : 4);

    /// <summary>The icon of a pile, from 1 for a few pieces to 4 for a coffer.</summary>
    public string Heap(int size) => $"{HeapIcon}-{size}";

    /// <summary>Credits an amount and presents it. The bar counts up when the dialog closes.</summary>
    public void Give(int value)
    {
        var gift = new Gift(Type, value);
        GameControl.Instance.Grant(gift);
        DialogManager.Instance.Rewards_Dialog([gift], close: null);
    }
}
