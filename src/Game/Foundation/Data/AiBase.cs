namespace TenBanners.Game.Foundation.Data;

/// <summary>The opponent's everyday choices, by the dearest move that its mana pays for.</summary>
public sealed record AiBase
{
    /// <summary>The base pause between bursts of attack, in seconds.</summary>
    public required float Duration { get; init; }

    public required IReadOnlyList<AiStats> StatsMp0 { get; init; }

    public required IReadOnlyList<AiStats> StatsMp1 { get; init; }

    public required IReadOnlyList<AiStats> StatsMpDash { get; init; }

    public required IReadOnlyList<AiStats> StatsMp2 { get; init; }

    public required IReadOnlyList<AiStats> StatsMp3 { get; init; }
}
