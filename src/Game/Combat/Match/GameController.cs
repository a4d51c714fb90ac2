/*
 * Takes a match from loading to its result. The constructor makes both sides, and OnCreate hooks
 * SetUp and Open to the loading. Open leads, through the tutorial or a story's dialogue, to
 * StartGame, whose banner sets GameState to Playing when it has gone. OnStep does nothing until
 * SetUp has run; then it counts the time and steps both fighters, until EndTime or SetDead brings
 * the result. GameState is the switch they share: the timer runs in Playing alone.
 */
using TenBanners.Engine.Cameras;
using TenBanners.Game.Combat.Arenas;
using TenBanners.Game.Combat.Hud;
using TenBanners.Game.Combat.Panels;
using TenBanners.Game.Fighters;
using TenBanners.Game.Foundation.Data;
using TenBanners.Game.FrontEnd.Popups;

namespace TenBanners.Game.Combat;

/// <summary>Runs one match: sets it up, keeps its time, steps both fighters and books the result.</summary>
public sealed partial class GameController : Singleton<GameController>
{
    public const float MaxTimer = 210;

    readonly CameraRig _camera;
    readonly Node _fog;
    readonly BodySpacing _spacing;
    bool _isSetUp;

    public GameController(CanvasController canvasController, CameraRig camera, Node fog)
    {
        CanvasController = canvasController;
        _camera = camera;
        _fog = fog;
        Player = new Player(this, canvasController);
        Enemy = new Enemy(this, canvasController.EnemyCorner);
        _spacing = new BodySpacing(Player, Enemy);
    }

    public GameState GameState { get; private set; }

    public CanvasController CanvasController { get; }

    public Player Player { get; }

    public Enemy Enemy { get; }

    public MpRatio MpRatio => Context.GetMpRatio;

    /// <summary>Whether this is the first run's match, with its lessons and the easy fight after them.</summary>
    public bool IsTutorial { get; private set; }

    /// <summary>The seconds that are left.</summary>
    public float Timer { get; set; }

    /// <summary>Whether the game refuses to pause now.</summary>
    public bool SkipPause => Utils.Tutorial || GameState is GameState.Began or GameState.End;

    /// <summary>The tutorial's panel, in the tutorial only.</summary>
    internal TutorialPanel? Lessons => IsTutorial ? CanvasController.TutorialPanel : null;

    static GameControl Context => GameControl.Instance;

    public Fighter FighterOf(CharacterType side) => side == CharacterType.Player ? Player : Enemy;

    public void SetGameState(GameState state) => GameState = state;

    /// <summary>Counts the player's blows.</summary>
    public void Combo(int value) => CanvasController.ComboText.Combo(value);

    /// <summary>Moves the tutorial on, if what was just done is what the running lesson asks for.</summary>
    internal void FinishLesson(bool? isAskedFor)
    {
        // Null counts as no, so a caller can pass on an answer asked through Lessons, which is
        // null outside the tutorial.
        if (isAskedFor == true) CanvasController.TutorialPanel.NextState();
    }

    /// <summary>Ends the hold of a knock-down, unless a cinematic or another fall has taken it over.</summary>
    internal void ResumeAfterFall()
    {
        if (IsNoZooming && !Player.IsGoingDown && !Enemy.IsGoingDown) GameState = GameState.Playing;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Node.Attach(Player);
        Node.Attach(Enemy);
        LoadingManager.Instance.AddCallBackLoadData(SetUp);
        LoadingManager.Instance.AddCallBackEndLoading(Open);
    }

    protected override void OnStep()
    {
        if (!_isSetUp) return;

        // Counted before the fighters step, so that when the time runs out they find the state at
        // End in that same step. In training Timer starts at 0, which keeps CountDown, and with it
        // the time-out, from running.
        if (GameState == GameState.Playing && Timer > 0) CountDown();
        Player.PlayerUpdate();
        Enemy.EnemyUpdate();
        _spacing.Step(Delta);
    }

