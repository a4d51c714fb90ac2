using TenBanners.Game.Foundation.Data.Tournament;

namespace TenBanners.Game.Foundation;

// The running tournament, saved whole.
public static partial class Utils
{
    const string TournamentKey = "Tournament";

    /// <summary>A saved record that can't be used counts as none.</summary>
    public static bool IsHasTournament => SavedTournament() is not null;

    public static TournamentData GetTournament() => SavedTournament() ?? TournamentData.Empty();

    public static void SetTournament(TournamentData data) => MyPref.SetString(TournamentKey, data.ToJson());

    public static void RemoveTournament() => MyPref.Delete(TournamentKey);

    static TournamentData? SavedTournament() => MyPref.GetParsed(TournamentKey, TournamentData.FromJson);
}
