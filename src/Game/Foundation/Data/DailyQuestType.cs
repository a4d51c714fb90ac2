namespace TenBanners.Game.Foundation.Data;

/// <summary>The daily quests. The names are part of saved keys.</summary>
public enum DailyQuestType
{
    FinishAll,
    Login,
    FightStory,
    FightVersus,
    FightTournament,
    Spin,
}
