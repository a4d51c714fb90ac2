/*
 * Turns a watched video into a booster flag on GameControl. A click starts the video, Earn sets
 * the flag and shows the ready face, and OnEnable reads the flag again whenever the card is
 * enabled.
 */
using TenBanners.Game.Services;

namespace TenBanners.Game.FrontEnd.Widgets;

/// <summary>A bonus for the next match, earned by watching a video.</summary>
public sealed partial class BoosterUi : ButtonScaleAnimation
{
    readonly BoosterType _type;

    public enum BoosterType
    {
        Damage,
        Hp,
        Mp,
    }

    bool IsEarned => _type switch
    {
        BoosterType.Damage => GameControl.Instance.BoosterDamage,
        BoosterType.Hp => GameControl.Instance.BoosterHp,
        _ => GameControl.Instance.BoosterMp,
    };

    public void HandleClick()
    {
        Kit.Click();
        // The ready face doubles as the record of an earned booster, so no second video is offered
        // for it.
        if (_done.Active) return;

        AdsManager.Instance.WatchVideoAds(watched =>
        {
            if (watched) Earn();
        });
    }

    protected override void OnEnable() => _done.Active = IsEarned;

    void Earn()
    {
        var control = GameControl.Instance;
        // Or-ing leaves the other two flags as they were, since only the matching type adds true.
        control.BoosterDamage |= _type == BoosterType.Damage;
        control.BoosterHp |= _type == BoosterType.Hp;
        control.BoosterMp |= _type == BoosterType.Mp;
        _done.Active = true;
        _done.PopIn();
        HandleAnalytics.Send($"ADS_VIDEO_BOOSTER_{_type.ToString().ToUpperInvariant()}");
    }
}
