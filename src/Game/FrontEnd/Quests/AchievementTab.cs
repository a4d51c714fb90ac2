using TenBanners.Game.Foundation.Data;

namespace TenBanners.Game.FrontEnd.Quests;

/// <summary>The counts of a whole career, and what their tiers pay.</summary>
public sealed class AchievementTab : QuestTab
{
    public const string KEY_QUEST_ACHIEVEMENT = "QUEST_ACHIEVEMENT";

    readonly IReadOnlyList<Achievement> _achievements = QuestBook.Shipped.Achievements;

    public AchievementTab() =>
        AddRows(_achievements.Select((achievement, type) => new AchievementItem(this, (AchievementType)type, achievement)));

    /// <summary>Only notes the day: the login days are counted by the daily quests, and must not be counted twice.</summary>
    public override void CheckTime()
    {
        if (DayAnchor.IsNewDay(KEY_QUEST_ACHIEVEMENT)) DayAnchor.SetToday(KEY_QUEST_ACHIEVEMENT);
    }

    protected override QuestProgress Progress(int type)
    {
        var (achievement, tiers) = ((AchievementType)type, _achievements[type].Gifts);
        int current = achievement == AchievementType.Login ? Utils.ProfilerLogin : Utils.GetAchievement(achievement);
        return new QuestProgress(tiers, current, Utils.GetAchievementGift(achievement, tiers.Count));
    }

    protected override void PassQuest(int type, int claims) => Utils.SetAchievementGift((AchievementType)type, claims);
}
