namespace TenBanners.Game.Foundation.Data.Tournament;

/// <summary>A column of the bracket. Neighbours meet: 0 and 1, 2 and 3, and so on. A player who is still in is 0.</summary>
public sealed class TournamentRound
{
    public required IReadOnlyList<TournamentFighter> Fighters { get; init; }

    /// <summary>A round whose bouts are all still to be fought.</summary>
    public static TournamentRound Of(IEnumerable<CharacterId> fighters) =>
        new() { Fighters = [.. fighters.Select(id => new TournamentFighter { CharacterId = id, Type = Type.Ready })] };
}
