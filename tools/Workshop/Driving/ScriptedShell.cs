namespace TenBanners.Workshop.Driving;

/// <summary>An operating system that answers as it is told, and remembers what it was asked.</summary>
public sealed class ScriptedShell : IShell
{
    public string SystemLanguage { get; set; } = "en";
    public bool IsOnline { get; set; } = true;
    public List<string> OpenedUrls { get; } = [];
    public List<TimeSpan> Vibrations { get; } = [];
    public List<string> Log { get; } = [];
    public List<string> Errors { get; } = [];

    public void OpenUrl(string url) => OpenedUrls.Add(url);

    public void Vibrate(TimeSpan duration) => Vibrations.Add(duration);

    public void WriteLog(LogLevel level, string message) => (level == LogLevel.Error ? Errors : Log).Add(message);
}
