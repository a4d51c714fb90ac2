namespace TenBanners.Game.FrontEnd.Quests;

/// <summary>A count that never starts over. Its tiers are taken in order.</summary>
public sealed record Achievement(string NameEng, string NameVie, string Icon, IReadOnlyList<AchievementGift> Gifts);
