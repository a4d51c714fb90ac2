namespace TenBanners.Game.Foundation.Data;

/// <summary>One row of a decision table.</summary>
public sealed record AiStats
{
    public required AiType AiType { get; init; }

    /// <summary>The row's weight. A table's weights need not add up to 100.</summary>
    public required int Percent { get; init; }
}
