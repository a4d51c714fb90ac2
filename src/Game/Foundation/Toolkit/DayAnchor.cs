namespace TenBanners.Game.Foundation;

/// <summary>A saved moment from which a daily feature counts its day.</summary>
public static class DayAnchor
{
    static readonly TimeSpan Day = TimeSpan.FromDays(1);

    public static bool IsNewDay(string key) => MyPref.GetTime(key) is not { } anchor || Time.Now - anchor >= Day;

    /// <summary>Lets the next day begin at the coming midnight.</summary>
    public static void SetToday(string key) => MyPref.SetTime(key, Time.Now.Date);
}
