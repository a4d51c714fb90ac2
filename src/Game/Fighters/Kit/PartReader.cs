/*
 * Turns a drawing's XML into a Part. Read walks the top groups in document order; ReadSlot sets
 * the current slot, ReadElement descends through groups and reused elements while gathering
 * transforms, and ReadMark makes a region of each drawn element. A mark either starts a new shape
 * or is folded into the one before it, so the order of elements carries meaning. The fields hold
 * this running state, and each call of Read makes its own reader.
 */
using System.Xml;
using System.Xml.Linq;
using TenBanners.Engine.Geometry;

namespace TenBanners.Game.Fighters.Kit;

/// <summary>Reads a part's SVG, in which each top group is a slot and an element's class says what it is.</summary>
public sealed class PartReader
{
    const float LineWidth = 1.5f;
    const float HighlightWidth = 2.6f;

    static readonly string[] KnownClasses =
        ["decal", "join", "flat", "eye", "glow", "horn", "leaf", "brush", "light", "dark", "darker"];

    readonly List<(Slot Slot, Shape Shape)> _shapes = [];
    Slot _slot;
    /// <summary>
    /// The element now being read, for the line number in an error. It is null while the XML is
    /// parsed, whose own errors tell their line.
    /// </summary>
    IXmlLineInfo? _place;

    /// <summary>The shape that details are added to.</summary>
    Shape Last
    {
        // Comparing slots keeps a detail that opens a group off the last shape of the group
        // before.
        get => _shapes is [.., var last] && last.Slot == _slot
            ? last.Shape
            : throw new FormatException("a detail needs a shape before it");
        set => _shapes[^1] = (_slot, value);
    }

    public static Part Read(string file, string document)
    {
        var reader = new PartReader();
        try
        {
            foreach (var group in XElement.Parse(document, LoadOptions.SetLineInfo).Elements()) reader.ReadSlot(group);
        }
        catch (Exception error) when (error is FormatException or XmlException)
        {
            string line = reader._place is { } at ? $"line {at.LineNumber}: " : "";
            throw new ContentException(file, line + error.Message, error);
        }

        return new Part(reader._shapes.ToLookup(entry => entry.Slot, entry => entry.Shape));
    }

    static string? Text(XElement element, string attribute) =>
        element.Attribute(attribute)?.Value is { } text and not "none" ? text : null;

    static float Horn(float t) => MathF.Pow(1 - t, 0.75f);

    /// <summary>
    /// Starts at about 0.43 of the width, is fullest near t = 0.43 and ends in a point. Rounding
    /// can put the last sine just below zero, where a fractional power gives NaN, hence Abs.
    /// </summary>
    static float Leaf(float t) => MathF.Pow(MathF.Abs(MathF.Sin(MathF.PI * (0.12f + 0.88f * t))), 0.85f);

    static float Brush(float t) => 0.12f + 0.88f * MathF.Pow(MathF.Abs(MathF.Sin(MathF.PI * t)), 0.7f);

    void ReadSlot(XElement group)
    {
        _place = group;
        if (group.Name.LocalName is "defs" or "title" or "desc") return;

        string? id = Text(group, "id");
        if (!Enum.TryParse(id?.Replace("-", ""), ignoreCase: true, out _slot))
        {
            throw new FormatException($"\"{id}\" is not a slot");
        }

        // The group's own transform only lays the slots out for an editor.
        foreach (var child in group.Elements()) ReadElement(child, Matrix3x2.Identity);
    }

    void ReadElement(XElement element, Matrix3x2 outer)
    {
        _place = element;
        // The left factor acts first: an element's own transform, then those of the groups round
        // it.
        var matrix = SvgGeometry.Transform(element) * outer;
        switch (element.Name.LocalName)
        {
            case "g":
                foreach (var child in element.Elements()) ReadElement(child, matrix);
                break;
            case "use":
                string? link = element.Attributes().FirstOrDefault(attribute => attribute.Name.LocalName == "href")?.Value;
                // Searches the whole document, so that originals may lie in defs, which ReadSlot
                // skips.
                var original = element.Ancestors().Last().Descendants().FirstOrDefault(other => $"#{Text(other, "id")}" == link);
                var offset = Matrix3x2.CreateTranslation(SvgGeometry.Number(element, "x"), SvgGeometry.Number(element, "y"));
                ReadElement(original ?? throw new FormatException($"nothing is called \"{link}\""), offset * matrix);
                break;
            default:
                ReadMark(element, matrix);
                break;
        }
    }

    void ReadMark(XElement element, Matrix3x2 matrix)
    {
        string[] classes = Text(element, "class")?.Split(' ', StringSplitOptions.RemoveEmptyEntries) ?? [];
        if (classes.Except(KnownClasses).FirstOrDefault() is { } unknown)
        {
            throw new FormatException($"\"{unknown}\" is not a class");
        }

        var (fill, stroke) = (Text(element, "fill"), Text(element, "stroke"));
        // True when both are given or both are missing. A missing fill does not mean black, as it
        // would in SVG, and a group's fill is not inherited.
        if (fill is null == stroke is null) throw new FormatException("an element has either a fill or a stroke");

        var lines = SvgGeometry.Flatten(element);
        if (lines.Length == 0) throw new FormatException("the element has no extent");

        bool Is(string name) => classes.Contains(name);
        float width = (float?)element.Attribute("stroke-width") ?? (stroke == "white" ? HighlightWidth : LineWidth);
        bool brushed = Is("brush") || stroke is "black" or "white";
        Func<float, float> taper = Is("horn") ? Horn : Is("leaf") ? Leaf : brushed ? Brush : _ => 1;
        var area = (stroke is null ? new Region(lines) : Region.Stroke(lines, t => width * taper(t))).Transformed(matrix);
        // Runs only for decals and new shapes: ink lines, highlights and joins never have their
        // paint looked up.
        Pigment Paint() => Pigment.Parse(fill ?? stroke!, Is("light") ? 1 : Is("dark") ? -1 : Is("darker") ? -2 : 0);
        var finish = Is("flat") ? Finish.Flat : Is("eye") ? Finish.Eye : Is("glow") ? Finish.Glow : Finish.Shaded;

        // Stroke colour is tested before class, so a black stroke is a line even if classed as a
        // decal. A join lends only its area and takes on the earlier shape's pigment and finish.
        if (stroke == "black") Last = Last with { Lines = Last.Lines + area };
        else if (stroke == "white") Last = Last with { Highlights = Last.Highlights + area };
        else if (Is("decal")) Last = Last with { Decals = [.. Last.Decals, (area, Paint())] };
        else if (Is("join")) Last = Last with { Area = Last.Area + area };
        else _shapes.Add((_slot, new Shape(finish, area, Paint())));
    }
}
