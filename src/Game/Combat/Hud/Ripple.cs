/*
 * Play rewinds the ring and activates it; OnStep then grows and fades it for half a second and
 * switches it off.
 */
using TenBanners.Engine.Ui;

namespace TenBanners.Game.Combat.Hud;

/// <summary>A ring of light that spreads to its full size and fades.</summary>
sealed class Ripple : Image
{
    const float Duration = 0.5f;
    const float StartScale = 0.35f;

    float _age;

    public Ripple(Colour colour)
        : base(Art.Get("hud/shock-ring"))
    {
        (Colour, Blend, Active) = (colour, Blend.Additive, false);
    }

    public void Play()
    {
        (_age, Alpha) = (0, 0);
        Active = true;
    }

    protected override void OnStep()
    {
        _age += Delta / Duration;
        Scale = new Vector2(float.Lerp(StartScale, 1, Ease.OutCubic.At(Math.Min(_age, 1))));
        // Can dip below 0 on the last step, when _age passes 1, but that same step deactivates the
        // ring.
        Alpha = 1 - _age * _age;
        Active = _age < 1;
    }
}
