using TenBanners.Engine.Geometry;

namespace TenBanners.Engine.Rendering;

/// <summary>A brush on a bitmap, for pictures that code draws.</summary>
public interface IPainter
{
    /// <summary>Fills an area, and a line of the given width along its edge.</summary>
    void Fill(Region area, Colour colour, float edge = 0);

    void Fill(Region area, Ramp ramp);

    /// <summary>Fills all that the clip allows.</summary>
    void Flood(Colour colour);

    /// <summary>A soft light that fades from the middle of a box to its sides.</summary>
    void Glow(Box box, Colour colour);

    void Clipped(Region area, Action paint);

    void Within(Matrix3x2 transform, Action paint);
}
