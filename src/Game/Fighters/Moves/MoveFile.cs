namespace TenBanners.Game.Fighters.Moves;

/// <summary>A file of poses and clips, which replace those of the same name in its base.</summary>
public sealed record MoveFile(
    string? Base = null,
    Dictionary<string, PoseEntry>? Poses = null,
    Dictionary<string, ClipEntry>? Clips = null);
