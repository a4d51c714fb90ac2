namespace TenBanners.Game.Foundation.Data;

/// <summary>What each strike of a chain and each skill multiplies a fighter's damage by.</summary>
public sealed record DamageRatio
{
    public required float Hit1 { get; init; }
    public required float Hit2 { get; init; }
    public required float Hit3 { get; init; }
    public required float Hit4 { get; init; }
    public required float Hit5 { get; init; }
    public required float Skill1 { get; init; }
    public required float Skill2 { get; init; }
    public required float Skill3 { get; init; }
}
