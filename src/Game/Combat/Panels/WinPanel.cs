using TenBanners.Game.Foundation.Data;
using TenBanners.Game.FrontEnd.Dialogs;
using TenBanners.Game.Services;

namespace TenBanners.Game.Combat.Panels;

/// <summary>Pays the rewards of a won match, offers to double them, and leads home or into the next level.</summary>
public sealed partial class WinPanel : Overlay
{
    const float OfferTime = 3;

    Tween? _tween;

    static GameControl Context => GameControl.Instance;

    /// <summary>Shows the stars of a story level. Call it before the win is booked, which moves the story on.</summary>
    public void SetStory(bool is3minute, bool is50hp)
    {
        ShowStars(true, is3minute, is50hp);
        if (Context.CurrentMapStory < Context.GetStoryMaps.Count && Context.CurrentLevelStory < Campaign.LevelsPerMap - 1) ShowNext(OfferDelay);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _title.Play();
        _x2Group.PopIn(OfferDelay);
        _tween = this.Animate(1, 0, OfferTime, left => _btnX2Fill.FillAmount = left).Eased(Ease.Linear).OnComplete(OfferDecline);
        Run(CreditOnceBooked());
    }

    /// <summary>The win is booked just after opening. Paying in the same frame saves progress and reward together.</summary>
    IEnumerable<Wait> CreditOnceBooked()
    {
        yield return Yield.EndFrame;
        foreach (var gift in Context.Gifts) Context.Grant(gift);
        ShowGifts(GiftDelay);
    }

    void ButtonX2Gift()
    {
        CloseOffer();
        AdsManager.Instance.WatchVideoAds(watched =>
        {
            DialogManager.Instance.Rate_Dialog(null);
            if (watched) DoubleGifts();
        });
    }

    void DoubleGifts()
    {
        var gifts = Context.Gifts;
        for (int i = 0; i < gifts.Count; i++)
        {
            if (gifts[i].Type == GiftType.Character) continue;

            Context.Grant(gifts[i]);
            gifts[i] = gifts[i] with { Value = 2 * gifts[i].Value };
        }

        ShowGifts(delay: 0);
        HandleAnalytics.Send("ADS_VIDEO_WIN_REWARD_X2");
    }

    void ButtonNoThanks()
    {
        CloseOffer();
        DialogManager.Instance.Rate_Dialog(null);
    }

    void CloseOffer()
    {
        AudioManager.Instance.Play(SoundType.Click);
        _tween?.Kill();
        _x2Group.Active = false;
        ShowExits();
    }

    static void ButtonHome()
    {
        AudioManager.Instance.Play(SoundType.Click);
        MatchExit.GoHome("STORY_WIN_BACKHOME");
    }

    static void ButtonNext()
    {
        AudioManager.Instance.Play(SoundType.Click);
        var level = Context.GetStoryMaps[Context.CurrentMapStory].StoryLevels[Context.CurrentLevelStory];
        (Context.EnemyId, Context.AiLevel) = (level.CharacterId, level.AiLevel);
        RootManager.Instance.PlayGame();
    }
}
