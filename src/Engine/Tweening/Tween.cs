using TenBanners.Engine.Scenes;

namespace TenBanners.Engine.Tweening;

/// <summary>A change over time. It runs in its target's time, also while the target is hidden, and dies with it.</summary>
public abstract class Tween
{
    readonly float _duration;
    Ease _ease = Ease.OutQuad;
    Repeat _repeat;
    float _time;
    bool _begun;
    bool _ended;
    Action? _onUpdate;
    Action? _onComplete;

    private protected Tween(Behaviour target, float duration)
    {
        Target = target;
        _duration = duration;
    }

    enum Repeat
    {
        Never,
        Loop,
        Yoyo,
    }

    public Behaviour Target { get; }

    /// <summary>True until it completes or is killed, also while it is delayed or paused.</summary>
    public bool IsRunning => !_ended && !Target.IsDestroyed;

    public bool Paused { get; set; }

    /// <summary>Waits first; the start value is read when the wait is over.</summary>
    public Tween Delayed(float seconds)
    {
        _time = -seconds;
        return this;
    }

    public Tween Eased(Ease ease)
    {
        _ease = ease;
        return this;
    }

    /// <summary>Starts over, for ever.</summary>
    public Tween Looping()
    {
        _repeat = Repeat.Loop;
        return this;
    }

    /// <summary>Goes there and back, for ever.</summary>
    public Tween Yoyo()
    {
        _repeat = Repeat.Yoyo;
        return this;
    }

    public Tween OnUpdate(Action callback)
    {
        _onUpdate = callback;
        return this;
    }

    public Tween OnComplete(Action callback)
    {
        _onComplete = callback;
        return this;
    }

    /// <summary>Stops where it is, without completing.</summary>
    public void Kill() => _ended = true;

    internal void Step()
    {
        if (!IsRunning || Paused) return;

        float delta = Target.Delta;
        _time += delta;
        if (delta <= 0 || _time < 0) return;

        if (!_begun) Begin();
        _begun = true;

        bool last = _repeat == Repeat.Never && _time >= _duration - Time.Tolerance;
        Apply(_ease.At(last ? 1 : Progress()));
        _onUpdate?.Invoke();
        if (!last || !IsRunning) return;

        _ended = true;
        _onComplete?.Invoke();
    }

    private protected abstract void Begin();

    private protected abstract void Apply(float progress);

    float Progress()
    {
        if (_repeat == Repeat.Never) return _time / _duration;

        _time %= _repeat == Repeat.Yoyo ? 2 * _duration : _duration;
        return 1 - MathF.Abs(1 - _time / _duration);
    }
}
