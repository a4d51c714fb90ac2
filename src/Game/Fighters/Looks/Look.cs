using TenBanners.Game.Fighters.Kit;
using TenBanners.Game.Fighters.Rigging;

namespace TenBanners.Game.Fighters.Looks;

/// <summary>What a fighter is made of: a build, parts from the kit, a palette and the name of a move set.</summary>
/// <param name="Second">The colours that its author chose for its second colourway, by role; the others are turned.</param>
public sealed record Look(
    string Name,
    Build Build,
    IReadOnlyList<WornPart> Parts,
    IReadOnlyDictionary<Dye, Colour> Palette,
    string Moves,
    IReadOnlyDictionary<Dye, Colour>? Second = null)
{
    /// <summary>All that is painted into a slot on one side, from the bottom up.</summary>
    public IEnumerable<DyedShape> ShapesOf(Slot slot, Side side) =>
        from worn in Parts
        where (worn.Side ?? side) == side
        from shape in Part.Load(worn.File)[slot]
        select new DyedShape(shape, worn.Palette);
}
