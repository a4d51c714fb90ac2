namespace TenBanners.Game.Foundation.Data;

/// <summary>How the opponent breaks in on a player who starts charging, by its own mana.</summary>
public sealed record AiBreaking
{
    public required float Duration { get; init; }

    /// <summary>The percent chance that it reacts at all.</summary>
    public required int Percent { get; init; }

    public required IReadOnlyList<AiStats> StatsMp0 { get; init; }

    public required IReadOnlyList<AiStats> StatsMp1 { get; init; }

    public required IReadOnlyList<AiStats> StatsMpDash { get; init; }
}
