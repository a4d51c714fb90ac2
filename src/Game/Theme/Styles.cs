using TenBanners.Engine.Ui;

namespace TenBanners.Game.Theme;

/// <summary>The game's kinds of text, by size in layout pixels.</summary>
public static class Styles
{
    /// <summary>Heavy gold italics with an ink outline.</summary>
    public static TextStyle Title(float size) => Heading(size) with { Colour = Palette.Cream, FootColour = Palette.Amber };

    /// <summary>Heavy eggshell italics with an ink outline: buttons, names and numbers.</summary>
    public static TextStyle Heading(float size) =>
        new(Typeface.Display, size, Palette.Eggshell) { Outline = 0.09f, OutlineColour = Palette.Ink, Drop = 0.05f };

    /// <summary>Sentences.</summary>
    public static TextStyle Body(float size) => new(Typeface.Text, size, Palette.Eggshell);

    /// <summary>A short gold line under a heading.</summary>
    public static TextStyle Caption(float size) => new(Typeface.Text, size, Palette.Gold);
}
