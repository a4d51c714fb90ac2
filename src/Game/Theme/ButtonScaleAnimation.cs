using TenBanners.Engine.Ui;

namespace TenBanners.Game.Theme;

/// <summary>A button that shrinks while it is pressed and swells under the mouse, also while the game is paused.</summary>
public class ButtonScaleAnimation : Button
{
    const float PressShrink = 0.1f;
    const float HoverGrowth = 0.035f;
    const float Duration = 0.1f;

    Vector2 _origin;
    float _change;
    Tween? _tween;

    public ButtonScaleAnimation(string name, Action? onClick = null)
        : base(name)
    {
        IgnoresTimeScale = true;
        Clicked += onClick;
    }

    public bool Animates { get; set; } = true;

    protected override void OnStep()
    {
        float change = !Animates ? 0 : IsDown ? -PressShrink : IsHovered ? HoverGrowth : 0;
        if (change == _change) return;

        // Read at rest, so that it can be laid out at any scale, and mirrored.
        if (_change == 0 && _tween is not { IsRunning: true }) _origin = Scale;
        _change = change;
        _tween?.Kill();
        _tween = this.ScaleTo(_origin + Vector2.CopySign(Vector2.One, _origin) * change, Duration);
    }

    protected override void OnDisable()
    {
        if (_change != 0 || _tween is { IsRunning: true }) Scale = _origin;
        _tween?.Kill();
        _change = 0;
    }
}
