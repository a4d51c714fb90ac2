namespace TenBanners.Engine.Audio;

/// <summary>Sums the playing voices for the host's audio thread. With no device it is never asked, and decodes nothing.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    readonly Lock _lock = new();
    readonly List<Playback> _playbacks = [];
    IReadOnlyCollection<AudioClip>? _expected;

    // These belong to the audio thread, which decodes outside the lock so that the game never waits for it.
    readonly List<Playback> _mixing = [];
    readonly Limiter _limiter = new();
    float[] _scratch = [];

    /// <summary>How many clips are playing or dying away.</summary>
    public int PlayingCount
    {
        get
        {
            lock (_lock) return _playbacks.Count;
        }
    }

    /// <summary>Has these clips decoded in the background as soon as a device is listening.</summary>
    public void Expect(IReadOnlyCollection<AudioClip> clips) => Volatile.Write(ref _expected, clips);

    /// <summary>Overwrites the buffer with the next stretch of sound. One thread at a time may call it.</summary>
    public void Mix(Span<float> interleavedStereo)
    {
        if (Interlocked.Exchange(ref _expected, null) is { } clips) PrepareInBackground(clips);
        if (_scratch.Length < interleavedStereo.Length) _scratch = new float[interleavedStereo.Length];

        TakeUpPlaybacks();
        interleavedStereo.Clear();
        foreach (var playback in _mixing)
        {
            if (playback.AddTo(interleavedStereo, _scratch)) continue;
            playback.Dispose();
            lock (_lock) _playbacks.Remove(playback);
        }

        _limiter.Apply(interleavedStereo);
    }

    internal void Start(Playback playback)
    {
        lock (_lock) _playbacks.Add(playback);
    }

    /// <summary>What has been heard dies away first; what has not is dropped, so nothing piles up without a device.</summary>
    internal void Stop(Playback playback)
    {
        lock (_lock)
        {
            if (playback.Started) playback.Stop();
            else _playbacks.Remove(playback);
        }
    }

    void TakeUpPlaybacks()
    {
        _mixing.Clear();
        lock (_lock)
        {
            _mixing.AddRange(_playbacks);
            foreach (var playback in _mixing)
                playback.Started = true;
        }
    }

    static void PrepareInBackground(IEnumerable<AudioClip> clips) => Task.Run(() =>
    {
        foreach (var clip in clips)
            clip.Prepare();
    });
}
