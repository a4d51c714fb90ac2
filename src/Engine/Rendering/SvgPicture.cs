using System.Globalization;
using System.Xml;
using TenBanners.Engine.Content;

namespace TenBanners.Engine.Rendering;

/// <summary>A picture in SVG.</summary>
public sealed class SvgPicture : Picture
{
    readonly string _name;
    readonly Func<string> _document;

    SvgPicture(string name, Box bounds, Func<string> document)
        : base(bounds)
    {
        _name = name;
        _document = document;
    }

    /// <summary>A picture that code puts together. Its elements are asked for on a baking thread, and only if it is baked.</summary>
    public static SvgPicture Compose(string name, Box bounds, Func<string> elements) => new(name, bounds, () =>
        $"""
        <svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink"
             viewBox="{bounds.Min.X} {bounds.Min.Y} {bounds.Width} {bounds.Height}">{elements()}</svg>
        """);

    /// <summary>A whole document: its <c>viewBox</c> gives the bounds, and <c>data-slice</c> the stretch borders.</summary>
    public static SvgPicture Parse(string file, string document)
    {
        try
        {
            using var reader = XmlReader.Create(new StringReader(document));
            reader.MoveToContent();
            if (reader.LocalName != "svg") throw new FormatException($"the root element is <{reader.LocalName}>, not <svg>");

            float[] view = FourNumbers(reader, "viewBox") ?? throw new FormatException("the root element has no viewBox");
            if (view[2] <= 0 || view[3] <= 0) throw new FormatException("its viewBox has no area");

            var slice = FourNumbers(reader, "data-slice");

            // A file that is cut short or badly nested would only fail once it is baked, in the middle of play.
            while (reader.Read())
            {
            }

            return new SvgPicture(file, new Box(view[0], view[1], view[2], view[3]), () => document)
            {
                Slice = slice is null ? null : new Insets(slice[0], slice[1], slice[2], slice[3]),
            };
        }
        catch (XmlException error)
        {
            string problem = error.Message[..(error.Message.LastIndexOf(" Line ", StringComparison.Ordinal) is >= 0 and int end ? end : ^0)];
            throw new ContentException(file, $"line {error.LineNumber}: {problem}", error);
        }
        catch (FormatException error)
        {
            throw new ContentException(file, error.Message, error);
        }
    }

    public override string ToString() => _name;

    internal override void Paint(IRasteriser rasteriser, Bitmap bitmap)
    {
        try
        {
            rasteriser.PaintSvg(_document(), bitmap);
        }
        catch (XmlException error)
        {
            throw new ContentException(_name, error.Message, error);
        }
    }

    /// <summary>Four numbers, which must be finite: a box of infinite or no size can't be baked.</summary>
    static float[]? FourNumbers(XmlReader element, string attribute)
    {
        if (element.GetAttribute(attribute) is not { } text) return null;

        var numbers = text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.TryParse(number, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) ? value : float.NaN)
            .ToArray();
        if (numbers.Length != 4 || !numbers.All(float.IsFinite)) throw new FormatException($"{attribute} needs four numbers, not \"{text}\"");

        return numbers;
    }
}
