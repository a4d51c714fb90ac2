namespace TenBanners.Game.Foundation.Data;

/// <summary>What is said before a story fight, after a win and after a loss.</summary>
public sealed record StoryTelling
{
    public static readonly StoryTelling Silence = new() { Intro = [], OutroWin = [], OutroLose = [] };

    public required IReadOnlyList<Telling> Intro { get; init; }
    public required IReadOnlyList<Telling> OutroWin { get; init; }
    public required IReadOnlyList<Telling> OutroLose { get; init; }
}
