using TenBanners.Engine.Ui;

namespace TenBanners.Game.Combat.Hud;

/// <summary>The kinds of text that several parts of the HUD share.</summary>
static class HudStyles
{
    public static readonly TextStyle Small = Styles.Heading(21) with { Outline = 0.12f, Drop = 0 };

    /// <summary>Great letters need a finer line than a title's.</summary>
    public static TextStyle Headline(float size) => Styles.Title(size) with { Outline = 0.06f, Drop = 0.045f };

    public static TextStyle PaleHeadline(float size) =>
        Headline(size) with { Colour = Colour.White, FootColour = Colour.Hex(0xb4b8e0) };
}
