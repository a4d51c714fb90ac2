namespace TenBanners.Game.Fighters.Moves;

/// <summary>A clip as it is written.</summary>
public sealed record ClipEntry(
    float Duration,
    ClipEntry.Key[] Keys,
    bool Loop = false,
    ClipEntry.Moment[]? Events = null,
    Smear[]? Smears = null,
    Gait? Gait = null,
    float Lag = 0)
{
    /// <summary>A key that names no pose goes on from the key before it.</summary>
    public sealed class Key : PoseEntry
    {
        public required float At { get; init; }

        /// <summary>How this key is reached.</summary>
        public Ease? Ease { get; init; }
    }

    public sealed record Moment(float At, string Name, int Value = 0);
}
