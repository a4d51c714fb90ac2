using TenBanners.Engine.Ui;
using TenBanners.Game.Fighters;

namespace TenBanners.Game.FrontEnd.Shop;

/// <summary>Madam Clapper under her awning, with her patter on a scroll above it.</summary>
sealed class Stall : Image
{
    const float Swing = 5;

    readonly Image _scroll;
    readonly Label _patter;

    public Stall()
        : base(Art.Get("shop/stall"))
    {
        Add(new Figure(380).Pin(Anchor.Bottom, -6, -58, 0, 0)).Show(FighterAsset.Guide);
        HangLantern(-170, seconds: 1.7f);
        HangLantern(170, seconds: 2.1f);
        _scroll = Add(new Image(Art.Get("shop/scroll")).Pin(Anchor.Top, 0, -188, 440, 209));
        _patter = _scroll.Add(new Label("", Styles.Body(27) with { Colour = Palette.Ink }) { Wraps = true }.Fill(46, 30, 46, 58));
    }

    public void Say(Phrase line)
    {
        _patter.Source = line;
        _scroll.PopIn();
    }

    void HangLantern(float x, float seconds)
    {
        var lantern = Add(new Image(Art.Get("shop/lantern")) { Rotation = -Swing }.Pin(Anchor.Top, x, 158, 76, 152));
        lantern.Add(Kit.Glow(Palette.Amber.Faded(0.5f)).Centred(0, -8, 220, 220));
        lantern.RotateTo(Swing, seconds).Eased(Ease.InOutSine).Yoyo();
    }
}
