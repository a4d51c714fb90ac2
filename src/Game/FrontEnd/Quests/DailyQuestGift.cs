using TenBanners.Game.Foundation.Data;

namespace TenBanners.Game.FrontEnd.Quests;

/// <summary>A tier of a daily quest. Its value is gold.</summary>
public sealed record DailyQuestGift(int Target, int Value) : IQuestTier
{
    Gift IQuestTier.Gift => new(GiftType.Gold, Value);
}
