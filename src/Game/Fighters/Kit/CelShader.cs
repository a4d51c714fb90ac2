using TenBanners.Engine.Geometry;

namespace TenBanners.Game.Fighters.Kit;

/// <summary>Paints flat shapes, all inked and lit alike: a rim of light, the colour, and a shadow.</summary>
public sealed class CelShader(IPainter painter)
{
    /// <summary>Widths of ink, of which half shows: round the whole figure, round a shape, and round an eye.</summary>
    const float HeavyLine = 5.8f, Line = 2.5f, FineLine = 1.9f, EyeLine = 3.8f;

    const float EyeGlow = 12;

    /// <summary>The room that ink, glow and a cast shadow need round a shape.</summary>
    const float Margin = 4.5f;

    /// <summary>Multiplies a colour into its shadow.</summary>
    public static Colour Shadow => new(0.72f, 0.58f, 0.65f);

    static Colour RimLight => Colour.Hex(0xffe9c0);

    /// <summary>The box that holds all the paint of a shape.</summary>
    public static Box Extent(Shape shape) => shape.Area.Bounds.Grown(shape.Finish == Finish.Eye ? EyeGlow : Margin);

    /// <summary>The shapes swollen by the heavy line that runs round a figure.</summary>
    public void Silhouette(IEnumerable<DyedShape> shapes)
    {
        foreach (var (shape, _) in shapes)
        {
            if (shape.Finish == Finish.Shaded) painter.Fill(shape.Area, Palette.Ink, HeavyLine);
        }
    }

    public void Paint(DyedShape dyed)
    {
        var area = dyed.Shape.Area;
        switch (dyed.Shape.Finish)
        {
            case Finish.Shaded:
                Outline(area);
                Surface(dyed);
                break;
            case Finish.Flat:
                painter.Clipped(area, () => Colours(dyed, Colour.White));
                break;
            case Finish.Eye:
                painter.Fill(area, Palette.Ink, EyeLine);
                foreach (var eye in area.Islands) LightUp(eye, dyed.Colour);
                break;
            case Finish.Glow:
                painter.Glow(area.Bounds, dyed.Colour.Faded(0.7f));
                break;
        }
    }

    /// <summary>The ink and plain colour of half a limb, laid under both halves so that no line crosses their joint.</summary>
    public void Underpaint(DyedShape dyed)
    {
        Outline(dyed.Shape.Area);
        painter.Fill(dyed.Shape.Area, dyed.Colour);
    }

    /// <summary>The lower half of a limb: its shadow grows from a point at the joint, and its ink begins at the crease.</summary>
    public void PaintBelowJoint(DyedShape dyed)
    {
        const float far = 200, crease = 11, slope = 2;
        var area = dyed.Shape.Area;
        var back = new Vector2(area.Bounds.Min.Y * 1.4f, 4);
        var slant = new Vector2(1, slope) * far;
        painter.Clipped(new Region([[new(-far, crease), new(far, crease), new(0, far)]]), () => painter.Fill(area, Palette.Ink, Line));
        Surface(dyed, alwaysLit: new Region([[back - slant, back + slant, new(far, -far)]]));

        // The layers of a surface leave a hairline at its edge, which only ink would hide.
        var cap = new Region([[new(-far, 0), new(far, 0), new(0, -far)]]);
        painter.Clipped(cap, () => painter.Fill(area, dyed.Colour, 0.6f));
    }

    /// <summary>A shape's lit paint, without its ink.</summary>
    public void Surface(DyedShape dyed, Region? alwaysLit = null)
    {
        var (area, colour) = (dyed.Shape.Area, dyed.Colour);
        float depth = Depth(area);
        Region Lit(Vector2 offset) => area.Transformed(Matrix3x2.CreateTranslation(offset)) + (alwaysLit ?? Region.Empty);
        painter.Clipped(area, () =>
        {
            painter.Flood(Colour.Lerp(colour, RimLight, 0.66f));
            painter.Clipped(Lit(new Vector2(1, 0.55f) * Math.Min(1.9f, depth * 0.4f)), () =>
            {
                Colours(dyed, Shadow);
                painter.Clipped(Lit(new Vector2(1, -0.72f) * depth), () =>
                {
                    Colours(dyed, Colour.White);
                    painter.Fill(dyed.Shape.Highlights, Colour.Lerp(colour, Colour.White, 0.72f));
                });
            });
            painter.Fill(dyed.Shape.Lines, Colour.Lerp(colour * Shadow, Palette.Ink, 0.72f));
        });
    }

    /// <summary>How deep the shadow reaches into a shape: the plumper, the deeper.</summary>
    static float Depth(Region area) => Math.Clamp(0.25f * area.Thickness + 0.8f, 1.2f, 9);

    void Outline(Region area)
    {
        float size = Math.Min(Depth(area) / 4, 1);
        var castShadow = area.Transformed(Matrix3x2.CreateTranslation(new Vector2(-1, 3.2f) * size));
        painter.Fill(castShadow, Colour.Hex(0x24081e).Faded(0.3f));
        painter.Fill(area, Palette.Ink, float.Lerp(FineLine, Line, size));
    }

    void Colours(DyedShape dyed, Colour light)
    {
        painter.Flood(dyed.Colour * light);
        foreach (var (area, pigment) in dyed.Shape.Decals) painter.Fill(area, pigment.In(dyed.Palette) * light);
    }

    void LightUp(Region eye, Colour colour)
    {
        var centre = eye.Bounds.Centre;
        painter.Fill(eye, colour);
        painter.Glow(Box.Around(centre, new Vector2(2 * EyeGlow)), colour.Faded(0.55f));
        painter.Clipped(eye, () => painter.Fill(eye.Transformed(Matrix3x2.CreateScale(0.6f, centre)), Colour.White));
    }
}
