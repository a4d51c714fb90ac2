namespace TenBanners.Game.Foundation.Data;

/// <summary>The campaign: its maps in the order in which they are played.</summary>
public sealed record StoryData
{
    public required IReadOnlyList<StoryMap> StoryMaps { get; init; }
}
