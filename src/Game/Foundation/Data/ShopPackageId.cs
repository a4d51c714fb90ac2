namespace TenBanners.Game.Foundation.Data;

/// <summary>The shop's packs. The names are part of saved keys.</summary>
public enum ShopPackageId
{
    RemoveAds,
    Starter,
    Convenient,
    Pelmarro,
    Cragwick,
    OneForAll,
    Gold1,
    Gold2,
    Gold3,
    Gold4,
    Gem1,
    Gem2,
    Gem3,
    Gem4,
}
