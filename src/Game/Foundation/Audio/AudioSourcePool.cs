using TenBanners.Engine.Audio;

namespace TenBanners.Game.Foundation;

/// <summary>One of the manager's voices: it fades music in and out, and is busy for as long as a sound lasts.</summary>
public sealed class AudioSourcePool : Node
{
    public const float FadeTime = 0.5f;

    readonly float _maxVolume;

    /// <summary>The running fade or timer. Each use kills the last one's, which would otherwise cut it short.</summary>
    Tween? _tween;

    public AudioSourcePool(float maxVolume)
    {
        _maxVolume = maxVolume;
        Active = false;
    }

    public AudioSource AudioSource { get; } = new(Stage.Current.Mixer);

    /// <summary>False as soon as the voice is told to stop, though it may still be fading out.</summary>
    public bool IsPlaying { get; private set; }

    public bool UnMute
    {
        set => AudioSource.Mute = !value;
    }

    /// <summary>Loops a clip, fading it in, unless the voice is already playing.</summary>
    public void Play(AudioClip clip)
    {
        if (IsPlaying) return;

        Begin(clip, AudioSource.Mute ? _maxVolume : 0, loop: true);
        if (!AudioSource.Mute) _tween = Fade(0, _maxVolume);
    }

    public void PlayOneShot(AudioClip clip)
    {
        Begin(clip, _maxVolume, loop: false);
        _tween = this.After(clip.Length, Rest);
    }

    /// <summary>Fades out, or with <paramref name="isSkip"/> stops at once.</summary>
    public void Stop(bool isSkip)
    {
        if (!IsPlaying) return;

        IsPlaying = false;
        _tween?.Kill();
        if (isSkip || AudioSource.Mute) Rest();
        else _tween = Fade(_maxVolume, 0).OnComplete(Rest);
    }

    protected override void OnDisable() => AudioSource.Stop();

    void Begin(AudioClip clip, float volume, bool loop)
    {
        _tween?.Kill();
        Active = true;
        IsPlaying = true;

        // What is still fading out must not swell to the new volume.
        AudioSource.Stop();
        AudioSource.Volume = volume;
        AudioSource.Play(clip, loop);
    }

    Tween Fade(float from, float to) => this.Animate(from, to, FadeTime, volume => AudioSource.Volume = volume);

    void Rest()
    {
        IsPlaying = false;
        Active = false;
    }
}
