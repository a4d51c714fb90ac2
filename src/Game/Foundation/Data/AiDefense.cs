namespace TenBanners.Game.Foundation.Data;

/// <summary>How the opponent answers the player's skills.</summary>
public sealed record AiDefense
{
    public required float Duration { get; init; }

    /// <summary>The percent chance that it reacts at all.</summary>
    public required int Percent { get; init; }

    public required IReadOnlyList<AiStats> Stats { get; init; }
}
