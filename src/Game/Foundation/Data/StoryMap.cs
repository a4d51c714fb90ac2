namespace TenBanners.Game.Foundation.Data;

/// <summary>One faction's chapter of the campaign.</summary>
public sealed record StoryMap
{
    public required string NameEng { get; init; }

    public required string NameVie { get; init; }

    /// <summary>The opening dialogue.</summary>
    public required IReadOnlyList<Telling> Intro { get; init; }

    /// <summary>The star chests, in the order in which they open.</summary>
    public required IReadOnlyList<StoryGift> StoryGifts { get; init; }

    public required IReadOnlyList<StoryLevel> StoryLevels { get; init; }

    /// <summary>The picture of the faction's banner.</summary>
    public required string Icon { get; init; }

    /// <summary>The picture of its homeland.</summary>
    public required string Map { get; init; }

    public required BackgroundType BackgroundType { get; init; }
}
