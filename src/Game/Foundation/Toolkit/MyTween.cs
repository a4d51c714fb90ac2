namespace TenBanners.Game.Foundation;

/// <summary>Delayed callbacks in scaled time. They wait through a pause, and outlive the scene that asked for them.</summary>
public sealed class MyTween : SingletonLate<MyTween>
{
    readonly List<MyTweenStep> _myTweenSteps = [];

    public void MyTween_Float(float duration, Callback? complete) => MyTween_Float(duration, 0, complete);

    public void MyTween_Float(float duration, float delay, Callback? complete) =>
        GetTweenStep().My_Tween_Float(duration, delay, complete);

    /// <summary>The same wait as a tween, for a caller that may want to kill it. <see cref="KillAll"/> leaves it be.</summary>
    public Tween Tween_Float(float duration, float delay, Action? complete) =>
        this.After(duration, () => complete?.Invoke()).Delayed(delay);

    /// <summary>The first free step, or a new one when all are busy.</summary>
    public MyTweenStep GetTweenStep()
    {
        var step = _myTweenSteps.Find(static step => !step.IsTween);
        if (step is null) _myTweenSteps.Add(step = Node.Add(new MyTweenStep()));
        return step;
    }

    /// <summary>Stops every running step without calling back.</summary>
    public void KillAll()
    {
        foreach (var step in _myTweenSteps) step.Kill();
    }
}
