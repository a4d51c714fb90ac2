using TenBanners.Game.Foundation.Data;
using TenBanners.Game.Foundation.Data.Tournament;
using Type = TenBanners.Game.Foundation.Data.Tournament.Type;

namespace TenBanners.Game.Foundation;

/// <summary>The rules of the knock-out: the draw, and what follows from the player's bouts.</summary>
static class Bracket
{
    /// <summary>The heroes numbered after this one can enter a tournament, but are never drawn as opponents.</summary>
    const CharacterId LastOpponent = CharacterId.Lenwy;

    public static TournamentData Draw(CharacterId player, AiLevel aiLevel)
    {
        List<CharacterId> entrants = [player];
        var heroes = Enum.GetValues<CharacterId>().Where(id => id <= LastOpponent);
        while (entrants.Count < TournamentData.Entrants) entrants.Add(Dice.Game.Pick([.. heroes.Except(entrants)]));
        return new TournamentData { AiLevel = aiLevel, Type = Type.Ready, Rounds = [TournamentRound.Of(entrants)] };
    }

    public static void BookWin(TournamentData tournament)
    {
        PlayRound(tournament, firstFighterWins: true);
        if (HasChampion(tournament)) tournament.Type = Type.Win;
    }

    /// <summary>With the player out there is nothing to wait for, so the rest is played out at once.</summary>
    public static void BookLoss(TournamentData tournament)
    {
        tournament.Type = Type.Lose;
        PlayRound(tournament, firstFighterWins: false);
        while (!HasChampion(tournament)) PlayRound(tournament, Toss());
    }

    /// <summary>False before the draw, and once the player is champion or out.</summary>
    public static bool HasBout(TournamentData tournament) => tournament is { Type: Type.Ready, Rounds.Count: > 0 };

    static bool HasChampion(TournamentData tournament) => tournament.Rounds[^1].Fighters.Count == 1;

    static bool Toss() => Dice.Game.Range(0, 2) == 0;

    /// <summary>Decides the newest round, every bout but the first by a toss, and adds the round of its winners.</summary>
    static void PlayRound(TournamentData tournament, bool firstFighterWins)
    {
        var fighters = tournament.Rounds[^1].Fighters;
        for (var i = 0; i < fighters.Count; i += 2)
        {
            var upperWins = i == 0 ? firstFighterWins : Toss();
            fighters[i].Type = upperWins ? Type.Win : Type.Lose;
            fighters[i + 1].Type = upperWins ? Type.Lose : Type.Win;
        }

        var winners = fighters.Where(fighter => fighter.Type == Type.Win).Select(fighter => fighter.CharacterId);
        tournament.Rounds.Add(TournamentRound.Of(winners));
    }
}
