namespace TenBanners.Engine;

/// <summary>The operating system around the game.</summary>
public interface IShell
{
    /// <summary>The user's language as a two-letter code.</summary>
    string SystemLanguage { get; }

    bool IsOnline { get; }

    void OpenUrl(string url);

    void Vibrate(TimeSpan duration);

    void WriteLog(LogLevel level, string message);
}
