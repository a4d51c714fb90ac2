/*
 * Runs the lost-match overlay from the moment Enable opens it. A loss that is not final starts a
 * countdown that OnStep drives through SetTime, and a final one goes straight to the defeat face.
 * Declining leads to that face too, while a video watched to its end closes the overlay and calls
 * back to the match.
 */
using TenBanners.Game.Combat.Hud;
using TenBanners.Game.Services;

namespace TenBanners.Game.Combat.Panels;

/// <summary>Offers one revival for a video, and after that the way home or into the same fight again.</summary>
public sealed partial class LosePanel : Overlay
{
    const float OfferTime = 5;

    float _time;
    Callback? _onRevival;

    /// <param name="isDefeat">Whether the loss is final.</param>
    /// <param name="onRevival">Runs after a video that was watched to its end.</param>
    public void Enable(bool isDefeat, Callback onRevival)
    {
        _onRevival = onRevival;
        Active = true;
        if (isDefeat)
        {
            ShowDefeat();
            return;
        }

        _revivalGroup.Active = true;
        _revivalGroup.PopIn();
        SetTime(OfferTime);
    }

    protected override void OnStep()
    {
        // Once the time is zero the steps leave the clock alone.
        if (_time > 0) SetTime(_time - Delta);
    }

    /// <summary>
    /// Keeps ring, number and button in step with the time: 2.5 seconds left fill half the ring.
    /// Clamping makes the last step land on exactly zero, which the button's test relies on.
    /// </summary>
    void SetTime(float time)
    {
        _time = Math.Max(0, time);
        _fill.FillAmount = _time / OfferTime;
        _countDownText.Text = Numerals.Rounded(_time);
        _btnNoThanks.Active = _time == 0;
    }

    void ShowDefeat()
    {
        _time = 0;
        _revivalGroup.Active = false;
        _defeatGroup.Active = true;
        _title.Play();
        _exits.PopIn(ExitDelay);
    }

    void ButtonRevival()
    {
        AudioManager.Instance.Play(SoundType.Click);
        // Stops the clock and brings up the refusal, which remains as a way on if the video is not
        // watched through.
        SetTime(0);
        AdsManager.Instance.WatchVideoAds(watched =>
        {
            // The answer comes through a callback, by which time the panel may be gone.
            if (watched && IsLive) Revive();
        });
    }

    void Revive()
    {
        // Swaps the offer for the defeat face before the panel hides, and the match resumes only
        // after that.
        ButtonNoThanks();
        Active = false;
        _onRevival?.Invoke();
        HandleAnalytics.Send("ADS_VIDEO_REVIVAL");
        HandleAnalytics.Send("ADS_VIDEO_REVIVAL" + Utils.Version);
    }

    void ButtonNoThanks()
    {
        AudioManager.Instance.Play(SoundType.Click);
        ShowDefeat();
    }

    static void ButtonHome()
    {
        AudioManager.Instance.Play(SoundType.Click);
        MatchExit.GoHome("STORY_FAIL_BACKHOME");
        GameControl.Instance.Gifts = [];
    }

    static void ButtonRetry()
    {
        AudioManager.Instance.Play(SoundType.Click);
        MatchEvents.SendStoryChoice("STORY_REPLAY");
        RootManager.Instance.PlayGame();
    }
}
