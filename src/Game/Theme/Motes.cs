/*
 * Draws glowing specks that rise through the widget's bounds, working out place, size and
 * brightness from each speck's index and the frame count alone, so no state is kept between draws.
 * Prepare and Draw share one enlargement, so the glow is baked at the sharpness it is drawn with.
 */
using TenBanners.Engine.Ui;

namespace TenBanners.Game.Theme;

/// <summary>Specks of light that drift up through a rectangle, so that no screen stands quite still.</summary>
public sealed class Motes : Widget
{
    const int Count = 28;
    const float LargestSize = 44;

    readonly Colour _colour;

    public Motes(Colour colour) => _colour = colour;

    static Picture Glow => Art.Ui("glow");

    static float Enlargement => LargestSize / Glow.Bounds.Width;

    protected override void Prepare(Bakery bakery, float density) => bakery.Prepare(Glow, density * Enlargement);

    protected override void Draw(DrawList list, in DrawState state)
    {
        var (bounds, glow) = (Bounds, Glow);
        var light = state.Sharpened(Enlargement) with { Blend = Blend.Additive };
        double seconds = (double)Time.Frame / Time.StepsPerSecond;
        for (int i = 0; i < Count; i++)
        {
            // Multiples of irrational numbers scatter the motes evenly, with nothing to remember.
            float across = i * 0.618034f % 1;
            float depth = i * 0.414214f % 1;
            // Runs from 0 at the bottom to 1 at the top, then wraps. Speed grows with depth from
            // 0.03 to 0.07 a second, so a rise takes some 33 to 14 seconds.
            float life = (float)((seconds * (0.03 + 0.04 * depth) + i * 0.732051) % 1);
            var place = bounds.At(new Vector2(across + 0.02f * MathF.Sin(9 * life + i), 1 - life));
            var size = new Vector2(LargestSize * (0.35f + 0.65f * depth));
            // The first sine is zero at both ends of a life, which hides the jump from top to
            // bottom.
            float twinkle = MathF.Sin(MathF.PI * life) * (0.7f + 0.3f * MathF.Sin(60 * life + i));
            list.Add(glow, glow.Bounds, Box.Around(place, size), light.Tinted(_colour.Faded(twinkle)));
        }
    }
}
