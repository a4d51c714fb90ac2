using TenBanners.Engine.Rendering;

namespace TenBanners.Engine.Ui;

/// <summary>A window on larger content, moved along one axis by dragging, by its own momentum and by the wheel.</summary>
public class ScrollView : Control
{
    /// <summary>The share of its speed that a fling keeps after a second.</summary>
    const float Glide = 0.06f;

    const float RestSpeed = 8;
    const float SpringRate = 14;

    /// <summary>How much of a drag beyond the ends the content follows.</summary>
    const float Stretch = 0.35f;

    const float WheelSpeed = 620;

    /// <summary>The share of a drag's latest speed that the velocity takes each step, which steadies a shaky finger.</summary>
    const float DragSmoothing = 0.4f;

    /// <summary>The share of its speed that the content keeps each step while it is past an end.</summary>
    const float OverrunKeep = 0.6f;

    float _stepStart;
    float _grabOffset;
    Press? _drag;

    /// <summary>The content keeps its size, and is put in the top left corner.</summary>
    public ScrollView(string name, Axis axis, Widget content)
        : base(name)
    {
        Axis = axis;
        ClipsChildren = true;
        Content = Add(content.Pin(Anchor.TopLeft, 0, 0, content.Size.X, content.Size.Y));
    }

    public event Action? Pressed;

    public event Action? Released;

    public Widget Content { get; }
    public Axis Axis { get; set; }

    /// <summary>Whether the content springs back when it is past an end.</summary>
    public bool Elastic { get; set; } = true;

    /// <summary>The change of <see cref="Offset"/> in a second.</summary>
    public float Velocity { get; set; }

    /// <summary>How far the content is scrolled from its start.</summary>
    public float Offset
    {
        get => -Content.Position[(int)Axis];
        set => Content.Position = Content.Position.WithElement((int)Axis, -value);
    }

    public float MaxOffset => Math.Max(0, (Content.Bounds.Size - Bounds.Size)[(int)Axis]);

    float Overrun => Elastic ? Offset - Math.Clamp(Offset, 0, MaxOffset) : 0;

    /// <summary>Stops, with a widget of the content as near the middle as the ends allow.</summary>
    public void CentreOn(Widget item)
    {
        var inContent = Vector2.Transform(item.Bounds.Centre, item.LocalMatrix);
        for (var node = item.Parent; node is not null && node != Content; node = node.Parent)
        {
            inContent = Vector2.Transform(inContent, node.LocalMatrix);
        }

        Offset = Math.Clamp((inContent - Bounds.Size / 2)[(int)Axis], 0, MaxOffset);
        Velocity = 0;
    }

    /// <summary>To listeners, a turn of the wheel is a short fling.</summary>
    internal void TurnWheel(float notches)
    {
        if (Locked || _drag is not null) return;

        Pressed?.Invoke();
        Velocity -= notches * WheelSpeed;
        Released?.Invoke();
    }

    protected internal override void OnPress(Press press)
    {
        _drag = press;
        _grabOffset = _stepStart = Offset;
        Velocity = 0;
        Pressed?.Invoke();
    }

    protected internal override void OnDrag(Press press)
    {
        if (press != _drag) return;

        Offset = _grabOffset - (ToLocal(press.Position) - ToLocal(press.Start))[(int)Axis];
        Offset -= Overrun * (1 - Stretch);
    }

    protected internal override void OnRelease(Press press, bool clicked)
    {
        if (press != _drag) return;

        _drag = null;
        Released?.Invoke();
    }

    protected internal override void OnStep()
    {
        const float Step = Time.FixedStep;
        if (_drag is not null)
        {
            Velocity = float.Lerp(Velocity, (Offset - _stepStart) / Step, DragSmoothing);
            _stepStart = Offset;
            return;
        }

        float overrun = Overrun;
        Velocity *= overrun == 0 ? MathF.Pow(Glide, Step) : OverrunKeep;
        if (MathF.Abs(Velocity) < RestSpeed) Velocity = 0;
        Offset += Velocity * Step - (MathF.Abs(overrun) < 1 ? overrun : overrun * SpringRate * Step);
    }

    protected override void OnDisable() => Velocity = 0;
}
