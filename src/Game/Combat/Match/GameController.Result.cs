using TenBanners.Game.Foundation.Data;

namespace TenBanners.Game.Combat;

public sealed partial class GameController
{
    const float KnockOutCryDelay = 0.5f, PoseSeconds = 2, CloseUpTail = 0.5f;
    const float RevivalHealth = 0.3f, RevivalTime = 30;

    /// <summary>The seconds that must be left for the star of a quick win.</summary>
    public const float StarTime = 180;

    CharacterType _deadType;
    bool _isCounted;
    Tween? _closeUpEnd;

    /// <summary>Whether the match's one revival is used up.</summary>
    public bool IsRevival { get; private set; }

    /// <summary>How often the match has come to a result: once, and again after a revival.</summary>
    public int Results { get; private set; }

    bool IsWon => _deadType == CharacterType.Enemy;

    Fighter Winner => FighterOf(_deadType.Other);

    /// <summary>Plays the knock-out: a close-up of the fallen fighter, then of the winner, then the result.</summary>
    public void SetDead(Node camera, CharacterType fallen)
    {
        AudioManager.Instance.StopMusic();
        GameState = GameState.End;
        _deadType = fallen;
        _camera.Cinematic.Clear();
        FogUnActive();
        PlayResultCamera(camera);
        CanvasController.Banner.Enable("ko", null);
        this.After(KnockOutCryDelay, () => AudioManager.Instance.Play(SoundType.KnockOut));
        this.After(PoseSeconds, SetWin);
    }

    /// <summary>Takes the match up again after the player's loss. The music stays off.</summary>
    public void Revival()
    {
        IsRevival = true;
        if (!Context.IsTraining) Timer = Math.Max(Timer, RevivalTime);
        _closeUpEnd?.Kill();
        _camera.Cinematic.Clear();
        ReturnToStart(RevivalHealth);
        GameState = GameState.Playing;
        AddCameraTarget(Player.CameraView);
        Player.CheckDefaultControl();
    }

    /// <summary>A time-out is the player's loss, whatever the health bars say.</summary>
    void EndTime()
    {
        IsRevival = true;
        GameState = GameState.End;
        _deadType = CharacterType.Player;
        Enemy.StopAction(setIdle: true);
        Player.StopAction(setIdle: true);
        SetWin();
        AudioManager.Instance.StopSound();
    }

    void SetWin()
    {
        Winner.SetWin();
        PlayResultCamera(Winner.CameraView);
        this.After(PoseSeconds, () =>
        {
            _camera.Follow.Remove(Winner.Opponent.CameraView);
            _closeUpEnd = this.After(CloseUpTail, _camera.Cinematic.Clear);
            Results++;
            if (IsTutorial) FinishTutorial();
            else FinalGame();
        });
    }

    void FinishTutorial()
    {
        Utils.Tutorial = false;
        CanvasController.TutorialPanel.Reward();
    }

    void FinalGame()
    {
        if (!_isCounted) CountMatch();
        _isCounted = true;
        if (Context.IsTournament)
        {
            if (IsWon) Context.SetTournamentWin();
            else Context.SetTournamentLose();

            RootManager.Instance.BackHome();
            return;
        }

        MatchEvents.SendResult(IsWon);
        if (IsWon) Tell(static () => Context.GetLevelStoryOutroWin, ShowWin);
        else Tell(static () => Context.GetLevelStoryOutroLose, ShowLoss);
    }

    static void CountMatch()
    {
        if (Context.IsStory) Utils.AddDailyQuest(DailyQuestType.FightStory);
        if (Context.IsTournament) Utils.AddDailyQuest(DailyQuestType.FightTournament);
        if (!Context.IsVersus) return;

        Utils.ProfilerVersus++;
        Utils.AddDailyQuest(DailyQuestType.FightVersus);
        Utils.AddAchievement(AchievementType.FightVersus);
    }

    void ShowWin()
    {
        AudioManager.Instance.Play(SoundType.Win);
        CanvasController.Menu(isWin: true);
        int stars = 1;
        if (Context.IsStory)
        {
            bool isQuick = Timer >= StarTime;
            CanvasController.SetStory(isQuick, Player.Is50Hp);
            stars += (isQuick ? 1 : 0) + (Player.Is50Hp ? 1 : 0);
        }

        Context.SetGameWin(stars);
    }

    void ShowLoss()
    {
        AudioManager.Instance.Play(SoundType.Lose);
        CanvasController.Menu(isWin: false);
    }
}
