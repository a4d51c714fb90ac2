namespace TenBanners.Game.FrontEnd.Quests;

/// <summary>The daily quests and the achievements, each list in the order of its enumeration.</summary>
public sealed record QuestBook(IReadOnlyList<DailyQuest> DailyQuests, IReadOnlyList<Achievement> Achievements)
{
    public const string File = "rewards/quests.json";

    public static QuestBook Shipped => Of(ContentFolder.Shipped);

    public static QuestBook Of(ContentFolder content) => content.Load<QuestBook>(File, QuestsJson.Default);
}
