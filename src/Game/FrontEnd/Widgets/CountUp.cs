/*
 * Replays a credit that has already been made: each counter is set back by the gift's value, then
 * climbs as the coins fly. No balance is changed here.
 */
using TenBanners.Engine.Ui;
using TenBanners.Game.Foundation.Data;
using TenBanners.Game.FrontEnd.Popups;

namespace TenBanners.Game.FrontEnd.Widgets;

/// <summary>Shows gifts that are already credited arriving: coins fly to the currency bar, whose counters climb.</summary>
public static class CountUp
{
    const int Coins = 5;
    const float CoinGrowth = 0.1f;

    delegate void Flight(Vector2 origin, Vector2 target, Callback? step, Callback? complete, int count, float scale);

    public static void Play(IEnumerable<Gift> gifts)
    {
        var (info, effects) = (PopupManager.Instance.Info, CollectionEffectManger.Instance);
        foreach (var (type, value) in gifts)
        {
            // Other types, such as heroes, have no counter and are skipped.
            if (type == GiftType.Gold)
                Count(value, Utils.Golds, effects.PlayEffectGold, info.GoldPosition, info.ShowGold, info.ShowGold);
            else if (type == GiftType.Gem)
                Count(value, Utils.Gems, effects.PlayEffectGem, info.GemPosition, info.ShowGem, info.ShowGem);
        }
    }

    static void Count(int value, int balance, Flight fly, Vector2 target, Action<int> show, Callback showBalance)
    {
        // The balance already includes the gift: with 500 owned after a gift of 200, counting
        // starts at 300 and climbs by 40 a step. It never starts below zero.
        int counter = Math.Max(balance - value, 0);
        show(counter);
        // Whole division drops the remainder: a gift of 7 adds 1 a step, 5 in all, and showBalance
        // closes the gap.
        fly(Canvas.Screen.Centre, target, () => show(counter += value / Coins), showBalance, Coins, CoinGrowth);
    }
}
