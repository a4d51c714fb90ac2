using TenBanners.Game.Foundation.Data;

namespace TenBanners.Game.Foundation;

// The counters behind the daily quests and the achievements.
public static partial class Utils
{
    /// <summary>Today's progress.</summary>
    public static int GetDailyQuest(DailyQuestType type) => MyPref.GetCount($"Quest_{type}");

    public static void SetDailyQuest(DailyQuestType type, int value) => MyPref.SetCount($"Quest_{type}", value);

    public static void AddDailyQuest(DailyQuestType type, int amount = 1) => SetDailyQuest(type, GetDailyQuest(type) + amount);

    /// <summary>How many of the quest's <paramref name="tiers"/> have been claimed today.</summary>
    public static int GetDailyQuestGift(DailyQuestType type, int tiers = MyPref.MaxCount) =>
        MyPref.GetCount($"Quest_{type}_Gift", tiers);

    public static void SetDailyQuestGift(DailyQuestType type, int value) => MyPref.SetCount($"Quest_{type}_Gift", value);

    /// <summary>The progress of a lifetime.</summary>
    public static int GetAchievement(AchievementType type) => MyPref.GetCount($"Achievement_{type}");

    public static void SetAchievement(AchievementType type, int value) => MyPref.SetCount($"Achievement_{type}", value);

    public static void AddAchievement(AchievementType type, int amount = 1) =>
        SetAchievement(type, GetAchievement(type) + amount);

    /// <summary>How many of the achievement's <paramref name="tiers"/> have been claimed.</summary>
    public static int GetAchievementGift(AchievementType type, int tiers = MyPref.MaxCount) =>
        MyPref.GetCount($"Achievement_{type}_Gift", tiers);

    public static void SetAchievementGift(AchievementType type, int value) => MyPref.SetCount($"Achievement_{type}_Gift", value);
}
