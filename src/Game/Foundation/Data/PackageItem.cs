/*
 * Describes one shop pack as loaded from the catalogue, its name kept in two languages.
 */
namespace TenBanners.Game.Foundation.Data;

/// <summary>A pack: its contents and the captions shown on it.</summary>
public sealed record PackageItem
{
    public required string Name { get; init; }
    public required string NameVie { get; init; }
    public required ShopPackageId PackId { get; init; }
    public required IReadOnlyList<Gift> Gifts { get; init; }
    public required string Sale { get; init; }
    public required string Price { get; init; }
    public required string PrevPrice { get; init; }

    /// <summary>
    /// Calls Pick on every read, so no choice is stored at load.
    /// </summary>
    public string Title => LanguageManager.Pick(Name, NameVie);
}
