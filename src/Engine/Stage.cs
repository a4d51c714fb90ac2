using TenBanners.Engine.Audio;
using TenBanners.Engine.Cameras;
using TenBanners.Engine.Input;
using TenBanners.Engine.Rendering;
using TenBanners.Engine.Scenes;
using TenBanners.Engine.Storage;
using TenBanners.Engine.Tweening;
using TenBanners.Engine.Ui;

namespace TenBanners.Engine;

/// <summary>One running game. It belongs to the thread that made it, so tools can run many side by side.</summary>
public sealed class Stage : IDisposable
{
    [ThreadStatic] static Stage? _current;

    readonly Dictionary<Type, object> _shared = [];

    public Stage(Host host)
    {
        if (_current is not null) throw new InvalidOperationException("This thread already runs a game.");

        _current = this;
        Host = host;
        ScreenSize = host.ScreenSize;
        Dice = new Dice(host.Seed);
        VisualDice = new Dice(~host.Seed);
        Preferences = new PreferenceStore(host.PreferenceFile);
        Scenes = new SceneDirector(Root, host.RunInBackground);
        Controls = new ControlRouter(Root);
    }

    public static Stage Current => _current ?? throw new InvalidOperationException("No game runs on this thread.");

    public Host Host { get; }

    /// <summary>The top of the tree. What is added here, beside the active scene, outlives scene changes.</summary>
    public Node Root { get; } = Node.CreateRoot();

    public SceneDirector Scenes { get; }
    public PreferenceStore Preferences { get; }
    public Mixer Mixer { get; } = new();
    public InputQueue Input { get; } = new();
    public ControlRouter Controls { get; }

    /// <summary>The size of the picture in device pixels.</summary>
    public Vector2 ScreenSize { get; set; }

    /// <summary>The camera that was enabled last.</summary>
    public Camera? Camera { get; internal set; }

    /// <summary>What turns the tree into triangles; null in a host that draws nothing.</summary>
    public Compositor? Compositor { get; set; }

    internal Clock Clock { get; } = new();
    internal Scheduler Scheduler { get; } = new();
    internal Tweens Tweens { get; } = new();
    internal Dice Dice { get; }
    internal Dice VisualDice { get; }

    /// <summary>This game's one <typeparamref name="T"/>: the home of state that would otherwise be static.</summary>
    public T Shared<T>() where T : class, new()
    {
        if (!_shared.TryGetValue(typeof(T), out var value)) _shared[typeof(T)] = value = new T();
        return (T)value;
    }

    /// <summary>Advances the game by <see cref="Time.FixedStep"/>.</summary>
    public void Step()
    {
        Scenes.Step();
        Input.Deliver(Controls);
        Clock.Tick();
        Scheduler.StartNewcomers();
        Scheduler.Step(Phase.Behaviours);
        Scheduler.ResumeRoutines(endOfFrame: false);
        Scheduler.Step(Phase.Animators);
        Tweens.Step();
        Scheduler.Step(Phase.Contacts);
        Scheduler.Step(Phase.Camera);
        Scheduler.ResumeRoutines(endOfFrame: true);
        Preferences.Commit();
    }

    public void Dispose()
    {
        if (_current != this) return;

        try
        {
            Root.Destroy();
            Preferences.Flush();
        }
        finally
        {
            _current = null;
        }
    }
}
