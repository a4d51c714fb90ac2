namespace TenBanners.Game.Foundation.Data;

/// <summary>How fast mana charges, and what the dash and the skills cost.</summary>
public sealed record MpRatio
{
    public required float Speed { get; init; }
    public required float Dash { get; init; }
    public required float Skill1 { get; init; }
    public required float Skill2 { get; init; }
    public required float Skill3 { get; init; }
}
