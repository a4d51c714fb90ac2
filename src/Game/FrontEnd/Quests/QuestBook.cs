namespace TenBanners.Game.FrontEnd.Quests;

/// <summary>The daily quests and the achievements, each list in the order of its enumeration.</summary>
public sealed record QuestBook(IReadOnlyList<DailyQuest> DailyQuests, IReadOnlyList<Achievement> Achievements)
{
    public static QuestBook Shipped => ContentFolder.Shipped.Load<QuestBook>("rewards/quests.json", QuestsJson.Default);
}
