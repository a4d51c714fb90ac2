/*
 * Lays a picture button out of a HeroPortrait with a lit, pulsing frame on top. Selected holds no
 * state of its own but switches that frame on and off, so picking one tile doesn't clear another.
 */
using TenBanners.Engine.Ui;

namespace TenBanners.Game.FrontEnd.Widgets;

/// <summary>A portrait to pick from a grid.</summary>
public class HeroTile : ButtonScaleAnimation
{
    readonly Image _marker;

    public HeroTile(string name, Action? onClick = null)
        : base(name, onClick)
    {
        Portrait = Add(new HeroPortrait());
        _marker = Add(new Image(Art.Ui("frame-lit")).Fill(-16).Hidden());
        _marker.FadeTo(0.65f, 0.6f).Eased(Ease.InOutSine).Yoyo();
        this.Sized(150, 150);
    }

    public HeroPortrait Portrait { get; }

    /// <summary>Whether a lit frame marks it.</summary>
    public bool Selected
    {
        get => _marker.Active;
        set => _marker.Active = value;
    }
}
