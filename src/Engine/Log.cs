/*
 * Passes messages to the current stage's shell while a switch is on; the switch is shared through
 * that stage, so even reading Enabled needs one.
 */
namespace TenBanners.Engine;

/// <summary>The debug log of the running game.</summary>
public static class Log
{
    public static bool Enabled
    {
        get => Stage.Current.Shared<Switch>().IsOn;
        set => Stage.Current.Shared<Switch>().IsOn = value;
    }

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    static void Write(LogLevel level, string message)
    {
        if (Enabled) Stage.Current.Host.Shell.WriteLog(level, message);
    }

    /// <summary>
    /// Starts on, so messages pass until Enabled is set to false.
    /// </summary>
    sealed class Switch
    {
        public bool IsOn { get; set; } = true;
    }
}
