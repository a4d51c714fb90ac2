using System.Text.Json.Serialization;

namespace TenBanners.Game.Foundation.Data;

/// <summary>A hero on the roster.</summary>
public sealed record PlayerInfo
{
    public required CharacterId Id { get; init; }

    /// <summary>Comes from the player's save. Each game sets it on a copy, never on the shared catalogue's entry.</summary>
    [JsonIgnore]
    public State State { get; internal set; }

    public required Price Price { get; init; }
}
