namespace TenBanners.Game.Foundation.Data.Tournament;

/// <summary>A place in the bracket: who stands there, and how their bout of that round went.</summary>
public sealed class TournamentFighter
{
    public required CharacterId CharacterId { get; init; }
    public required Type Type { get; set; }
}
