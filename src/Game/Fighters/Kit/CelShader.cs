using System.Text;
using TenBanners.Engine.Geometry;

namespace TenBanners.Game.Fighters.Kit;

/// <summary>Writes flat shapes as SVG, all inked and lit alike: a rim of light behind, the colour, and a shadow underneath.</summary>
public sealed class CelShader
{
    /// <summary>Widths of ink, of which half shows: round the whole figure, round a shape, and round an eye.</summary>
    const float HeavyLine = 5.8f, Line = 2.5f, FineLine = 1.9f, EyeLine = 3.8f;

    const float EyeGlow = 12;

    /// <summary>The room that ink, glow and a cast shadow need round a shape.</summary>
    const float Margin = 4.5f;

    readonly StringBuilder _svg = new();
    int _ids;

    /// <summary>Multiplies a colour into its shadow.</summary>
    public static Colour Shadow => new(0.72f, 0.58f, 0.65f);

    static Colour RimLight => Colour.Hex(0xffe9c0);

    /// <summary>The box that holds all the paint of a shape.</summary>
    public static Box Extent(Shape shape) => shape.Area.Bounds.Grown(shape.Finish == Finish.Eye ? EyeGlow : Margin);

    public override string ToString() => _svg.ToString();

    /// <summary>Draws something inside a group with these attributes.</summary>
    public void Group(string attributes, Action draw)
    {
        _svg.Append($"<g {attributes}>");
        draw();
        _svg.Append("</g>");
    }

    /// <summary>The shapes swollen by the heavy line that runs round a figure.</summary>
    public void Silhouette(IEnumerable<DyedShape> shapes, Colour colour)
    {
        foreach (var dyed in shapes.Where(dyed => dyed.Shape.Finish == Finish.Shaded)) Swollen(dyed.Shape.Area, colour, HeavyLine);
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
                Clipped(area, default, () => Colours(dyed, Colour.White));
                break;
            case Finish.Eye:
                Swollen(area, Palette.Ink, EyeLine);
                foreach (var eye in area.Islands) LightUp(eye, dyed.Colour);
                break;
            case Finish.Glow:
                Glow(area.Bounds, dyed.Colour.Faded(0.7f));
                break;
        }
    }

    /// <summary>The ink and plain colour of half a limb, laid under both halves so that no line crosses their joint.</summary>
    public void Underpaint(DyedShape dyed)
    {
        Outline(dyed.Shape.Area);
        Fill(dyed.Shape.Area, dyed.Colour);
    }

    /// <summary>The lower half of a limb: its paint melts into the upper half, and its ink begins at the crease.</summary>
    public void PaintBelowJoint(DyedShape dyed)
    {
        FadedIn(-6, 4, () => Surface(dyed, hasRim: false));
        FadedIn(8, 14, () =>
        {
            Swollen(dyed.Shape.Area, Palette.Ink, Line);
            Surface(dyed);
        });
    }

    /// <summary>A shape's lit paint, without its ink.</summary>
    public void Surface(DyedShape dyed, bool hasRim = true)
    {
        var (area, colour) = (dyed.Shape.Area, dyed.Colour);
        float depth = Depth(area);
        float rim = hasRim ? Math.Min(1.9f, depth * 0.4f) : 0;
        Clipped(area, default, () =>
        {
            if (hasRim) Fill(area, Colour.Lerp(colour, RimLight, 0.66f));
            Clipped(area, new Vector2(1, 0.55f) * rim, () =>
            {
                Colours(dyed, Shadow);
                Clipped(area, new Vector2(1, -0.72f) * depth, () =>
                {
                    Colours(dyed, Colour.White);
                    Fill(dyed.Shape.Highlights, Colour.Lerp(colour, Colour.White, 0.72f));
                });
            });
            Fill(dyed.Shape.Lines, Colour.Lerp(colour * Shadow, Palette.Ink, 0.72f));
        });
    }

    /// <summary>How deep the shadow reaches into a shape: the plumper, the deeper.</summary>
    static float Depth(Region area) => Math.Clamp(0.25f * area.Thickness + 0.8f, 1.2f, 9);

    void Outline(Region area)
    {
        float size = Math.Min(Depth(area) / 4, 1);
        var castShadow = area.Transformed(Matrix3x2.CreateTranslation(new Vector2(-1, 3.2f) * size));
        Fill(castShadow, Colour.Hex(0x24081e).Faded(0.3f));
        Swollen(area, Palette.Ink, float.Lerp(FineLine, Line, size));
    }

    void Colours(DyedShape dyed, Colour light)
    {
        Fill(dyed.Shape.Area, dyed.Colour * light);
        foreach (var (area, pigment) in dyed.Shape.Decals) Fill(area, pigment.In(dyed.Palette) * light);
    }

    void LightUp(Region eye, Colour colour)
    {
        var centre = eye.Bounds.Centre;
        Fill(eye, colour);
        Glow(Box.Around(centre, new Vector2(2 * EyeGlow)), colour.Faded(0.55f));
        Clipped(eye, default, () => Fill(eye.Transformed(Matrix3x2.CreateScale(0.6f, centre)), Colour.White));
    }

    void Fill(Region area, Colour colour)
    {
        if (!area.IsEmpty) _svg.Append($"""<path fill="{colour.ToHex()}" fill-opacity="{colour.A}" d="{area}"/>""");
    }

    void Swollen(Region area, Colour colour, float width) =>
        _svg.Append($"""<path fill="{colour.ToHex()}" stroke="{colour.ToHex()}" stroke-width="{width}" stroke-linejoin="round" d="{area}"/>""");

    void Glow(Box box, Colour colour)
    {
        _svg.Append($"""<radialGradient id="s{++_ids}">""");
        foreach (var (offset, strength) in new[] { (0, 1), (0.3f, 0.5f), (0.65f, 0.13f), (1, 0) })
        {
            _svg.Append($"""<stop offset="{offset}" stop-color="{colour.ToHex()}" stop-opacity="{colour.A * strength}"/>""");
        }

        _svg.Append($"""</radialGradient><rect x="{box.Min.X}" y="{box.Min.Y}" width="{box.Width}" height="{box.Height}" fill="url(#s{_ids})"/>""");
    }

    void Clipped(Region area, Vector2 offset, Action draw)
    {
        _svg.Append($"""<clipPath id="s{++_ids}"><path d="{area.Transformed(Matrix3x2.CreateTranslation(offset))}"/></clipPath>""");
        Group($"clip-path=\"url(#s{_ids})\"", draw);
    }

    void FadedIn(float fromY, float toY, Action draw)
    {
        const string everywhere = """x="-150" y="-150" width="300" height="300" """;
        _svg.Append($"""
            <linearGradient id="g{++_ids}" gradientUnits="userSpaceOnUse" x2="0" y1="{fromY}" y2="{toY}">
              <stop stop-color="#000"/><stop offset="1" stop-color="#fff"/>
            </linearGradient>
            <mask id="s{_ids}" maskUnits="userSpaceOnUse" {everywhere}><rect {everywhere} fill="url(#g{_ids})"/></mask>
            """);
        Group($"mask=\"url(#s{_ids})\"", draw);
    }
}
