using TenBanners.Game.Foundation.Data;

namespace TenBanners.Game.FrontEnd.Shop;

/// <summary>An entry of the gold or the gem tab.</summary>
/// <param name="Gift">The amount of gold or gems.</param>
/// <param name="Bonus">A share of the amount that comes on top.</param>
/// <param name="PackId">The catalogue's pack that it stands for; none for those that are given away.</param>
public sealed record ShopPack(float Gift, float Bonus = 0, ShopPackageId? PackId = null)
{
    public int Total => (int)(Gift + Gift * Bonus);
}
