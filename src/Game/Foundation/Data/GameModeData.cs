namespace TenBanners.Game.Foundation.Data;

/// <summary>The modes on the home screen's menu.</summary>
public sealed record GameModeData
{
    public required IReadOnlyList<GameMode> GameModes { get; init; }
}
