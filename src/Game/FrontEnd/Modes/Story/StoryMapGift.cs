/*
 * Shows one map's star gifts and pays them one at a time, in list order. Show loads the gifts, the
 * saved count of claimed ones and the stars won, then CheckGift places and marks the chests. A
 * click runs ButtonClaim, which pays the next gift if its target is met, saves the new count and
 * redraws.
 */
using TenBanners.Game.Foundation.Data;

namespace TenBanners.Game.FrontEnd.Modes.Story;

/// <summary>A map's star chests, along the bar of its stars. They are claimed in order.</summary>
sealed partial class StoryMapGift : ButtonScaleAnimation
{
    IReadOnlyList<StoryGift> _gifts = [];
    int _map;
    /// <summary>
    /// How many gifts are claimed, and so also the index of the next one; it equals the gift count
    /// when none is left.
    /// </summary>
    int _collect;
    int _currentStar;

    bool CanClaim => _collect < _gifts.Count && _currentStar >= _gifts[_collect].TargetStar;

    public void Show(int map)
    {
        _map = map;
        _gifts = GameControl.Instance.GetStoryMaps[map].StoryGifts;
        _collect = Utils.GetGiftMapStory(map);
        // Capped at the last target, so that the bar's share stays at or below 1, while the label
        // shows the full total. The list must not be empty, and its last target must be the
        // highest.
        _currentStar = Math.Min(Utils.GetStarMapStory(map), _gifts[^1].TargetStar);
        _bar.Fill.FillAmount = ShareOfBar(_currentStar);
        _total.Text = $"{Utils.GetStarMapStory(map)}";
        CheckGift();
    }

    public void ButtonClaim()
    {
        if (!CanClaim) return;

        var gifts = _gifts[_collect].Gifts;
        ModeKit.Pay(gifts);
        Utils.SetGiftMapStory(_map, ++_collect);
        CheckGift();
    }

    void CheckGift()
    {
        foreach (var (index, gift) in _gifts.Index())
        {
            var chest = _chests[index];
            chest.X = BarLeft + BarWidth * ShareOfBar(gift.TargetStar);
            chest.Show(gift.TargetStar, isReached: _currentStar >= gift.TargetStar, isClaimed: index < _collect);
            chest.Notifies = index == _collect && CanClaim;
        }
    }

    /// <summary>
    /// With a last target of 30, 15 stars give 0.5, which puts a chest at 104 + 390 * 0.5 = 299.
    /// Without the cast, integer division would give 0.
    /// </summary>
    float ShareOfBar(int stars) => (float)stars / _gifts[^1].TargetStar;
}
