namespace TenBanners.Game.Foundation.Data;

/// <summary>The lifetime achievements. The names are part of saved keys.</summary>
public enum AchievementType
{
    Login,
    WinStory,
    FightVersus,
    FinishTournament,
    UsingGold,
    UsingGem,
    Spin,
}
