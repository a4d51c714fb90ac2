namespace TenBanners.Workshop.Sounds;

/// <summary>A stretch of a score, with a line for each part that plays in it. A short line repeats to fill it.</summary>
public sealed class Section
{
    public required int Bars { get; set; }
    public required Dictionary<string, string> Lines { get; set; }
}
