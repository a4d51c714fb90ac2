namespace TenBanners.Engine;

/// <summary>The running game's time.</summary>
public static class Time
{
    public const int StepsPerSecond = 60;
    public const float FixedStep = 1f / StepsPerSecond;

    /// <summary>Sums of sixtieths fall a hair short; a wait this near its end is over.</summary>
    public const float Tolerance = 1e-4f;

    /// <summary>The scaled length of this step, in seconds.</summary>
    public static float Delta => Stage.Current.Clock.Delta;

    /// <summary>Scaled seconds since the start.</summary>
    public static double Elapsed => Stage.Current.Clock.Elapsed;

    /// <summary>Steps since the start.</summary>
    public static long Frame => Stage.Current.Clock.Frame;

    public static float Scale
    {
        get => Stage.Current.Clock.Scale;
        set => Stage.Current.Clock.Scale = value;
    }

    /// <summary>Stops scaled time without touching <see cref="Scale"/>, while something else has the screen.</summary>
    public static bool Suspended
    {
        get => Stage.Current.Clock.Suspended;
        set => Stage.Current.Clock.Suspended = value;
    }

    /// <summary>The player's local date and time.</summary>
    public static DateTime Now => Stage.Current.Host.Clock.GetLocalNow().DateTime;
}
