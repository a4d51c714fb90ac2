/*
 * Builds the loading screen's fixed layout once, in the constructor. Both labels start empty: Show
 * starts the routine that writes the tip and the running dots. OnStep then moves the spark along
 * the bar as it fills.
 */
using TenBanners.Engine.Ui;

namespace TenBanners.Game.Foundation;

public sealed partial class LoadingScreen
{
    /// <summary>
    /// Degrees a second, since OnStep multiplies it by the frame's time.
    /// </summary>
    const float SparkSpin = 140;

    readonly ProgressBar _bar;
    readonly Image _spark;
    readonly Label _text;
    readonly Label _contentText;

    public LoadingScreen()
        : base("Loading screen", Layers.Loading)
    {
        (IsOpaque, Solid) = (true, true);
        Add(Kit.Backdrop("loading"));
        Add(new Motes(Palette.Gold));

        var page = Add(new Page());
        page.Add(new Image(Art.Ui("logo")).Pin(Anchor.Top, 0, 36, 900, 414));
        page.Add(new Image(Art.Get("hud/lacquer-plate")).At(250, 846, 1420, 212));
        _text = page.Add(new Label("", Styles.Title(40)) { Align = Anchor.Left }.At(366, 860, 500, 56));
        _bar = page.Add(new ProgressBar(Palette.Gold).At(360, 920, 1200, 42));
        _bar.Add(new Image(Art.Get("hud/health-ticks")).Fill(8, 5, 8, 5));
        // Starts at the bar's left end, where OnStep puts it for an empty bar: (0 - 0.5) * 1200 =
        // -600.
        _spark = _bar.Add(new Image(Art.Ui("sparkle")) { Colour = Palette.Cream, Blend = Blend.Additive }.Centred(-600, 0, 84, 84));
        _contentText = page.Add(new Label("", Styles.Body(30)) { Wraps = true, Tint = Palette.Cream }.At(330, 976, 1260, 72));
    }
}
