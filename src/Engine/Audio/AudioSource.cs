namespace TenBanners.Engine.Audio;

/// <summary>A voice of the mixer: plays one clip at a time. It belongs to the game's thread.</summary>
public sealed class AudioSource(Mixer mixer)
{
    Playback? _playback;

    /// <summary>The clip last started, until the voice is stopped.</summary>
    public AudioClip? Clip { get; private set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get;
        set
        {
            field = value;
            _playback?.Gain = Gain;
        }
    } = 1;

    /// <summary>A muted voice plays on unheard.</summary>
    public bool Mute
    {
        get;
        set
        {
            field = value;
            _playback?.Gain = Gain;
        }
    }

    float Gain => Mute ? 0 : Volume;

    /// <summary>Starts a clip, in place of whatever the voice was playing.</summary>
    public void Play(AudioClip clip, bool loop = false)
    {
        Stop();

        // Reading the length finds a broken file here, where it can be reported, and not on the audio thread.
        if (clip.Length <= 0) return;

        Clip = clip;
        _playback = new Playback(clip, loop, Gain);
        mixer.Start(_playback);
    }

    public void Stop()
    {
        if (_playback is not null) mixer.Stop(_playback);
        _playback = null;
        Clip = null;
    }
}
