using TenBanners.Game.Foundation.Data;

namespace TenBanners.Game.FrontEnd.Quests;

/// <summary>A count to reach, and what reaching it pays.</summary>
public interface IQuestTier
{
    int Target { get; }

    Gift Gift { get; }
}
