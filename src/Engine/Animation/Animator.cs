using TenBanners.Engine.Scenes;

namespace TenBanners.Engine.Animation;

/// <summary>A state machine over clips. Others write its parameters; each step it decides first, and then plays on.</summary>
public abstract class Animator<TState>(ClipPlayer clips) : Component where TState : struct, Enum
{
    readonly List<Trigger> _triggers = [];

    /// <summary>At 0 nothing is decided either, so no state is passed through without raising its first event.</summary>
    public float Speed { get; set; } = 1;

    public TState State { get; private set; }

    protected ClipPlayer Clips => clips;

    protected internal override Phase Phase => Phase.Animators;

    protected internal override void OnStep()
    {
        float seconds = Delta * Speed;
        if (seconds <= 0) return;

        if (Decide() is { } next) Enter(next);
        foreach (var trigger in _triggers) trigger.Reset();
        clips.Advance(seconds);
    }

    protected override void OnCreate() => Enter(default);

    /// <summary>The state to start, or to start over; null to stay.</summary>
    protected abstract TState? Decide();

    protected abstract Playback PlaybackOf(TState state);

    protected void Enter(TState state)
    {
        State = state;
        var (clip, loop, mixSeconds) = PlaybackOf(state);
        clips.Play(clip, loop, mixSeconds);
    }

    /// <summary>Makes a parameter that lasts for one decision, whether it wins or not.</summary>
    protected Trigger NewTrigger()
    {
        _triggers.Add(new Trigger());
        return _triggers[^1];
    }
}
