namespace TenBanners.Game.Foundation.Data;

/// <summary>What a mode pays at one difficulty.</summary>
public sealed record GameModeGift
{
    public required IReadOnlyList<Gift> Gifts { get; init; }
}
