using System.Globalization;
using TenBanners.Game.Foundation.Data;
using TenBanners.Game.Services;

namespace TenBanners.Game.Combat.Panels;

/// <summary>What the ways out of a match have in common.</summary>
static class MatchExit
{
    /// <summary>Leaves for the home screen, past an interstitial if one is due.</summary>
    public static void GoHome(string storyEvent)
    {
        ReportStory(storyEvent);
        AdsManager.Existing?.showIntertital(false, false, GameControl.Instance.ModeType);
        RootManager.Instance.BackHome();
    }

    /// <summary>In the story, sends an event with the level's number, once without the version and once with it.</summary>
    public static void ReportStory(string storyEvent)
    {
        var control = GameControl.Instance;
        if (!control.IsStory) return;

        string level = Campaign.LevelNumber(control.CurrentMapStory, control.CurrentLevelStory).ToString("0000", CultureInfo.InvariantCulture);
        HandleAnalytics.Send($"{storyEvent}_{level}");
        HandleAnalytics.Send($"{storyEvent}{Utils.Version}{level}");
    }

    /// <summary>Leaves the home screen no mode to reopen and no rewards to count up.</summary>
    public static void ForgetMatch()
    {
        GameControl.Instance.ModeType = ModeType.None;
        GameControl.Instance.Gifts = [];
    }
}
