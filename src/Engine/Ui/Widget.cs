using TenBanners.Engine.Rendering;
using TenBanners.Engine.Scenes;

namespace TenBanners.Engine.Ui;

/// <summary>A rectangle on a canvas, anchored to its parent. A new one fills its parent; <see cref="Placement"/> places it.</summary>
public class Widget(string name = "") : Node(name)
{
    /// <summary>The part of the parent that it hangs on, in fractions: one point, or a span that it stretches with.</summary>
    public Box Anchors { get; set; } = new(Vector2.Zero, Vector2.One);

    /// <summary>The point of it that <see cref="Node.Position"/> places, and that it scales and turns about.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Centre;

    /// <summary>Its size beyond the span of its anchors: the whole size, when they are one point.</summary>
    public Vector2 Size { get; set; }

    /// <summary>Whether it stops the pointer, and with it the keys of the controls that it covers.</summary>
    public bool Solid { get; set; }

    public bool ClipsChildren { get; set; }

    /// <summary>The rectangle in its own space, whose origin is the pivot.</summary>
    public Box Bounds
    {
        get
        {
            var size = Frame.Size * Anchors.Size + Size;
            return new Box(-Pivot * size, (Vector2.One - Pivot) * size);
        }
    }

    /// <summary>The middle of it, on the canvas.</summary>
    public Vector2 Centre => Vector2.Transform(Bounds.Centre, WorldMatrix);

    internal sealed override Box? ChildClip => ClipsChildren ? Bounds : null;

    /// <summary>The rectangle that the anchors refer to.</summary>
    private protected virtual Box Frame => Parent is Widget parent ? parent.Bounds : default;

    private protected sealed override Vector2 Origin => Frame.At(Anchors.At(Pivot)) + Position;

    /// <summary>Whether a point of its own space is on it.</summary>
    protected internal virtual bool Contains(Vector2 point) => Bounds.Contains(point);
}
