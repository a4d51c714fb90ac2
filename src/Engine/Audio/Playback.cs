namespace TenBanners.Engine.Audio;

/// <summary>One playing of a clip. The game's thread sets its gain and stops it; the audio thread does the rest.</summary>
sealed class Playback(AudioClip clip, bool loop, float gain) : IDisposable
{
    /// <summary>The gain takes 10 ms to cross its range, because a jump would click.</summary>
    const float GainStep = 1 / (0.01f * Mixer.SampleRate);

    volatile float _targetGain = gain;
    volatile bool _stopped;
    float _gain = gain;
    IClipReader? _reader;

    public float Gain
    {
        set => _targetGain = value;
    }

    /// <summary>Whether the audio thread has taken it up; guarded by the mixer's lock.</summary>
    public bool Started { get; set; }

    public void Stop() => _stopped = true;

    /// <summary>Adds the next samples to <paramref name="mix"/>; false when there will be no more.</summary>
    public bool AddTo(Span<float> mix, Span<float> scratch)
    {
        var stopped = _stopped;
        var target = stopped ? 0 : _targetGain;
        var count = Read(scratch[..mix.Length]);
        for (var i = 0; i < count; i += Mixer.Channels)
        {
            _gain = Math.Clamp(target, _gain - GainStep, _gain + GainStep);
            mix[i] += scratch[i] * _gain;
            mix[i + 1] += scratch[i + 1] * _gain;
        }

        return count == mix.Length && !(stopped && _gain == 0);
    }

    public void Dispose() => _reader?.Dispose();

    int Read(Span<float> samples)
    {
        _reader ??= clip.OpenReader();
        var count = _reader.Read(samples);
        if (!loop || count == samples.Length) return count;

        _reader.Rewind();
        return count + _reader.Read(samples[count..]);
    }
}
