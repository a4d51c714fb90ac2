namespace TenBanners.Game.Foundation.Data;

/// <summary>The opponent's choices at full mana.</summary>
public sealed record AiFull
{
    public required float Duration { get; init; }
    public required IReadOnlyList<AiStats> StatsNoTransform { get; init; }
}
