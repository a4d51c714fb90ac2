/*
 * Draws an empty star socket with a caption, and drops a golden star into it once the condition is
 * met. Earn starts the fall, and the sparks burst when the star lands.
 */
using TenBanners.Engine.Ui;
using TenBanners.Game.Combat.Hud;

namespace TenBanners.Game.Combat.Panels;

/// <summary>The socket of a star, over the condition that fills it.</summary>
public sealed class StoryStar : Widget
{
    const float FallScale = 3;
    const float FallTime = 0.18f;

    readonly Image _star;
    readonly Label _caption;
    readonly Sparks _sparks;

    internal StoryStar(Phrase condition, float size)
    {
        this.Sized(240, 180);
        var socket = Add(Kit.Icon("star-empty").Pin(Anchor.Bottom, 0, -38, size, size));
        _sparks = socket.Add(new Sparks(Palette.Gold).Fill(-110));
        _star = socket.Add(Kit.Icon("star").Hidden());
        _caption = Add(new Label(condition, Styles.Body(24)) { Tint = Palette.Ash }.Pin(Anchor.Bottom, 0, 0, 230, 34));
    }

    /// <summary>
    /// True as soon as Earn is called, even while the star is still transparent and waiting out its
    /// delay.
    /// </summary>
    public bool IsEarned => _star.Active;

    internal void Earn(float delay)
    {
        (_star.Active, _star.Alpha, _star.Scale, _caption.Tint) = (true, 0, new Vector2(FallScale), Colour.White);
        // Both tweens share delay and length: with a delay of 0.45 the star lands, and the sparks
        // play, at 0.63 seconds.
        _star.FadeTo(1, FallTime).Delayed(delay);
        _star.ScaleTo(1, FallTime).Eased(Ease.InQuad).Delayed(delay).OnComplete(_sparks.Play);
    }
}
