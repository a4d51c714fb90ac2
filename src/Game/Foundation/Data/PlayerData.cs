namespace TenBanners.Game.Foundation.Data;

/// <summary>The roster: the heroes that a player can own.</summary>
public sealed record PlayerData
{
    /// <summary>The heroes owned from the start.</summary>
    public required IReadOnlyList<CharacterId> UnlockIds { get; init; }

    /// <summary>In display order, beginning with <see cref="CharacterId.Random"/>.</summary>
    public required IReadOnlyList<PlayerInfo> PlayerInfos { get; init; }
}
