using TenBanners.Engine.Rendering;

namespace TenBanners.Engine.Ui;

/// <summary>How a label's letters look.</summary>
public sealed record TextStyle(Typeface Face, float Size, Colour Colour)
{
    /// <summary>The colour at the baseline, if it differs from the one at the top of a capital.</summary>
    public Colour? FootColour { get; init; }

    /// <summary>The width of the outline, as a share of the size.</summary>
    public float Outline { get; init; }

    public Colour OutlineColour { get; init; } = Colour.Black;

    /// <summary>How far a second outline hangs below the first, as a share of the size.</summary>
    public float Drop { get; init; }
}
