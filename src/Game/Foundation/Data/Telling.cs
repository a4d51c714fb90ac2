/*
 * Holds one spoken line in two languages, for map intros and story fights.
 */
namespace TenBanners.Game.Foundation.Data;

/// <summary>A line of dialogue.</summary>
public sealed record Telling
{
    public required TellingType TellingType { get; init; }
    public required string ContentEng { get; init; }
    public required string ContentVie { get; init; }
}
