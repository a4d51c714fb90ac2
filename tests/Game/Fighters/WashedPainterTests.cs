/*
 * Draws through a WashedPainter into a Recorder and compares the colours that arrive. The washed
 * painter changes a colour and passes the call on, so the recorder sees what a real painter would
 * be given, in the order of the calls.
 */
using TenBanners.Engine.Geometry;
using TenBanners.Engine.Rendering;
using TenBanners.Game.Fighters.Kit;

namespace TenBanners.Tests.Game.Fighters;

/// <summary>A ghost's paint keeps a trace of the figure's colours, and all of its shape and transparency.</summary>
public sealed class WashedPainterTests
{
    [Fact]
    public void Every_colour_fades_towards_white_and_keeps_its_transparency()
    {
        var seen = new Recorder();
        var washed = new WashedPainter(seen, fade: 0.91f);
        var (ink, glow) = (new Colour(0.1f, 0.2f, 0, 1), new Colour(1, 0, 0.5f, 0.3f));

        washed.Fill(Region.Empty, ink);
        washed.Flood(glow);
        washed.Glow(default, glow);
        washed.Fill(Region.Empty, new Ramp(0, ink, 1, glow));
        washed.Clipped(Region.Empty, () => washed.Flood(ink));

        // Each channel moves 0.91 of its way to 1: 0.1 + 0.9 * 0.91 = 0.919, and 0.5 becomes
        // 0.955. A channel already at 1 stays there, and alpha is untouched.
        Colour inkWashed = new(0.919f, 0.928f, 0.91f, 1), glowWashed = new(1, 0.91f, 0.955f, 0.3f);
        Assert.Equal([inkWashed, glowWashed, glowWashed, inkWashed, glowWashed, inkWashed], seen.Colours, Near);
    }

    /// <summary>
    /// The four differences are summed, since float arithmetic seldom hits the decimals exactly.
    /// </summary>
    static bool Near(Colour a, Colour b) =>
        Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B) + Math.Abs(a.A - b.A) < 1e-4f;

    sealed class Recorder : IPainter
    {
        public List<Colour> Colours { get; } = [];

        public void Fill(Region area, Colour colour, float edge = 0) => Colours.Add(colour);

        public void Fill(Region area, Ramp ramp) => Colours.AddRange([ramp.Top, ramp.Bottom]);

        public void Flood(Colour colour) => Colours.Add(colour);

        public void Glow(Box box, Colour colour) => Colours.Add(colour);

        /// <summary>
        /// Runs the paint at once, so colours drawn inside a clip land in the list in their turn.
        /// </summary>
        public void Clipped(Region area, Action paint) => paint();

        public void Within(Matrix3x2 transform, Action paint) => paint();
    }
}
