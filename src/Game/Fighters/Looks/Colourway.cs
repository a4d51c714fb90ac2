using TenBanners.Game.Fighters.Kit;

namespace TenBanners.Game.Fighters.Looks;

/// <summary>
/// A look's second colours, which the opponent of a mirror match wears. Only the cloth changes: the mask, skin, eyes, gold
/// and metal stay, so that the fighter is still known by them, while the clothes turn round the colour wheel.
/// </summary>
public static class Colourway
{
    /// <summary>How far round the wheel the cloth turns, in degrees: far enough that no colour passes for its old self.</summary>
    const float HueTurn = 115;

    /// <summary>Below this chroma a colour has no hue worth turning, and its lightness is turned over instead.</summary>
    const float Greyness = 0.045f;

    /// <summary>The lightest and darkest that a turned-over grey may become.</summary>
    const float Lightest = 0.93f, Darkest = 0.3f;

    /// <summary>The lightness about which a grey is turned over.</summary>
    const float Middle = (Lightest + Darkest) / 2;

    /// <summary>Turned-over greys take a little of the troupe's eggshell if light, of its indigo if dark.</summary>
    const float EggshellHue = 80, IndigoHue = 275, EggshellChroma = 0.025f, IndigoChroma = 0.06f;

    /// <summary>The roles that dress a fighter, whose colours turn wherever else they are used. A grey plate stays, being
    /// grey; a lacquered one turns with the cloth.</summary>
    static readonly Dye[] Cloth =
        [Dye.Main, Dye.Second, Dye.Accent, Dye.Sash, Dye.Scarf, Dye.Hair, Dye.Plate, Dye.Backdrop];

    /// <summary>What makes a fighter known: the mask, the skin, the eyes, the gold and the steel.</summary>
    static readonly Dye[] Kept = [Dye.Skin, Dye.Face, Dye.Eye, Dye.Trim, Dye.Steel];

    /// <summary>Gold and steel stay gold and steel wherever they are worn, as on a sash of gold.</summary>
    static readonly Dye[] Metal = [Dye.Trim, Dye.Steel];

    /// <summary>The same look, in its second colours: those that its author chose, and the others turned.</summary>
    public static Look Second(Look look)
    {
        var turns = Turns(look.Palette);
        foreach (var (dye, colour) in look.Second ?? new Dictionary<Dye, Colour>()) turns[look.Palette[dye]] = colour;

        return look with
        {
            Parts = [.. look.Parts.Select(worn => worn with { Palette = Turned(worn.Palette, turns) })],
            Palette = Turned(look.Palette, turns),
            Second = null,
        };
    }

    /// <summary>Each cloth colour of the palette, and what it becomes.</summary>
    static Dictionary<Colour, Colour> Turns(IReadOnlyDictionary<Dye, Colour> palette)
    {
        // A grey is turned over only on a fighter dressed in greys: on one in colours it is lining, and stays.
        bool isGrey = Lab.Of(palette[Dye.Main]).Chroma < Greyness;
        var metal = Metal.Select(dye => palette[dye]).ToHashSet();
        Dictionary<Colour, Colour> turns = [];
        foreach (var colour in Cloth.Select(dye => palette[dye]).Distinct().Where(colour => !metal.Contains(colour)))
        {
            var lab = Lab.Of(colour);
            if (lab.Chroma >= Greyness) turns[colour] = lab.Turned(HueTurn).ToColour(colour.A);
            else if (isGrey) turns[colour] = TurnedOver(lab).ToColour(colour.A);
        }

        return turns;
    }

    static Lab TurnedOver(Lab grey)
    {
        float lightness = Math.Clamp(2 * Middle - grey.L, Darkest, Lightest);
        bool light = lightness > Middle;
        return Lab.FromPolar(lightness, light ? EggshellChroma : IndigoChroma, light ? EggshellHue : IndigoHue);
    }

    static Dictionary<Dye, Colour> Turned(IReadOnlyDictionary<Dye, Colour> palette, Dictionary<Colour, Colour> turns) =>
        palette.ToDictionary(
            entry => entry.Key,
            entry => !Kept.Contains(entry.Key) && turns.TryGetValue(entry.Value, out var turned) ? turned : entry.Value);
}
