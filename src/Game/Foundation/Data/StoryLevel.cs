namespace TenBanners.Game.Foundation.Data;

/// <summary>One fight of the campaign.</summary>
public sealed record StoryLevel
{
    /// <summary>The opponent.</summary>
    public required CharacterId CharacterId { get; init; }

    public required StoryLevelType Type { get; init; }

    public required AiLevel AiLevel { get; init; }

    /// <summary>Paid for the first win.</summary>
    public required IReadOnlyList<Gift> FirstGift { get; init; }

    /// <summary>Paid for every later win.</summary>
    public required IReadOnlyList<Gift> MoreGift { get; init; }

    /// <summary>Left out for a level that is fought without a word.</summary>
    public StoryTelling StoryTelling { get => field ?? StoryTelling.Silence; init; }
}
