namespace TenBanners.Engine.Animation;

/// <summary>The timing of an animation. What it moves is up to the class that derives from it.</summary>
public class Clip(string name, float duration, IEnumerable<ClipEvent> events)
{
    public string Name { get; } = name;
    public float Duration { get; } = duration;

    /// <summary>In the order of their times, from 0 to <see cref="Duration"/>.</summary>
    public IReadOnlyList<ClipEvent> Events { get; } = [.. events.OrderBy(moment => moment.Time)];
}
