using TenBanners.Engine.Audio;

namespace TenBanners.Game.Foundation;

/// <summary>A clip and its cool-down. That is counted in steps, so it also runs out while the game is paused or slowed.</summary>
sealed class CoolingSound(AudioClip clip, float coolDown)
{
    long _readyFrame;

    public AudioClip Clip => clip;

    /// <summary>Begins the cool-down; false while the last one is still running.</summary>
    public bool TryStart()
    {
        if (Time.Frame < _readyFrame) return false;

        _readyFrame = Time.Frame + (long)MathF.Ceiling((coolDown - Time.Tolerance) * Time.StepsPerSecond);
        return true;
    }
}
