namespace TenBanners.Game.Foundation.Data;

/// <summary>The opponent's profiles, one for each level.</summary>
public sealed record AiData
{
    public required IReadOnlyList<AiInfo> AiInfos { get; init; }
}
