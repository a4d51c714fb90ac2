/*
 * Handles one rewarded-video request at a time, kept in _onComplete until it is paid, dropped or
 * replaced. WatchVideoAds shows a ready video at once, or else starts AwaitVideo, which polls for
 * one frame by frame. The ad unit's reports then arrive in OnRewarded, which leaves payment and
 * clean-up to PayReward and FinishVideo, each one frame later.
 */
using TenBanners.Game.Services.Ads;

namespace TenBanners.Game.Services;

public sealed partial class AdsManager
{
    /// <summary>Seconds for which a video is awaited.</summary>
    const float WaitBudget = 5;

    Callback<bool>? _onComplete;
    bool _watchVideoSucc;
    Routine? _waitRoutine;

    public bool isAvableVideo() => _rewarded.IsReady;

    /// <summary>
    /// Shows a rewarded video. The callback gets true after the reward, and false if no video came in time. It is never
    /// called when the game is offline, the video is closed early or fails, or another request takes this one's place.
    /// </summary>
    public void WatchVideoAds(Callback<bool> callback)
    {
        // Going offline stores null, which also drops an earlier request that was still pending.
        _onComplete = Utils.IsConnectionNetwork() ? callback : null;
        _waitRoutine?.Stop();
        ShowLoading(_onComplete is not null && !isAvableVideo());
        if (_onComplete is null) return;

        if (isAvableVideo()) _rewarded.Show();
        else _waitRoutine = Run(AwaitVideo());
    }

    IEnumerable<Wait> AwaitVideo()
    {
        Load(_rewarded);
        // A true left over from the last video would skip the loop and show a unit that may not be
        // ready.
        _watchVideoSucc = false;
        // The budget falls by one fixed step a frame, so it counts frames, not measured time. The
        // tolerance keeps a rounding remainder from buying an extra frame.
        for (float budget = WaitBudget; budget > Time.Tolerance && !_watchVideoSucc; budget -= Time.FixedStep)
        {
            yield return Wait.NextFrame;
            _watchVideoSucc = isAvableVideo();
        }

        ShowLoading(false);
        if (_watchVideoSucc) _rewarded.Show();
        else _onComplete?.Invoke(false);
    }

    /// <summary>
    /// Ends a wait without calling the callback.
    /// </summary>
    void StopWaiting()
    {
        _watchVideoSucc = false;
        _waitRoutine?.Stop();
        ShowLoading(false);
    }

    /// <summary>
    /// Does nothing until setObjectLoading has supplied the overlay.
    /// </summary>
    void ShowLoading(bool shown) => _loadingOverlay?.Active = shown;

    void OnRewarded(AdEvent report, AdInfo ad)
    {
        switch (report)
        {
            case AdEvent.RewardReceived:
                NextFrame(PayReward);
                break;
            case AdEvent.Hidden:
                ShowLoading(false);
                NextFrame(FinishVideo);
                break;
            case AdEvent.Displayed:
                ShowLoading(false);
                _isShowAd = true;
                break;
            case AdEvent.DisplayFailed:
                Log.Info($"Rewarded ad failed to display with error code: {ad.Error}");
                Load(_rewarded);
                break;
            case AdEvent.Loaded or AdEvent.Clicked:
                Log.Info($"Rewarded ad {report}");
                break;
            case AdEvent.RevenuePaid:
                ReportRevenue(ad);
                break;
        }
    }

    void PayReward()
    {
        // Taken out before it is invoked, so a callback that requests another video doesn't have
        // that new request wiped.
        var pending = _onComplete;
        (_onComplete, _watchVideoSucc) = (null, true);
        ShowLoading(false);
        _waitRoutine?.Stop();
        Load(_rewarded);
        pending?.Invoke(true);
    }

    void FinishVideo()
    {
        Load(_rewarded);
        if (!_watchVideoSucc) _onComplete = null;
        StopWaiting();
    }
}
