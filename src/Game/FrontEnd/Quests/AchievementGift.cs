using TenBanners.Game.Foundation.Data;

namespace TenBanners.Game.FrontEnd.Quests;

/// <summary>A tier of an achievement.</summary>
public sealed record AchievementGift(int Target, Gift Gift) : IQuestTier;
