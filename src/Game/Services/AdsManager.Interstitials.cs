/*
 * Decides when an interstitial is shown: on request through showIntertital, or when the game
 * regains focus, behind a short overlay. Both paths need a network and a player who hasn't removed
 * ads, and if no ad is ready they ask for a load and show nothing this time. OnInterstitial takes
 * the unit's reports, loads the next ad and passes revenue on.
 */
using TenBanners.Game.Foundation.Data;
using TenBanners.Game.Services.Ads;

namespace TenBanners.Game.Services;

public sealed partial class AdsManager
{
    const int MostReloads = 2;
    const float ResumeLeadIn = 0.5f;
    const float ResumeLeadOut = 0.25f;

    bool _isTimerAd = settings.IsTimerAd;
    int _loadFailures;

    /// <summary>An ad has been up since the player last came back, and may be what took them away.</summary>
    bool _isShowAd;

    Routine? _gapCountdown;
    Routine? _resumeRoutine;

    static bool InterstitialsAllowed => Utils.IsConnectionNetwork() && !Utils.IsRemoveAds;

    /// <summary>Shows an interstitial if the pacing allows one now, and one is ready.</summary>
    public void showIntertital(bool inGame, bool iWin, ModeType type)
    {
        // The order matters: CheckShowAD may start the gap countdown, so it isn't asked while ads
        // are barred.
        if (!InterstitialsAllowed || !CheckShowAD(type, inGame)) return;

        if (_interstitial.IsReady) _interstitial.Show();
        else _interstitial.Load();
    }

    bool CheckShowAD(ModeType type, bool inGame)
    {
        var pacing = DataUtils.Current;
        if (inGame && type == ModeType.Story)
        {
            int reached = Campaign.LevelNumber(Utils.CurrentMapStory, Utils.GetLevelInMapStory(Utils.CurrentMapStory));
            int distance = pacing.KEY_DISTANCE_SHOWAD_STORY;
            // With a start of 5 and a distance of 3, ads come at levels 6, 9 and 12. A distance of
            // 0 turns them off and must be tested before the remainder, which would throw.
            return reached >= pacing.KEY_START_SHOWAD_STORY && distance > 0 && reached % distance == 0;
        }

        if (inGame) return pacing.KEY_SHOW_ADS_FIGHTER;
        if (!pacing.KEY_SHOW_ADS_FIGHTER || !_isTimerAd) return false;

        // Outside a match, the gap begins as soon as a request passes, whether or not an ad is
        // ready.
        _gapCountdown?.Stop();
        _gapCountdown = Run(CountGapDown(DataUtils.TIME_AD_BACK));
        return true;
    }

    /// <summary>The first second is counted off at once.</summary>
    IEnumerable<Wait> CountGapDown(int seconds)
    {
        _isTimerAd = false;
        // A gap of 30 makes 29 waits of one second; a gap of 1 or less makes none.
        for (int count = seconds - 1; count > 0; count--) yield return Yield.GetTime(1);
        _isTimerAd = true;
    }

    void OnInterstitial(AdEvent report, AdInfo ad)
    {
        switch (report)
        {
            case AdEvent.Loaded:
                _loadFailures = 0;
                break;
            // The first two failures in a row share the reload below; the third gives up until
            // something else asks for a load. A successful load resets the count.
            case AdEvent.LoadFailed when ++_loadFailures <= MostReloads:
            case AdEvent.Hidden:
                NextFrame(() => Load(_interstitial));
                break;
            case AdEvent.DisplayFailed:
                _isShowAd = true;
                break;
            case AdEvent.RevenuePaid:
                HandleAnalytics.Send(HandleAnalytics.INTERSTITIAL_ADS);
                ReportRevenue(ad);
                break;
        }
    }

    void OnFocusChanged(bool hasFocus)
    {
        if (DataUtils.Current.RESUME_AD != 1 || !hasFocus) return;

        // The flag spares the player one resume ad and is then used up.
        if (!_isShowAd) RequestResumeAd();
        _isShowAd = false;
    }

    void RequestResumeAd()
    {
        if (!InterstitialsAllowed || _resumeOverlay is null) return;

        if (!_interstitial.IsReady)
        {
            _interstitial.Load();
            return;
        }

        // An earlier run left going would hide the overlay in the middle of the new one.
        _resumeRoutine?.Stop();
        _resumeRoutine = _resumeOverlay.Run(Resume(_resumeOverlay));
    }

    // Runs on the overlay, in real time, so that coming back to a paused match doesn't leave the overlay up for good.
    IEnumerable<Wait> Resume(Node overlay)
    {
        overlay.Active = true;
        yield return Yield.GetTime(ResumeLeadIn);

        // Asked again, because the ad may have been used during the lead-in.
        if (_interstitial.IsReady)
        {
            _interstitial.Show();
            yield return Yield.GetTime(ResumeLeadOut);
        }

        overlay.Active = false;
    }
}
