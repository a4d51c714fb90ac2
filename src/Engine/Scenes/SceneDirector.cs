namespace TenBanners.Engine.Scenes;

/// <summary>Keeps one scene on the stage, and changes it between steps.</summary>
public sealed class SceneDirector
{
    readonly Node _root;
    readonly Func<Action, Task> _runInBackground;
    readonly Dictionary<string, Scene> _scenes = [];
    SceneLoad? _pending;

    internal SceneDirector(Node root, Func<Action, Task> runInBackground)
    {
        _root = root;
        _runInBackground = runInBackground;
        Active = root.Add(new Node());
    }

    /// <summary>The node of the scene on the stage; it bears the scene's name.</summary>
    public Node Active { get; private set; }

    /// <summary>Makes a scene known, in place of any other of its name.</summary>
    public void Register(Scene scene) => _scenes[scene.Name] = scene;

    /// <summary>Replaces the active scene at once.</summary>
    public void Open(string name) => Activate(_scenes[name]);

    /// <summary>Starts a load, in place of any that is still pending.</summary>
    public SceneLoad LoadAsync(string name)
    {
        var scene = _scenes[name];
        return _pending = new SceneLoad(scene, _runInBackground(() => scene.Preload?.Invoke()));
    }

    internal void Step()
    {
        if (_pending is not { AllowActivation: true, Preload.IsCompleted: true } load) return;

        _pending = null;
        load.Preload.GetAwaiter().GetResult();
        Activate(load.Scene);
    }

    void Activate(Scene scene)
    {
        Active.Destroy();
        Time.Scale = 1;
        Stage.Current.Compositor?.ReleaseUnseen();

        Active = new Node(scene.Name);
        scene.Build(Active);
        _root.Add(Active);
    }
}
