using TenBanners.Engine.Ui;
using TenBanners.Game.Fighters;
using TenBanners.Game.FrontEnd.Widgets;

namespace TenBanners.Game.FrontEnd.Shop;

/// <summary>Madam Clapper under her awning, with her patter on a scroll above it.</summary>
sealed class Stall : Image
{
    const float Swing = 5;

    readonly PaperScroll _scroll;

    public Stall()
        : base(Art.Get("shop/stall"))
    {
        Add(new Figure(380).Pin(Anchor.Bottom, -6, -58, 0, 0)).Show(FighterAsset.Guide);
        HangLantern(-170, seconds: 1.7f);
        HangLantern(170, seconds: 2.1f);
        _scroll = Add(new PaperScroll().Pin(Anchor.Top, 0, -190, 440, 184));
        _scroll.Add(new Image(Art.Get("shop/speech-tail")).Pin(Anchor.Bottom, 20, 28, 48, 48));
    }

    public void Say(Phrase line)
    {
        _scroll.Show(line);
        _scroll.PopIn();
    }

    void HangLantern(float x, float seconds)
    {
        var lantern = Add(new Image(Art.Get("shop/lantern")) { Rotation = -Swing }.Pin(Anchor.Top, x, 158, 76, 152));
        lantern.Add(Kit.Glow(Palette.Amber.Faded(0.5f)).Centred(0, -8, 220, 220));
        lantern.RotateTo(Swing, seconds).Eased(Ease.InOutSine).Yoyo();
    }
}
