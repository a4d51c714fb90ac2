using TenBanners.Engine.Input;
using TenBanners.Engine.Ui;

namespace TenBanners.Game.Services.Ads;

public sealed partial class PromoScreen
{
    static readonly Texts Text = new("ads");

    readonly Widget _timer;
    readonly ProgressBar _bar;
    readonly Label _countdown;
    readonly Image _logo;

    public PromoScreen()
        : base("Promo", Layers.Ads + 1)
    {
        (IsOpaque, IgnoresTimeScale, Active) = (true, true, false);
        Add(Kit.Backdrop("hall"));
        Add(new Motes(Palette.Gold));

        var page = Add(new Page());
        _logo = page.Add(new Image(Art.Ui("logo")).Centred(0, -100, 1000, 460));

        _timer = page.Add(new Widget().Pin(Anchor.Bottom, 0, -30, 1200, 110));
        _timer.Add(new Label(Text["watching"], Styles.Body(30)) { Align = Anchor.Left }.At(128, 8, 1060, 44));
        _bar = _timer.Add(new ProgressBar(Palette.Jade).At(120, 58, 1080, 34));
        _countdown = _timer.Add(new Image(Art.Ui("round-button")).At(0, 0, 110, 110)).Add(new Label("5", Styles.Title(60)).Fill(0, 0, 4, 6));

        var close = Add(Kit.IconButton("Close ad", "close", () => Close(watchedToEnd: false)).Pin(Anchor.TopRight, -32, 26, 96, 96).FitScreen());
        close.Keys = [Key.Escape];
    }

    void Present() => _logo.PopIn();
}
