using TenBanners.Engine.Ui;

namespace TenBanners.Game.Foundation;

/// <summary>Changes scenes behind the loading screen, and runs the steps that a scene registers as the bar fills.</summary>
public sealed class LoadingManager(Func<Node> resource) : Node("Loading manager")
{
    public const string SCENE_LOADING = "Loading";
    public const string SCENE_DATA = "LoadData";
    public const string SCENE_HOME = "Home";
    public const string SCENE_GAME = "GameScene";

    const float DelayTime = 0.2f;
    const float EndDelayTime = 0.3f;
    const float InitDelay = 1.5f;

    [ThreadStatic] static LoadingManager? _instance;

    readonly LoadingScreen _root = new();
    readonly List<Callback> _listLoadData = [];
    readonly List<Callback> _listEndLoad = [];
    SceneLoad? _async;
    Routine? _routineScene;
    Callback? _callbackLoadRoutine;
    bool _loadScene;
    bool _loadSceneDone;
    bool _loadFillDone;
    bool _isLoadingScene;

    public static LoadingManager Instance => _instance ?? throw new InvalidOperationException("The game has not started.");

    /// <summary>Whether the active scene is still the first.</summary>
    public bool IsLoading => Stage.Current.Scenes.Active.Name == SCENE_LOADING;

    /// <summary>Whether the loading screen is up.</summary>
    public bool IsBusy => _root.Active;

    Image Bar => _root.SliderFill;

    public void LoadScene(string nameScene)
    {
        BeginLoad(nameScene);
        PlaySingleSchedule();
    }

    public void LoadScene(string scene1, string scene2)
    {
        BeginLoad(scene1);
        GateStep(Between(0.1f, 0.15f), () => DataStep(Between(0.4f, 0.45f), () => DataStep(Between(0.45f, 0.5f), () =>
        {
            StartSceneLoad(scene2);
            GateStep(Between(0.55f, 0.6f), () => DataStep(Between(0.9f, 0.95f), () => DataStep(1, EndLoad)));
        })));
    }

    /// <summary>Registers a step for the next stop of the bar. The one registered last runs first.</summary>
    public void AddCallBackLoadData(Callback callback) => _listLoadData.Add(callback);

    /// <summary>Registers a step for the moment before the loading screen lifts. They run in order.</summary>
    public void AddCallBackEndLoading(Callback callback) => _listEndLoad.Add(callback);

    protected override void OnCreate()
    {
        if (_instance is not null) return;

        _instance = this;
        _isLoadingScene = IsLoading;
        Add(_root);
        Stage.Current.Root.Add(this);
    }

    protected override void OnStart()
    {
        if (LanguageManager.Existing is null) Stage.Current.Scenes.Active.Add(resource());
        this.After(InitDelay, Init);
    }

    protected override void OnDestroy()
    {
        if (_instance == this) _instance = null;
    }

    static float Between(float low, float high) => Dice.Game.Range(low, high);

    /// <summary>A game that was started in some other scene still gets that scene's steps run.</summary>
    void Init()
    {
        if (_isLoadingScene) return;

        Log.Info("Loading Auto");
        _root.Show();
        PlaySingleSchedule();
    }

    void BeginLoad(string scene)
    {
        // A load that is overtaken must not go on running the new scene's steps.
        Tweens.Kill(Bar);
        _routineScene?.Stop();

        _loadScene = false;
        _listLoadData.Clear();
        _listEndLoad.Clear();
        StartSceneLoad(scene);
        _root.Show();
    }

    void PlaySingleSchedule() => GateStep(Between(0.2f, 0.3f), () => DataStep(Between(0.8f, 0.9f), () => DataStep(1, EndLoad)));

    void StartSceneLoad(string scene)
    {
        if (scene.Length > 0) _routineScene = Run(LoadSceneRoutine(scene));
    }

    IEnumerable<Wait> LoadSceneRoutine(string scene)
    {
        (_loadScene, _loadSceneDone) = (true, false);
        var load = _async = Stage.Current.Scenes.LoadAsync(scene);
        yield return Wait.Until(() => load.Progress >= SceneLoad.Ready);

        _loadSceneDone = true;
        Log.Info(_loadFillDone ? "Loading Async Late" : "Loading Async Soon");
        if (_loadFillDone) OpenGate();
    }

    /// <summary>Fills the bar, and lets the scene in once both the bar and the scene are ready.</summary>
    void GateStep(float target, Callback next)
    {
        _callbackLoadRoutine = next;
        _loadFillDone = false;
        Fill(target, seconds: target, () =>
        {
            if (!_loadScene)
            {
                Log.Info("Loading None Load Scene");
                next();
                return;
            }

            _loadFillDone = true;
            Log.Info(_loadSceneDone ? "Loading Scene End Fill" : "None Scene End Fill");
            if (_loadSceneDone) OpenGate();
        });
    }

    void OpenGate()
    {
        _async?.AllowActivation = true;
        _loadScene = false;
        _callbackLoadRoutine?.Invoke();
    }

    void DataStep(float target, Callback next) => Fill(target, target - Bar.FillAmount, () =>
    {
        next();
        RunLoadData();
    });

    void Fill(float target, float seconds, Action done) =>
        Bar.Animate(Bar.FillAmount, target, seconds, fill => Bar.FillAmount = fill).Delayed(DelayTime).OnComplete(done);

    void EndLoad()
    {
        RunLoadData();
        Bar.After(EndDelayTime, () =>
        {
            RunLoadData();
            RunAll(_listEndLoad);
            Stage.Current.Compositor?.Prepare();
            _root.Active = false;
        });
    }

    void RunLoadData()
    {
        _listLoadData.Reverse();
        RunAll(_listLoadData);

        // The rest of the bar's way is time enough for the workers to bake what the steps have built.
        Stage.Current.Compositor?.Prepare();
    }

    /// <summary>Empties the list first, so that a step which a step registers is kept for the next run.</summary>
    static void RunAll(List<Callback> steps)
    {
        Callback[] due = [.. steps];
        steps.Clear();
        foreach (var step in due) step();
    }
}
