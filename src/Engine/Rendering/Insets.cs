namespace TenBanners.Engine.Rendering;

/// <summary>A distance from each side of a rectangle whose y points down.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Vector2 Start => new(Left, Top);
    public Vector2 End => new(Right, Bottom);
}
