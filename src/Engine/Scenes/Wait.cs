namespace TenBanners.Engine.Scenes;

/// <summary>What a routine waits for.</summary>
public readonly record struct Wait
{
    public static Wait NextFrame => default;

    public static Wait EndOfFrame => new() { IsEndOfFrame = true };

    internal float Duration { get; init; }
    internal bool IsEndOfFrame { get; init; }
    internal Func<bool>? Condition { get; init; }

    /// <summary>Seconds of the owner's time: see <see cref="Behaviour.Delta"/>.</summary>
    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };
}
