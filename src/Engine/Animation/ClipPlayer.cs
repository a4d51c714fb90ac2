namespace TenBanners.Engine.Animation;

/// <summary>A playhead: it runs through one clip, raises its events, and remembers the clip that is fading out.</summary>
public sealed class ClipPlayer
{
    int _nextEvent;
    int _take;
    bool _loop;
    float _mixSeconds;
    float _mixTime;

    public event Action<ClipEvent>? Raised;

    public Clip? Clip { get; private set; }
    public float Time { get; private set; }

    /// <summary>The clip that was left, held where it was left, while <see cref="Mix"/> is below 1.</summary>
    public Clip? Previous { get; private set; }

    public float PreviousTime { get; private set; }

    /// <summary>All the time that was ever played: the clock of whatever flutters across clips.</summary>
    public float Age { get; private set; }

    /// <summary>The weight of <see cref="Clip"/> against <see cref="Previous"/>.</summary>
    public float Mix => Previous is null || _mixTime >= _mixSeconds ? 1 : _mixTime / _mixSeconds;

    /// <summary>Whether a clip that doesn't loop has reached its end, where it holds.</summary>
    public bool IsComplete => Clip is not null && !_loop && Time >= Clip.Duration;

    /// <summary>Starts a clip from its beginning. Its first events are raised by the next <see cref="Advance"/>.</summary>
    public void Play(Clip clip, bool loop = false, float mixSeconds = 0)
    {
        (Previous, PreviousTime) = (Clip, Time);
        (Clip, Time) = (clip, 0);
        (_loop, _mixSeconds, _mixTime, _nextEvent) = (loop, mixSeconds, 0, 0);
        _take++;
    }

    /// <summary>Jumps to a moment of the clip, raising nothing on the way.</summary>
    public void Seek(float time)
    {
        if (Clip is null) return;

        Time = Math.Min(time, Clip.Duration);
        Previous = null;
        _nextEvent = Clip.Events.Count(moment => moment.Time <= Time);
        _take++;
    }

    /// <summary>Moves on and raises every event passed, unless a handler leaves the clip.</summary>
    public void Advance(float seconds)
    {
        if (Clip is not { } clip || seconds <= 0) return;

        Age += seconds;
        _mixTime += seconds;
        int take = _take;
        float time = Time + seconds;
        while (true)
        {
            bool atEnd = time >= clip.Duration - Engine.Time.Tolerance;
            Time = atEnd ? clip.Duration : time;
            while (_nextEvent < clip.Events.Count && clip.Events[_nextEvent].Time <= Time + Engine.Time.Tolerance)
            {
                var moment = clip.Events[_nextEvent++];
                Raised?.Invoke(moment);
                if (take != _take) return;
            }

            if (!atEnd || !_loop || clip.Duration <= 0) return;

            time = Math.Max(time - clip.Duration, 0);
            _nextEvent = 0;
        }
    }
}
