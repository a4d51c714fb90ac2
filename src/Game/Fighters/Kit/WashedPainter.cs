using TenBanners.Engine.Geometry;

namespace TenBanners.Game.Fighters.Kit;

/// <summary>Paints as another painter does, with every colour faded part of the way to white, for a tint to colour.</summary>
/// <param name="painter">What paints.</param>
/// <param name="fade">0 keeps the colours, 1 leaves only the shape in white.</param>
public sealed class WashedPainter(IPainter painter, float fade) : IPainter
{
    public void Fill(Region area, Colour colour, float edge = 0) => painter.Fill(area, Washed(colour), edge);

    public void Fill(Region area, Ramp ramp) =>
        painter.Fill(area, ramp with { Top = Washed(ramp.Top), Bottom = Washed(ramp.Bottom) });

    public void Flood(Colour colour) => painter.Flood(Washed(colour));

    public void Glow(Box box, Colour colour) => painter.Glow(box, Washed(colour));

    public void Clipped(Region area, Action paint) => painter.Clipped(area, paint);

    public void Within(Matrix3x2 transform, Action paint) => painter.Within(transform, paint);

    Colour Washed(Colour colour) => Colour.Lerp(colour, Colour.White with { A = colour.A }, fade);
}
