namespace TenBanners.Engine.Scenes;

/// <summary>A scene on its way, held back until it is allowed in.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress at which nothing is left but the activation.</summary>
    public const float Ready = 0.9f;

    internal SceneLoad(Scene scene, Task preload)
    {
        Scene = scene;
        Preload = preload;
    }

    public float Progress => Preload.IsCompleted ? Ready : 0;

    public bool AllowActivation { get; set; }

    internal Scene Scene { get; }
    internal Task Preload { get; }
}
