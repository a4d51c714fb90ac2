namespace TenBanners.Game.Foundation.Data;

/// <summary>The shop's packs, in the order of <see cref="ShopPackageId"/>.</summary>
public sealed record PackageData
{
    public required IReadOnlyList<PackageItem> Items { get; init; }
}
