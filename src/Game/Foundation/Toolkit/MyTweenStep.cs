namespace TenBanners.Game.Foundation;

/// <summary>One reusable countdown of <see cref="MyTween"/>. It is active exactly while it counts.</summary>
public sealed class MyTweenStep : Node
{
    float _duration;
    float _delay;
    Callback? _complete;

    public MyTweenStep() => Active = false;

    public bool IsTween => Active;

    public void My_Tween_Float(float duration, float delay, Callback? complete)
    {
        (_duration, _delay, _complete) = (duration, delay, complete);
        Active = true;
    }

    /// <summary>Stops without calling back.</summary>
    public void Kill()
    {
        Active = false;
        _complete = null;
    }

    /// <summary>Finishes now. The step is free before the callback runs, so the callback may use it again.</summary>
    public void Disable()
    {
        var complete = _complete;
        Kill();
        complete?.Invoke();
    }

    protected override void OnStep()
    {
        if (Delta <= 0) return;

        if (_delay > Time.Tolerance)
        {
            _delay -= Delta;
            return;
        }

        _duration -= Delta;
        if (_duration <= Time.Tolerance) Disable();
    }
}
