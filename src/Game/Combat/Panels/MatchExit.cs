using TenBanners.Game.Foundation.Data;
using TenBanners.Game.Services;

namespace TenBanners.Game.Combat.Panels;

/// <summary>What the ways out of a match have in common.</summary>
static class MatchExit
{
    /// <summary>Leaves for the home screen, past an interstitial if one is due.</summary>
    public static void GoHome(string storyEvent)
    {
        MatchEvents.SendStoryChoice(storyEvent);
        AdsManager.Existing?.showIntertital(false, false, GameControl.Instance.ModeType);
        RootManager.Instance.BackHome();
    }

    /// <summary>Leaves the home screen no mode to reopen and no rewards to count up.</summary>
    public static void ForgetMatch()
    {
        GameControl.Instance.ModeType = ModeType.None;
        GameControl.Instance.Gifts = [];
    }
}
