using TenBanners.Game.Fighters.Kit;

namespace TenBanners.Game.Fighters.Looks;

/// <summary>A look as it is written: whatever it leaves out comes from its base.</summary>
/// <param name="Second">The colours that it wears as the opponent of a mirror match, where the turned ones would not do:
/// wherever a role's colour is worn, it becomes the one given (or that of another role). They are its own, and not its
/// base's, since they were chosen against its own colours.</param>
public sealed record LookEntry(
    string? Base = null,
    string? Moves = null,
    LookEntry.Proportions? Build = null,
    Dictionary<PartKind, string>? Parts = null,
    Dictionary<Dye, string>? Palette = null,
    Dictionary<Dye, string>? Second = null)
{
    /// <summary>This entry laid over another.</summary>
    public LookEntry Over(LookEntry under) => new(
        null,
        Moves ?? under.Moves,
        new Proportions(
            Build?.Body ?? under.Build?.Body,
            Build?.Limbs ?? under.Build?.Limbs,
            Build?.Head ?? under.Build?.Head,
            Build?.Size ?? under.Build?.Size),
        Merge(Parts, under.Parts),
        Merge(Palette, under.Palette),
        Second);

    static Dictionary<T, string> Merge<T>(Dictionary<T, string>? over, Dictionary<T, string>? under) where T : notnull =>
        (over ?? []).UnionBy(under ?? [], entry => entry.Key).ToDictionary();

    public sealed record Proportions(float? Body = null, float? Limbs = null, float? Head = null, float? Size = null);
}
