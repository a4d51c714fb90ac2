using TenBanners.Game.Foundation.Data;
using TenBanners.Game.Services;

namespace TenBanners.Game.Combat;

/// <summary>The analytics events of a match's start and result. Most go twice: plain, and tagged with the version.</summary>
static class MatchEvents
{
    static GameControl Context => GameControl.Instance;

    static string Ai => Context.GetCurrentAiName.ToUpperInvariant();

    static string Level => $"{Campaign.LevelNumber(Context.CurrentMapStory, Context.CurrentLevelStory):0000}";

    static int BoutsInRound => Context.GetTournamentData.Rounds[^1].Fighters.Count / 2;

    public static void SendStart()
    {
        if (Context.IsTraining) HandleAnalytics.Send("TRAINING_PLAY");
        else if (Context.IsTournament) SendTwice("TOURNAMENT", $"{Ai}_PLAY_1_{BoutsInRound}");
        else Send("PLAY");
    }

    public static void SendResult(bool isWin) => Send(isWin ? "WIN" : "FAIL");

    /// <summary>Tells how the player left a story level; the other modes don't.</summary>
    public static void SendStoryChoice(string choice)
    {
        if (Context.IsStory) SendTwice(choice, Level);
    }

    static void Send(string moment)
    {
        if (Context.IsVersus) SendTwice("VERSUS", $"{Ai}_{moment}");
        if (Context.IsStory) SendTwice($"STORY_{moment}", $"LEVEL_{Level}");
    }

    static void SendTwice(string head, string tail)
    {
        HandleAnalytics.Send($"{head}_{tail}");
        HandleAnalytics.Send($"{head}{Utils.Version}{tail}");
    }
}
