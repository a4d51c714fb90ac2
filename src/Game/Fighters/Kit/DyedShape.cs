namespace TenBanners.Game.Fighters.Kit;

/// <summary>A shape as one fighter wears it.</summary>
public sealed record DyedShape(Shape Shape, IReadOnlyDictionary<Dye, Colour> Palette)
{
    public Colour Colour => Shape.Pigment.In(Palette);
}
