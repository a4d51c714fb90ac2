namespace TenBanners.Game.Foundation;

/// <summary>How a wait is written.</summary>
public static class Countdown
{
    /// <summary>Whole seconds as hh:mm:ss. The hours run past a day, as they must once the clock has been set back.</summary>
    public static string Format(TimeSpan left) => $"{(int)left.TotalHours:00}:{left.Minutes:00}:{left.Seconds:00}";
}
