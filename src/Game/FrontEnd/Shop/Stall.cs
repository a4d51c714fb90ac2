/*
 * Draws the shopkeeper's stall once and keeps only the scroll, whose text changes. The popup calls
 * Say whenever it presents a tab.
 */
using TenBanners.Engine.Ui;
using TenBanners.Game.Fighters;
using TenBanners.Game.FrontEnd.Widgets;

namespace TenBanners.Game.FrontEnd.Shop;

/// <summary>Madam Clapper under her awning, with her patter on a scroll above it.</summary>
sealed class Stall : Image
{
    readonly PaperScroll _scroll;

    public Stall()
        : base(Art.Get("shop/stall"))
    {
        Add(new Figure(380).Pin(Anchor.Bottom, -6, -58, 0, 0)).Show(FighterAsset.Guide);
        Add(new HangingLantern().Pin(Anchor.Top, -170, 158, 76, 152));
        Add(new HangingLantern().Pin(Anchor.Top, 170, 158, 76, 152));
        _scroll = Add(new PaperScroll().Pin(Anchor.Top, 0, -190, 440, 184));
        // The tail is a child of the scroll, so it belongs to whatever the scroll does in Say.
        _scroll.Add(new Image(Art.Get("shop/speech-tail")).Pin(Anchor.Bottom, 20, 28, 48, 48));
    }

    public void Say(Phrase line)
    {
        _scroll.Show(line);
        _scroll.PopIn();
    }
}
