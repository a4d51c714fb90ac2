namespace TenBanners.Game.Foundation.Data;

/// <summary>Every fighter, and the ratios that they all share.</summary>
public sealed record CharacterData
{
    public required IReadOnlyList<CharacterInfo> CharacterInfos { get; init; }
    public required DamageRatio DamageRatio { get; init; }
    public required MpRatio MpRatio { get; init; }
}
