using TenBanners.Engine.Ui;

namespace TenBanners.Game.Foundation;

/// <summary>Measures the screen, keeps the start-up object alive, and requests the first load.</summary>
public sealed class GameConfig(ScreenType screenType = ScreenType.Horizontal) : SingletonLate<GameConfig>
{
    /// <summary>In device pixels, as it was when first asked for.</summary>
    public Vector2 ScreenSize
    {
        get => field.X > 0 ? field : field = Stage.Current.ScreenSize;
        set;
    }

    /// <summary>1 on a 16:9 screen and less on a wider one, where layouts shrink by it.</summary>
    public float RatioScaleScreen
    {
        get => field > 0 ? field : field = GetRatio();
        set;
    }

    public float GetRatio()
    {
        var layout = Canvas.LayoutSize;
        float reference = screenType == ScreenType.Horizontal ? layout.X / layout.Y : layout.Y / layout.X;
        return reference / (ScreenSize.X / ScreenSize.Y);
    }

    protected override void OnStart()
    {
        base.OnStart();
        Stage.Current.Root.Add(Node);
        Initialize();

        if (!LoadingManager.Instance.IsLoading) return;

        string first = Utils.Tutorial ? LoadingManager.SCENE_GAME : LoadingManager.SCENE_HOME;
        LoadingManager.Instance.LoadScene(LoadingManager.SCENE_DATA, first);
    }

    void Initialize()
    {
        RatioScaleScreen = GetRatio();
        Log.Info($"Screen Size -- {ScreenSize} -- {RatioScaleScreen}");
        Log.Info("Android");
    }
}
