using TenBanners.Engine.Ui;

namespace TenBanners.Game.Foundation;

public sealed partial class LoadingScreen
{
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
        _text = page.Add(new Label("", Styles.Title(40)) { Align = Anchor.Left }.At(366, 862, 500, 56));
        _bar = page.Add(new ProgressBar(Palette.Gold).At(360, 922, 1200, 38));
        _spark = _bar.Add(new Image(Art.Ui("sparkle")) { Colour = Palette.Cream, Blend = Blend.Additive }.Centred(-600, 0, 84, 84));
        _contentText = page.Add(new Label("", Styles.Body(30)) { Wraps = true }.At(260, 974, 1400, 80));
    }
}
