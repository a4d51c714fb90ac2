namespace TenBanners.Game.Foundation;

/// <summary>The device's vibrator, where the host has one.</summary>
public static class Vibration
{
    const long ShortBuzzMilliseconds = 100;

    public static void Vibrate(long milliseconds = ShortBuzzMilliseconds) =>
        Stage.Current.Host.Shell.Vibrate(TimeSpan.FromMilliseconds(milliseconds));
}
