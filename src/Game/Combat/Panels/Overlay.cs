using TenBanners.Engine.Ui;

namespace TenBanners.Game.Combat.Panels;

/// <summary>A page over the darkened match, which it shields from fingers and keys. It starts hidden.</summary>
public class Overlay : Widget
{
    const float DarkenTime = 0.2f;

    readonly Image _scrim;

    public Overlay()
    {
        Active = false;
        _scrim = Add(Kit.Scrim());
        Page = Add(new Page());
    }

    public Page Page { get; }

    protected override void OnEnable()
    {
        _scrim.Alpha = 0;
        _scrim.FadeTo(1, DarkenTime);
    }
}
