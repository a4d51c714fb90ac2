/*
 * Supplies the shared currency tab with gems, their packs and the save keys of their two
 * giveaways.
 */
using TenBanners.Game.FrontEnd.Widgets;

namespace TenBanners.Game.FrontEnd.Shop;

/// <summary>The shop's shelf of gems.</summary>
sealed class ShopGemTab(ShopPopup shop) : ShopCurrencyTab(shop, Currency.Gem, ShopStock.Shipped.Gems, Key_Free, Key_Free_Ads)
{
    const string Key_Free = "Shop_Gem_Free";
    const string Key_Free_Ads = "Shop_Gem_Free_Ads";

    /// <summary>
    /// Static, so that the popup can set its badge before this tab is built.
    /// </summary>
    public static bool CheckTimeFree() => new PackWait(Key_Free).CheckTime();
}
