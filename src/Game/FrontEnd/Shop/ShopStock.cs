/*
 * Holds the amounts that the tabs show and give out, read as JSON from a content folder.
 */
namespace TenBanners.Game.FrontEnd.Shop;

/// <summary>The amounts on the shop's shelves.</summary>
public sealed record ShopStock(
    IReadOnlyList<ShopPack> Gold,
    IReadOnlyList<ShopPack> Gems,
    IReadOnlyList<int> GoldDeals,
    IReadOnlyList<int> GemDeals)
{
    public const string File = "shop/stock.json";

    /// <summary>
    /// Not stored here: each read goes through Of and Load again.
    /// </summary>
    public static ShopStock Shipped => Of(ContentFolder.Shipped);

    public static ShopStock Of(ContentFolder content) => content.Load<ShopStock>(File, ShopJson.Default);
}
