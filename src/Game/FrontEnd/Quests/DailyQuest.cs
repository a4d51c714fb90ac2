namespace TenBanners.Game.FrontEnd.Quests;

/// <summary>A task that starts over every day. Its tiers are taken in order.</summary>
public sealed record DailyQuest(string NameEng, string NameVie, string Icon, IReadOnlyList<DailyQuestGift> Gifts);
