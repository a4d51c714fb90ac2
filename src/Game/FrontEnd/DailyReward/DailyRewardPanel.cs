/*
 * Keeps the calendar's progress in two saved counts, days unlocked and days claimed, plus a saved
 * day anchor. Initialize fills the cells, then FindReward unlocks a due day and prepares the cells
 * and the claim button, and Enable shows the panel and stores the callback for its closing.
 * Claiming grants the gift, advances the claimed count and hands over to a reward dialog. At most
 * one day is unlocked beyond those claimed, so missed days don't pile up.
 */
using TenBanners.Engine.Ui;
using TenBanners.Game.Foundation.Data;
using TenBanners.Game.FrontEnd.Dialogs;
using TenBanners.Game.FrontEnd.Home;

namespace TenBanners.Game.FrontEnd.DailyReward;

/// <summary>The login calendar: each day on which the player comes unlocks the next gift, until the last is claimed.</summary>
public sealed partial class DailyRewardPanel : Widget
{
    public const string KEY_DAILY = "DAILY_REWARD";
    public const string KEY_TARGET_COLLECT = "DAILY_TARGET_COLLECT";
    public const string KEY_CURRENT_COLLECTED = "DAILY_CURRENT_COLLECTED";

    Callback? _close;

    /// <summary>The gift of each day.</summary>
    public const string File = "rewards/calendar.json";

    public static IReadOnlyList<Gift> Gifts => GiftsOf(ContentFolder.Shipped);

    public static IReadOnlyList<Gift> GiftsOf(ContentFolder content) => content.Load<Gift[]>(File, DailyRewardJson.Default);

    /// <summary>The days unlocked so far.</summary>
    public static int TargetCollect
    {
        get => MyPref.GetCount(KEY_TARGET_COLLECT, Gifts.Count);
        set => MyPref.SetCount(KEY_TARGET_COLLECT, value);
    }

    /// <summary>The days claimed so far.</summary>
    public static int CurrentCollected
    {
        get => MyPref.GetCount(KEY_CURRENT_COLLECTED, Gifts.Count);
        set => MyPref.SetCount(KEY_CURRENT_COLLECTED, value);
    }

    public static bool IsNewDay() => DayAnchor.IsNewDay(KEY_DAILY);

    public void Initialize()
    {
        foreach (var (item, gift) in _dailyItems.Zip(Gifts)) item.SetData(gift);
    }

    /// <summary>Unlocks the day that is due, and tells whether there is one to claim.</summary>
    public bool FindReward()
    {
        int collected = CurrentCollected;
        // On a false return the cells and the claim button keep the state they had.
        if (collected >= Gifts.Count) return false;

        // With 2 claimed and 2 unlocked, a new day raises the unlocked count to 3 and makes cell 2
        // current. With 2 claimed and 3 unlocked, a gift is still waiting, so the day isn't
        // checked and the gift stays claimable on a later visit.
        if (collected >= TargetCollect)
        {
            if (!IsNewDay()) return false;

            DayAnchor.SetToday(KEY_DAILY);
            TargetCollect = collected + 1;
        }

        _btnClaim.Active = true;
        foreach (var (day, item) in _dailyItems.Index())
        {
            item.SetState(isDone: day < collected, isCurrent: day >= collected && day < TargetCollect, isAnim: false);
        }

        return true;
    }

    public void Enable(Callback? close)
    {
        (_close, Active) = (close, true);
        Present();
    }

    public void Button_Claim()
    {
        Kit.Click();
        // Needs an unclaimed day, as FindReward ensures by returning true; once all are claimed,
        // this index would be past the end. The gift and its cell are both looked up before the
        // count moves on.
        var gift = Gifts[CurrentCollected];
        GameControl.Instance.Grant(gift);
        _btnClaim.Active = false;
        _dailyItems[CurrentCollected].SetState(isDone: true, isCurrent: false, isAnim: true);
        CurrentCollected++;
        // Anchors the day again, because the gift may have been unlocked on an earlier day. The
        // next one then waits for a day after the claim, not after the unlocking.
        DayAnchor.SetToday(KEY_DAILY);

        if (gift.Type == GiftType.Character)
        {
            // A hero closes the calendar first, so its callback runs before the dialog opens, and
            // closing that dialog leads to the heroes. Other gifts keep the calendar open until
            // their dialog closes.
            Close();
            DialogManager.Instance.Rewards_Dialog((CharacterId)gift.Value, HomeManager.Instance.ButtonHeroes);
        }
        else
        {
            DialogManager.Instance.Rewards_Dialog([gift], Close);
        }
    }

    public void Button_Exit()
    {
        Kit.Click();
        Close();
    }

    void Close()
    {
        Active = false;
        _close?.Invoke();
    }
}
