using TenBanners.Game.Foundation.Data;
using TenBanners.Game.FrontEnd.Dialogs;

namespace TenBanners.Game.FrontEnd.Shop;

/// <summary>Gold or gems, as the shop shows them and hands them out.</summary>
sealed record Currency(GiftType Type, string HeapIcon, Colour Backdrop, Colour Shine)
{
    public static Currency Gold { get; } = new(GiftType.Gold, "coins", Colour.Hex(0xff8434), Palette.Gold);
    public static Currency Gem { get; } = new(GiftType.Gem, "gems", Colour.Hex(0x8a5ae0), Palette.Jade);

    /// <summary>As analytics events spell it.</summary>
    public string EventName => Type.ToString().ToUpperInvariant();

    public static Currency Of(GiftType type) => type == GiftType.Gold ? Gold : Gem;

    /// <summary>The icon of a pile, from 1 for a few pieces to 4 for a coffer.</summary>
    public string Heap(int size) => $"{HeapIcon}-{size}";

    /// <summary>Credits an amount and presents it. The bar counts up when the dialog closes.</summary>
    public void Give(int value)
    {
        if (Type == GiftType.Gold) Utils.Golds += value;
        else Utils.Gems += value;
        DialogManager.Instance.Rewards_Dialog([new Gift(Type, value)], close: null);
    }
}
