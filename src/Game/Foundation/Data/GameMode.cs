namespace TenBanners.Game.Foundation.Data;

/// <summary>One mode's entry in the catalogue.</summary>
public sealed record GameMode
{
    public required string Name { get; init; }
    public required ModeType ModeType { get; init; }
    public required GameModeInfo GameModeInfo { get; init; }
}
