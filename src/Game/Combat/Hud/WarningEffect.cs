/*
 * Play sets _time to three seconds and shows the widget; OnStep counts it down and derives the
 * shake, the fade and the end from it. Playing again meanwhile starts all three afresh.
 */
using TenBanners.Engine.Ui;

namespace TenBanners.Game.Combat.Hud;

/// <summary>A few words about mana that flash beside the fighters, over the buttons.</summary>
public sealed class WarningEffect : Widget
{
    const float Duration = 3;
    const float FadeTime = 0.4f;
    const float JoltTime = 0.35f;
    const float JoltReach = 14;
    const float JoltRate = 50;

    readonly Image _stroke;
    float _time;

    public WarningEffect(Phrase text, Colour colour)
    {
        Active = false;
        _stroke = Add(new Image(Art.Get("hud/brush-stroke")) { Colour = colour, Fit = Fit.Stretch });
        _stroke.Add(Kit.Icon("mana").Pin(Anchor.Left, 30, 0, 48, 48));
        _stroke.Add(new Label(text, Styles.Heading(30)) { Wraps = true }.Fill(84, 10, 30, 10));
    }

    public void Play()
    {
        _time = Duration;
        Active = true;
    }

    protected override void OnStep()
    {
        _time -= Delta;
        float age = Duration - _time;
        // The shake shrinks evenly to nothing over 0.35 s: after 0.175 s it reaches 7 units at
        // most. The fade waits for the last 0.4 s.
        _stroke.X = JoltReach * MathF.Sin(age * JoltRate) * Maths.Clamp01(1 - age / JoltTime);
        Alpha = Maths.Clamp01(_time / FadeTime);
        Active = _time > 0;
    }
}
