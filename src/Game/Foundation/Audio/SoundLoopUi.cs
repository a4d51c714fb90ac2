using TenBanners.Engine.Audio;

namespace TenBanners.Game.Foundation;

/// <summary>Hums for as long as its node, the aura of a charging fighter, is shown.</summary>
public sealed class SoundLoopUi : Component
{
    Tween? _tween;

    public AudioSource AudioSource { get; } = new(Stage.Current.Mixer);

    protected override void OnEnable()
    {
        if (AudioManager.Existing is not { } audio) return;

        FollowSetting();
        AudioSource.Volume = 0;
        AudioSource.Play(audio.ChargeLoop, loop: true);
        _tween = this.Animate(0, 1, AudioSourcePool.FadeTime, volume => AudioSource.Volume = volume);
    }

    // The sound can be turned off from the pause panel in the middle of a charge.
    protected override void OnStep() => FollowSetting();

    protected override void OnDisable()
    {
        _tween?.Kill();
        AudioSource.Stop();
    }

    void FollowSetting() => AudioSource.Mute = AudioManager.Existing is not { Sound: true };
}
