namespace TenBanners.Game.Foundation.Data;

/// <summary>One fighter's entry in the catalogue.</summary>
public sealed record CharacterInfo
{
    public required string Name { get; init; }
    public required CharacterId Id { get; init; }
    public required CharacterStats CharacterStats { get; init; }
}
