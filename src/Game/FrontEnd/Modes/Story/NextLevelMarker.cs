/*
 * Layers a pulsing ring, a glow and a small figure; the pulse runs by itself from construction on,
 * while the hero and the stop are set from outside.
 */
using TenBanners.Engine.Ui;
using TenBanners.Game.Fighters;
using TenBanners.Game.Foundation.Data;

namespace TenBanners.Game.FrontEnd.Modes.Story;

/// <summary>The player's hero, small, waiting in a ring of light on the next level to win.</summary>
sealed class NextLevelMarker : Widget
{
    const float PulseTime = 1.1f;

    readonly Figure _hero;

    public NextLevelMarker()
        : base("Next level")
    {
        var ring = Add(new Image(Art.Get("hud/shock-ring")) { Colour = Palette.Cream, Blend = Blend.Additive }.Sized(220, 220));
        ring.Scale = new Vector2(0.4f);
        ring.ScaleTo(1, PulseTime).Looping();
        // Runs as long as the growth, so the ring has vanished when both start over and its jump
        // back to 0.4 isn't seen.
        ring.FadeTo(0, PulseTime).Eased(Ease.InQuad).Looping();
        Add(Kit.Glow(Palette.Gold).Centred(0, -80, 280, 280));
        _hero = Add(new Figure(height: 112).Centred(0, -26, 0, 0));
    }

    public void StandOn(Widget stop, bool facesLeft)
    {
        this.At(stop.X, stop.Y, 0, 0);
        _hero.FacesLeft = facesLeft;
    }

    public void Show(CharacterId hero) => _hero.Show(hero);
}
