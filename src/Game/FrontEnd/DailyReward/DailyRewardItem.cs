/*
 * Fills a calendar cell with its gift through SetData and shows its progress through SetState,
 * which leaves texts and picture alone and so can be repeated as the day changes.
 */
using System.Globalization;
using TenBanners.Engine.Ui;
using TenBanners.Game.Foundation.Data;

namespace TenBanners.Game.FrontEnd.DailyReward;

/// <summary>One day of the calendar: claimed, waiting, or still to come.</summary>
public sealed partial class DailyRewardItem : Widget
{
    const float StampScale = 1.75f;
    const float StampTime = 0.2f;

    public void SetData(Gift gift)
    {
        Illustrate(gift);
        if (gift.Type != GiftType.Character)
        {
            _valueText.Text = gift.Value.ToString(CultureInfo.InvariantCulture);
            return;
        }

        var stats = GameControl.Instance.GetCharacterStats((CharacterId)gift.Value);
        _valueText.Text = GameControl.Instance.GetCharacterName((CharacterId)gift.Value);
        // Zip ends with the shorter side, so a small cell shows the name alone.
        foreach (var (label, stat) in _subTexts.Zip([stats.Damage, stats.Hp, stats.Mp, stats.Critical]))
        {
            label.Text = stat.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>
    /// A current day hides check and lock together, even if it is also done; otherwise exactly one
    /// of them shows.
    /// </summary>
    public void SetState(bool isDone, bool isCurrent, bool isAnim)
    {
        (_done.Active, _check.Active, _lock.Active, _halo.Active) = (!isCurrent, isDone, !isDone, isCurrent);
        _card.Tint = isDone ? Spent : Colour.White;
        _dayTag.Picture = Art.Ui(isCurrent ? "button-red" : "button-dark");
        if (!isDone || !isAnim) return;

        // The check waits at 1.75 for 0.2 seconds, then shrinks to 1 in another 0.2.
        _check.Scale = new Vector2(StampScale);
        _check.ScaleTo(1, StampTime).Delayed(StampTime).Eased(Ease.InOutSine);
    }
}
