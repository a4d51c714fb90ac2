using TenBanners.Engine.Ui;
using TenBanners.Game.Foundation.Data;
using TenBanners.Game.FrontEnd.Dialogs;
using TenBanners.Game.FrontEnd.Popups;
using TenBanners.Game.Services;

namespace TenBanners.Game.FrontEnd.Spin;

/// <summary>The lucky wheel's screen: a spin for nothing, for a video or ten for gems, and a hero for spinning often.</summary>
public sealed partial class SpinPanel : Widget
{
    public const string Key_Free = "Spin_Free";
    public const CharacterId GrandPrize = CharacterId.Ombrix;
    public const int GrandPrizeSpins = 80;

    const int TenSpinPrice = 50;

    readonly WheelSettings _settings = WheelSettings.Shipped;
    TimeSpan _time;
    Callback? _close;

    /// <summary>The wheel is turning, or the prizes of a ten-spin are on show.</summary>
    public bool IsLocked => _wheel.IsSpinning || _reward10Times.Active;

    public void Enable(Callback? close)
    {
        (_close, Active, _wheel.Current) = (close, true, 0);
        FindLastGift();
        ShowFreeSpin();
        ShowCountTimes();
        Present();
    }

    /// <summary>Whether a free spin is due.</summary>
    public bool CheckTime()
    {
        if (MyPref.GetTime(Key_Free) is not { } lastFreeSpin) return true;

        _time = lastFreeSpin.AddMinutes(_settings.MinuteCountDown) - Time.Now;
        if (_time >= TimeSpan.Zero) return false;

        MyPref.Delete(Key_Free);
        return true;
    }

    /// <summary>Puts a hero that the player lacks on the hero slot.</summary>
    public void FindLastGift() => _wheel.ShowOffer(PrizeOf(WheelSettings.HeroSlot));

    public void ButtonSpin()
    {
        if (!TakePress()) return;

        MyPref.SetTime(Key_Free, Time.Now);
        ShowFreeSpin();
        StartSpin(FindGifts(1));
    }

    public void ButtonSpinAds()
    {
        if (!TakePress()) return;

        AdsManager.Instance.WatchVideoAds(watched =>
        {
            if (!watched) return;

            // The reward comes a moment after the video, in which the player may have left or set the wheel going.
            int[] slots = FindGifts(1);
            if (Active && !IsLocked) StartSpin(slots);
            else Pay(slots[0]);
            HandleAnalytics.Send("ADS_VIDEO_SPIN");
        });
    }

    public void ButtonSpin10Times()
    {
        if (!TakePress()) return;

        if (Utils.Gems < TenSpinPrice)
        {
            TextEffectManager.Instance.PlayEffectText(Text["notEnoughGem"].Text, Canvas.Screen.Centre);
            return;
        }

        Utils.Gems -= TenSpinPrice;
        Utils.AddAchievement(AchievementType.UsingGem, TenSpinPrice);
        PopupManager.Instance.Info.ShowGem();
        StartSpin(FindGifts(TenSpinResult.Count));
    }

    public void ButtonClaimCharacter()
    {
        if (!TakePress()) return;

        GameControl.Instance.UnlockCharacter(GrandPrize);
        DialogManager.Instance.Rewards_Dialog(GrandPrize, close: null);
        ShowCountTimes();
    }

    public void ButtonClose()
    {
        if (!TakePress()) return;

        Active = false;
        _close?.Invoke();
    }

    protected override void OnStep() => ShowFreeSpin();

    /// <summary>Every button clicks, but none acts while the wheel turns.</summary>
    bool TakePress()
    {
        Kit.Click();
        return !IsLocked;
    }

    void StartSpin(int[] slots)
    {
        OwedSlots = slots;
        ShowCountTimes();
        _wheel.StartSpin(slots[0], () => ShowPrizes(PayOwed()));
    }

    void ShowPrizes(IReadOnlyList<Gift> prizes)
    {
        switch (prizes)
        {
            case [{ Type: GiftType.Character } hero]:
                DialogManager.Instance.Rewards_Dialog((CharacterId)hero.Value, FindLastGift);
                break;
            case [_]:
                DialogManager.Instance.Rewards_Dialog(prizes, close: null);
                break;
            default:
                FindLastGift();
                _reward10Times.Enable(prizes);
                break;
        }
    }
}
