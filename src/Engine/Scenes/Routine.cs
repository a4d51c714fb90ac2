/*
 * Runs an iterator piece by piece: Scheduler calls Advance once at the start and ResumeIfDue twice
 * a step, and the Wait last yielded decides which of those calls moves it on.
 */
namespace TenBanners.Engine.Scenes;

/// <summary>Code that waits across frames.</summary>
public sealed class Routine
{
    readonly Behaviour _owner;
    readonly IEnumerator<Wait> _steps;
    readonly int _spell;
    bool _ended;
    long _waitingSince;
    float _remaining;

    internal Routine(Behaviour owner, IEnumerator<Wait> steps)
    {
        _owner = owner;
        _steps = steps;
        // Once the owner's Spell differs from this copy, the routine no longer counts as running.
        _spell = owner.Spell;
    }

    public bool IsRunning => !_ended && _owner.Spell == _spell;

    public void Stop() => _ended = true;

    internal void Advance()
    {
        if (!_steps.MoveNext())
        {
            Stop();
            return;
        }

        _waitingSince = Time.Frame;
        _remaining = _steps.Current.Duration;
    }

    internal void ResumeIfDue(bool endOfFrame)
    {
        if (!_owner.IsLive) Stop();
        if (IsRunning && _steps.Current.IsEndOfFrame == endOfFrame && (endOfFrame || CountDown())) Advance();
    }

    bool CountDown()
    {
        // A wait can't end in the frame it began, so NextFrame, whose duration is 0, still lasts
        // one frame.
        if (Time.Frame == _waitingSince) return false;

        _remaining -= _owner.Delta;
        return _remaining <= Time.Tolerance && (_steps.Current.Condition?.Invoke() ?? true);
    }
}
