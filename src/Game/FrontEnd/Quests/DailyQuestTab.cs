/*
 * Keeps the daily quests' counts and claimed tiers, stored through Utils, and starts them over
 * when a new day is found. A quest's place in the list doubles as its DailyQuestType, so rows,
 * progress and claims share one number and the list must keep the enumeration's order. CheckTime
 * does the reset, Progress gathers what a row shows, and PassQuest stores how many tiers are
 * claimed.
 */
using TenBanners.Game.Foundation.Data;
using TenBanners.Game.FrontEnd.Home;

namespace TenBanners.Game.FrontEnd.Quests;

/// <summary>The day's five tasks, and a sixth for finishing them all. It also counts the login days.</summary>
public sealed class DailyQuestTab : QuestTab
{
    public const string KEY_QUEST_DAILY = "QUEST_DAILY";

    readonly QuestPanel _questPanel;
    readonly IReadOnlyList<DailyQuest> _dailyQuests = QuestBook.Shipped.DailyQuests;

    public DailyQuestTab(QuestPanel questPanel)
    {
        _questPanel = questPanel;
        AddRows(_dailyQuests.Select((quest, type) => new DailyQuestItem(this, (DailyQuestType)type, quest)));
    }

    /// <summary>
    /// Starts at 1 to leave out FinishAll, whose progress is this very count: including it would
    /// recurse without end. A quest counts once its state is Claimed, not when its target is merely
    /// reached.
    /// </summary>
    int FinishedCount => Enumerable.Range(1, _dailyQuests.Count - 1).Count(type => Progress(type).State == QuestState.Claimed);

    public override void CheckTime()
    {
        if (!DayAnchor.IsNewDay(KEY_QUEST_DAILY)) return;

        DayAnchor.SetToday(KEY_QUEST_DAILY);
        Utils.ProfilerLogin++;
        foreach (var quest in Enum.GetValues<DailyQuestType>())
        {
            Utils.SetDailyQuestGift(quest, 0);
            // FinishAll has no stored count to reset, as it is worked out from the others. Login
            // starts at 1, since the visit that finds the new day already counts.
            if (quest != DailyQuestType.FinishAll) Utils.SetDailyQuest(quest, quest == DailyQuestType.Login ? 1 : 0);
        }
    }

    /// <summary>Leaves for the place where a quest is done.</summary>
    public void ButtonGo(int type)
    {
        _questPanel.ButtonClose();
        var home = HomeManager.Instance;
        // A type without a case, such as Login, only closes the panel.
        switch ((DailyQuestType)type)
        {
            case DailyQuestType.FightStory:
                home.ButtonFight((int)ModeType.Story);
                break;
            case DailyQuestType.FightVersus:
                home.ButtonFight((int)ModeType.Versus);
                break;
            case DailyQuestType.FightTournament:
                home.ButtonFight((int)ModeType.Tournament);
                break;
            case DailyQuestType.Spin:
                home.ButtonSpin();
                break;
        }
    }

    protected override QuestProgress Progress(int type)
    {
        var (quest, tiers) = ((DailyQuestType)type, _dailyQuests[type].Gifts);
        int current = quest == DailyQuestType.FinishAll ? FinishedCount : Utils.GetDailyQuest(quest);
        return new QuestProgress(tiers, current, Utils.GetDailyQuestGift(quest, tiers.Count));
    }

    protected override void PassQuest(int type, int claims)
    {
        // The quests' day runs for a full 24 hours from the roll call, whatever the hour.
        if ((DailyQuestType)type == DailyQuestType.Login) MyPref.SetTime(KEY_QUEST_DAILY, Time.Now);
        Utils.SetDailyQuestGift((DailyQuestType)type, claims);
    }
}
