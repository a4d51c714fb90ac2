using System.Text.Json;

namespace TenBanners.Game.Foundation.Data.Tournament;

/// <summary>A knock-out tournament, from its first round to the last one reached.</summary>
public sealed class TournamentData
{
    public const int Entrants = 16;

    /// <summary>Rounds of 16, 8, 4 and 2, and a last one that holds the champion alone.</summary>
    public const int RoundsWhenFinished = 5;

    /// <summary>The difficulty of every bout.</summary>
    public required AiLevel AiLevel { get; init; }

    /// <summary>The player's standing: still in, champion, or out.</summary>
    public required Type Type { get; set; }

    public required List<TournamentRound> Rounds { get; init; }

    /// <summary>The record of a player who has entered no tournament.</summary>
    public static TournamentData Empty() => new() { AiLevel = AiLevel.Level1, Type = Type.Ready, Rounds = [] };

    /// <summary>Reads a saved record. Null unless it is a bracket that can be drawn and played on.</summary>
    public static TournamentData? FromJson(string json)
    {
        try
        {
            var data = JsonSerializer.Deserialize(json, TournamentJson.Default.TournamentData);
            return data is not null && data.IsSound() ? data : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public string ToJson() => JsonSerializer.Serialize(this, TournamentJson.Default.TournamentData);

    bool IsSound() =>
        Enum.IsDefined(AiLevel)
        && Enum.IsDefined(Type)
        && (Type == Type.Ready ? Rounds.Count is > 0 and < RoundsWhenFinished : Rounds.Count == RoundsWhenFinished)
        && Rounds.Index().All(round => IsSound(round.Item, Entrants >> round.Index));

    // The reader lets a null through inside a list, whatever the annotations say.
    static bool IsSound(TournamentRound? round, int size) =>
        round?.Fighters.Count == size
        && round.Fighters.All(fighter => fighter is not null && fighter.CharacterId.IsHero() && Enum.IsDefined(fighter.Type));
}
