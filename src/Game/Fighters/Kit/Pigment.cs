namespace TenBanners.Game.Fighters.Kit;

/// <summary>A part's colour before it is worn: a role of the palette, or else a fixed colour.</summary>
/// <param name="Dye">The role, if any.</param>
/// <param name="Fixed">The colour without a role.</param>
/// <param name="Tone">1 for a lighter tone; -1 and -2 for one or two shadows deep.</param>
public readonly record struct Pigment(Dye? Dye, Colour Fixed, int Tone)
{
    const float Lightening = 0.45f;

    /// <summary>Parts name roles by SVG's own colour words, so that any editor shows them in telling colours.</summary>
    public static Pigment Parse(string paint, int tone)
    {
        if (Colour.TryParse(paint, out var colour)) return new Pigment(null, colour, tone);

        return new Pigment(Fixed: default, Tone: tone, Dye: paint switch
        {
            "red" => Kit.Dye.Main,
            "navy" => Kit.Dye.Second,
            "gold" => Kit.Dye.Trim,
            "orange" => Kit.Dye.Accent,
            "tan" => Kit.Dye.Skin,
            "ivory" => Kit.Dye.Face,
            "aqua" => Kit.Dye.Eye,
            "maroon" => Kit.Dye.Hair,
            "purple" => Kit.Dye.Sash,
            "pink" => Kit.Dye.Scarf,
            "linen" => Kit.Dye.Wrap,
            "sienna" => Kit.Dye.Leather,
            "snow" => Kit.Dye.Fur,
            "wheat" => Kit.Dye.Bone,
            "gray" => Kit.Dye.Plate,
            "silver" => Kit.Dye.Steel,
            "teal" => Kit.Dye.Gem,
            _ => throw new FormatException($"\"{paint}\" is neither a palette colour nor #rrggbb"),
        });
    }

    public Colour In(IReadOnlyDictionary<Dye, Colour> palette)
    {
        var colour = Dye is { } dye ? palette[dye] : Fixed;
        for (int depth = Tone; depth < 0; depth++) colour *= CelShader.Shadow;
        return Tone > 0 ? Colour.Lerp(colour, Colour.White, Lightening) : colour;
    }
}
