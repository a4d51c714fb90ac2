namespace TenBanners.Game.Foundation.Data;

/// <summary>A fighter's strength.</summary>
public sealed record CharacterStats
{
    /// <summary>The base damage of a strike, which a <see cref="DamageRatio"/> multiplies.</summary>
    public required float Damage { get; init; }

    public required float Hp { get; init; }

    public required float Mp { get; init; }

    /// <summary>The percent chance that a strike deals double damage.</summary>
    public required float Critical { get; init; }
}
