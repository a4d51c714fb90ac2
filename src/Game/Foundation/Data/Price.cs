namespace TenBanners.Game.Foundation.Data;

/// <summary>What a hero costs, in the unit of its type.</summary>
public sealed record Price(PriceType Type, float Value);
