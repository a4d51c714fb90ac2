namespace TenBanners.Engine.Ui;

/// <summary>A control that is down while any finger or key holds it. It has no look of its own.</summary>
public class Button(string name) : Control(name)
{
    int _holds;

    public event Action? Pressed;

    public event Action? Released;

    public event Action? Clicked;

    /// <summary>Whether only the ellipse inside its rectangle can be pressed.</summary>
    public bool IsRound { get; set; }

    public bool IsDown => _holds > 0;

    protected internal override bool Contains(Vector2 point) =>
        IsRound ? (Bounds.FractionOf(point) - Anchor.Centre).Length() <= 0.5f : base.Contains(point);

    protected internal override void OnPress(Press press)
    {
        if (_holds++ == 0) Pressed?.Invoke();
    }

    protected internal override void OnRelease(Press press, bool clicked)
    {
        if (--_holds > 0) return;

        Released?.Invoke();
        if (clicked) Clicked?.Invoke();
    }
}
