namespace TenBanners.Game.Foundation.Data;

/// <summary>A star chest.</summary>
public sealed record StoryGift
{
    /// <summary>The stars that must be earned on the map to open it.</summary>
    public required int TargetStar { get; init; }

    public required IReadOnlyList<Gift> Gifts { get; init; }
}
