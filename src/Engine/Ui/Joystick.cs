using TenBanners.Engine.Input;

namespace TenBanners.Engine.Ui;

/// <summary>A stick that leans towards the finger on it, or the way of the newest of its held keys.</summary>
public class Joystick : Control
{
    /// <summary>The share of the radius at which the stick leans fully.</summary>
    const float Travel = 0.6f;

    readonly Key[] _leftKeys;
    readonly List<Press> _holds = [];

    public Joystick(string name, Key[] leftKeys, Key[] rightKeys)
        : base(name)
    {
        _leftKeys = leftKeys;
        Keys = [.. leftKeys, .. rightKeys];
    }

    public event Action? Pressed;

    public event Action? Released;

    /// <summary>The lean, no longer than 1, with y down.</summary>
    public Vector2 Direction { get; private set; }

    public float Horizontal => Direction.X;

    protected internal override void OnPress(Press press)
    {
        _holds.Add(press);
        Lean();
        Pressed?.Invoke();
    }

    protected internal override void OnDrag(Press press) => Lean();

    protected internal override void OnRelease(Press press, bool clicked)
    {
        _holds.Remove(press);
        Lean();
        if (_holds.Count == 0) Released?.Invoke();
    }

    void Lean() => Direction = _holds switch
    {
        [.., { Key: { } key }] => _leftKeys.Contains(key) ? -Vector2.UnitX : Vector2.UnitX,
        [.., var finger] => Towards(finger.Position),
        _ => Vector2.Zero,
    };

    Vector2 Towards(Vector2 point)
    {
        var lean = (ToLocal(point) - Bounds.Centre) / (Bounds.Width / 2 * Travel);
        return lean / Math.Max(1, lean.Length());
    }
}
