using System.Globalization;
using TenBanners.Engine.Storage;

namespace TenBanners.Game.Foundation;

/// <summary>The only door to the saved state. A value that can't be used is logged and reads as its default.</summary>
public static class MyPref
{
    /// <summary>The most that a balance or a counter can hold: small enough that the sum of two never overflows.</summary>
    public const int MaxCount = 999_999_999;

    /// <summary>A clock may be set back, but a time further ahead than this would lock its reward away for good.</summary>
    static readonly TimeSpan FurthestAhead = TimeSpan.FromDays(366);

    static PreferenceStore Store => Stage.Current.Preferences;

    public static bool HasKey(string key) => Store.HasKey(FullKey(key));

    public static void Delete(string key) => Store.Delete(FullKey(key));

    public static int GetInt(string key, int defaultValue) => Store.TryGetInt(FullKey(key), out var value) ? value : defaultValue;

    public static void SetInt(string key, int value) => Store.SetInt(FullKey(key), value);

    public static string GetString(string key, string defaultValue) =>
        Store.TryGetString(FullKey(key), out var value) ? value : defaultValue;

    public static void SetString(string key, string value) => Store.SetString(FullKey(key), value);

    public static bool GetBool(string key, bool defaultValue) => GetInt(key, defaultValue ? 1 : 0) == 1;

    public static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    /// <summary>Reads a balance, a counter or an index: an integer from 0 to <paramref name="max"/>.</summary>
    public static int GetCount(string key, int max = MaxCount, int defaultValue = 0)
    {
        var value = GetInt(key, defaultValue);
        return value >= 0 && value <= max ? value : Unusable(key, defaultValue);
    }

    /// <summary>Saves a balance, a counter or an index, held within what <see cref="GetCount"/> reads back.</summary>
    /// <remarks>Nothing may spend more than there is, so going below 0 is a fault: it is logged, and the count stops at 0.</remarks>
    public static void SetCount(string key, int value, int max = MaxCount)
    {
        if (value < 0) Log.Error($"{key} would fall to {value}; it stops at 0");
        SetInt(key, Math.Clamp(value, 0, max));
    }

    /// <summary>Reads a local time. Null when there is none, so use this in place of <see cref="HasKey"/>.</summary>
    public static DateTime? GetTime(string key) => GetParsed(key, ParseTime);

    public static void SetTime(string key, DateTime time) => SetString(key, time.Ticks.ToString(CultureInfo.InvariantCulture));

    /// <summary>Reads a value that is saved as text. <paramref name="parse"/> answers null for one that can't be used.</summary>
    public static T? GetParsed<T>(string key, Func<string, T?> parse) =>
        Store.TryGetString(FullKey(key), out var text) ? parse(text) ?? Unusable(key, default(T)) : default;

    internal static void ReportUnusable(string key) => Store.ReportUnusable(FullKey(key));

    /// <summary>Logs that the key's value is of no use, and answers with the default.</summary>
    internal static T Unusable<T>(string key, T defaultValue)
    {
        ReportUnusable(key);
        return defaultValue;
    }

    static DateTime? ParseTime(string text) =>
        long.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var ticks)
        && ticks <= (Time.Now + FurthestAhead).Ticks
            ? new DateTime(ticks)
            : null;

    static string FullKey(string key) => AppInfo.Identifier + key;
}