    void SetUp()
    {
        // Kept for the whole match: FinishTutorial clears Utils.Tutorial, but IsTutorial stays as
        // it was here.
        IsTutorial = Utils.Tutorial;
        // These choices must come first, because the timer, the start event and both fighters
        // below are taken from Context.
        if (IsTutorial)
        {
            (Context.PlayerId, Context.EnemyId) = (CharacterId.KelvoTholm, CharacterId.Dresk);
            (Context.ModeType, Context.AiLevel) = (ModeType.Training, AiLevel.Level2);
        }

        Timer = Context.IsTraining ? 0 : MaxTimer;
        if (Timer > 0) CanvasController.Timer.Show(Timer);
        else CanvasController.Timer.Hide();

        MatchEvents.SendStart();
        ObjectPoolManager.Instance.DisableAllObject();
        AddFighter(Context.PlayerId, CharacterType.Player);
        AddFighter(Context.EnemyId, CharacterType.Enemy);
        Node.Add(Background.Create(
            Context.IsStory
                ? Context.GetStoryMaps[Context.CurrentMapStory].BackgroundType
                : Dice.Game.Pick(Enum.GetValues<BackgroundType>())));
        _isSetUp = true;
    }

    void AddFighter(CharacterId id, CharacterType side)
    {
        var asset = side == CharacterType.Enemy ? FighterAsset.Opposing(Context.PlayerId, id) : FighterAsset.Of(id);
        Node.Add(FighterFactory.Create(TemplateBook.Shipped[id], id, side, asset));
    }

    void Open()
    {
        AudioManager.Instance.Play(MusicType.InGame);
        if (IsTutorial) StartTutorial();
        else Tell(static () => Context.GetLevelStoryIntro, StartGame);
    }

    /// <summary>Plays a level's dialogue first, if it has one and is the furthest level of the campaign.</summary>
    static void Tell(Func<IReadOnlyList<Telling>> dialogue, Callback then)
    {
        // The dialogue comes as a function, so it is looked up only when Context.IsTelling holds.
        // With no lines, then runs at once; otherwise the popup is handed it.
        if (Context.IsTelling && dialogue() is { Count: > 0 } lines) PopupManager.Instance.OpenTelling(lines, then, null, false);
        else then();
    }

    void StartGame()
    {
        AudioManager.Instance.Play(SoundType.ReadyFight);
        CanvasController.Banner.Enable("ready", () =>
        {
            // Until this callback the state is Began, or Motion after the lessons, so the timer
            // stands still behind the banner.
            GameState = GameState.Playing;
            Enemy.StartAi();
            Player.CheckDefaultControl();
        });
    }

    void StartTutorial()
    {
        GameState = GameState.Playing;
        CanvasController.TutorialPanel.StartTutorial(() =>
        {
            // The lessons run in Playing without a banner; this callback turns the same match into
            // the easy fight. Timer isn't set again, so it keeps its value from SetUp.
            // ReturnToStart takes a health for the player only, hence the separate SetFullHp for
            // the enemy.
            Context.ModeType = ModeType.Versus;
            Enemy.SetFullHp();
            ReturnToStart(playerHealth: 1);
            // Holds the fight while the ready banner plays, since the lessons left the state at
            // Playing.
            GameState = GameState.Motion;
            StartGame();
        });
    }

    /// <summary>
    /// Both go back to the start before either is turned, so that neither SetFace runs while the
    /// other fighter is still where the fight left it. The health is a share: 1 after the lessons,
    /// 0.3 in a revival.
    /// </summary>
    void ReturnToStart(float playerHealth)
    {
        Player.SetToStart(playerHealth);
        Enemy.SetToStart();
        Player.SetFace();
        Enemy.SetFace();
    }

    void CountDown()
    {
        Timer -= Delta;
        // The last step can take Timer just below 0, which the label still shows as 0. EndTime
        // then sets the state to End, so the time-out comes once.
        CanvasController.Timer.Show(Timer);
        if (Timer <= 0) EndTime();
    }
}
