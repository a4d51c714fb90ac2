using TenBanners.Engine;
using TenBanners.Engine.Storage;
using static SDL.SDL3;

namespace TenBanners.Desktop;

/// <summary>The desktop around the game.</summary>
sealed class DesktopShell(IPlayerFolder folder) : IShell
{
    const string LogFile = "game.log";

    public unsafe string SystemLanguage
    {
        get
        {
            var locales = SDL_GetPreferredLocales(null);
            string? language = locales is null || locales[0] is null ? null : PtrToStringUTF8(locales[0]->language);
            SDL_free(locales);
            return language ?? "en";
        }
    }

    /// <summary>Every service runs on this computer, so all that needs a connection has one.</summary>
    public bool IsOnline => true;

    public void OpenUrl(string url)
    {
        if (!SDL_OpenURL(url)) WriteLog(LogLevel.Error, $"Could not open {url}: {SDL_GetError()}");
    }

    /// <summary>A desktop has nothing to shake.</summary>
    public void Vibrate(TimeSpan duration)
    {
    }

    public void WriteLog(LogLevel level, string message) =>
        folder.AppendLine(LogFile, $"{TimeProvider.System.GetLocalNow():yyyy-MM-dd HH:mm:ss.fff} {level,-5} {message}");
}
