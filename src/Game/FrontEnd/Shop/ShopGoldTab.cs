/*
 * Supplies the shared currency tab with gold, its packs and the save keys of its two giveaways.
 */
using TenBanners.Game.FrontEnd.Widgets;

namespace TenBanners.Game.FrontEnd.Shop;

/// <summary>The shop's shelf of gold.</summary>
sealed class ShopGoldTab(ShopPopup shop) : ShopCurrencyTab(shop, Currency.Gold, ShopStock.Shipped.Gold, Key_Free, Key_Free_Ads)
{
    /// <summary>
    /// The badge check and the tab's free pack must share this key to agree.
    /// </summary>
    const string Key_Free = "Shop_Gold_Free";
    const string Key_Free_Ads = "Shop_Gold_Free_Ads";

    public static bool CheckTimeFree() => new PackWait(Key_Free).CheckTime();
}
