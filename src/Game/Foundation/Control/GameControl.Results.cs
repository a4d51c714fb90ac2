using TenBanners.Game.Foundation.Data;
using TenBanners.Game.Foundation.Data.Tournament;
using TenBanners.Game.Services;

namespace TenBanners.Game.Foundation;

// What the end of a match changes in the saved state.
public sealed partial class GameControl
{
    /// <summary>The tournament as last booked. Removing the saved one leaves this be, until the next is created.</summary>
    public TournamentData GetTournamentData { get; private set; } = TournamentData.Empty();

    /// <summary>Books a story or versus win and fills <see cref="Gifts"/>. Crediting them is left to the win panel.</summary>
    public void SetGameWin(int star)
    {
        if (IsVersus) Gifts = GetGifts(ModeType.Versus);
        else if (IsStory) BookStoryWin(star);
    }

    /// <summary>Enters the selected hero in a new tournament at the current <see cref="AiLevel"/>.</summary>
    public void CreateTournament()
    {
        GetTournamentData = Bracket.Draw(Utils.CharacterId, AiLevel);
        Utils.SetTournament(GetTournamentData);
    }

    public void SetTournamentWin() => BookBout(Bracket.BookWin);

    public void SetTournamentLose() => BookBout(Bracket.BookLoss);

    void BookBout(Action<TournamentData> book)
    {
        if (!Bracket.HasBout(GetTournamentData)) return;
        book(GetTournamentData);
        Utils.SetTournament(GetTournamentData);
    }

    /// <summary>Leaves the context at the following level, which the win panel's Next button plays.</summary>
    void BookStoryWin(int star)
    {
        var isFirstClear = IsTelling;
        KeepBestStars(star);
        Gifts = GetGifts(isFirstClear ? CurrentLevel.FirstGift : CurrentLevel.MoreGift);
        CurrentLevelStory++;
        if (isFirstClear)
        {
            Utils.SetLevelInMapStory(CurrentMapStory, CurrentLevelStory);
            Utils.AddAchievement(AchievementType.WinStory);
        }

        if (CurrentLevelStory >= CurrentMap.StoryLevels.Count) FinishMap();
    }

    void KeepBestStars(int star)
    {
        var gained = star - Utils.GetStarLevelInMapStory(CurrentMapStory, CurrentLevelStory);
        if (gained <= 0) return;
        Utils.SetStarLevelInMapStory(CurrentMapStory, CurrentLevelStory, star);
        Utils.SetStarMapStory(CurrentMapStory, Utils.GetStarMapStory(CurrentMapStory) + gained);
        Utils.ProfilerStory += gained;
    }

    void FinishMap()
    {
        // Asking for a first clear here would strand a player whose furthest map was lost from the save but not their levels.
        var wasFurthest = CurrentMapStory == Utils.CurrentMapStory;
        CurrentMapStory++;
        CurrentLevelStory = 0;
        if (!wasFurthest) return;
        Utils.CurrentMapStory = CurrentMapStory;
        HandleAnalytics.Send($"STORY_UNLOCK_MAP_{CurrentMapStory + 1:00}");
    }
}
