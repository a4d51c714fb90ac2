namespace TenBanners.Game.FrontEnd.Shop;

/// <summary>The amounts on the shop's shelves.</summary>
public sealed record ShopStock(
    IReadOnlyList<ShopPack> Gold,
    IReadOnlyList<ShopPack> Gems,
    IReadOnlyList<int> GoldDeals,
    IReadOnlyList<int> GemDeals)
{
    public static ShopStock Shipped => ContentFolder.Shipped.Load<ShopStock>("shop/stock.json", ShopJson.Default);
}
