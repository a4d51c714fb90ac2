namespace TenBanners.Engine.Rendering;

/// <summary>A colour that changes from one height to another.</summary>
public readonly record struct Ramp(float TopY, Colour Top, float BottomY, Colour Bottom)
{
    public Colour At(float y) => Colour.Lerp(Top, Bottom, Maths.Clamp01((y - TopY) / (BottomY - TopY)));
}
