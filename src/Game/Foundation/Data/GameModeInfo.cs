namespace TenBanners.Game.Foundation.Data;

/// <summary>A mode's description and rewards.</summary>
public sealed record GameModeInfo
{
    public required string ContentEng { get; init; }

    public required string ContentVie { get; init; }

    /// <summary>One row for each difficulty of the menu, the easiest first.</summary>
    public required IReadOnlyList<GameModeGift> GameModeGifts { get; init; }
}
