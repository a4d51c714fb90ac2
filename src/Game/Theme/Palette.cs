namespace TenBanners.Game.Theme;

/// <summary>The colours of lacquer painting.</summary>
public static class Palette
{
    public static readonly Colour Ink = Colour.Hex(0x1a1014);
    public static readonly Colour Cinnabar = Colour.Hex(0xd8402a);
    public static readonly Colour Gold = Colour.Hex(0xf2b84b);
    public static readonly Colour Eggshell = Colour.Hex(0xf4ead8);
    public static readonly Colour Jade = Colour.Hex(0x2fa88a);
    public static readonly Colour Indigo = Colour.Hex(0x2b2c5e);

    public static readonly Colour Cream = Colour.Hex(0xfff3c4);
    public static readonly Colour Amber = Colour.Hex(0xf5992c);
    public static readonly Colour Mana = Colour.Hex(0x3f9df0);

    /// <summary>Picks out a number or a name in a sentence; texts call it <c>yellow</c>.</summary>
    public static readonly Colour Highlight = Colour.Hex(0xffd23c);

    /// <summary>For text that matters less.</summary>
    public static readonly Colour Ash = Colour.Hex(0xb8a598);
}
