using System.Collections.Concurrent;
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace TenBanners.Game.Combat.Hud;

/// <summary>Puts a skill's icon together from the shapes of its effects, and the face of its button from its element.</summary>
/// <remarks>Each is made once, so that a match against the same fighters bakes nothing new.</remarks>
public static partial class SkillIconArt
{
    /// <summary>The icon's face is this many units across.</summary>
    const float Across = 100;

    /// <summary>How far the ink line round the whole icon reaches beyond its shapes, as the other icons' lines do.</summary>
    const float InkReach = 3;

    /// <summary>Painted in the key colours, so that each element gives it its own.</summary>
    const string FaceFile = "art/hud/face-element.svg";

    static readonly ConcurrentDictionary<(SkillIcon Icon, string Element), Picture> Icons = [];
    static readonly ConcurrentDictionary<string, Picture> Faces = [];

    public static Picture Icon(SkillIcon icon, string element) =>
        Icons.GetOrAdd((icon, element), static key => Compose(key.Icon, key.Element));

    public static Picture Face(string element) => Faces.GetOrAdd(element, static name =>
    {
        string document = EffectLibrary.Shipped.GetElement(name).Recolour(ContentFolder.Shipped.ReadText(FaceFile));
        return SvgPicture.Parse(FaceFile, document);
    });

    [GeneratedRegex("""(\bid="|href="#|url\(#)([^"\)]+)""")]
    static partial Regex Reference { get; }

    static SvgPicture Compose(SkillIcon icon, string elementName)
    {
        var element = EffectLibrary.Shipped.GetElement(elementName);
        string name = $"the icon of {string.Join(", ", icon.From)} in {elementName}";
        return SvgPicture.Compose(name, new Box(-Across / 2, -Across / 2, Across, Across), () =>
        {
            var svg = new StringBuilder(
                $"""
                <defs><filter id="ink" x="-10%" y="-10%" width="120%" height="120%">
                  <feMorphology in="SourceAlpha" operator="dilate" radius="{Number(InkReach)}" result="reach"/>
                  <feFlood flood-color="{Palette.Ink.ToHex()}"/>
                  <feComposite in2="reach" operator="in" result="line"/>
                  <feMerge><feMergeNode in="line"/><feMergeNode in="SourceGraphic"/></feMerge>
                </filter></defs>
                <g filter="url(#ink)">
                """);
            foreach (var (index, layer) in icon.Layers.Index()) svg.Append(Place(layer, element.Document(layer.Shape), $"l{index}-"));
            return svg.Append("</g>").ToString();
        });
    }

    /// <summary>A shape's drawing, moved to its place, with its names made its own so that no two shapes share one.</summary>
    static string Place(IconLayer layer, string document, string prefix)
    {
        var root = XElement.Parse(Reference.Replace(document, found => found.Groups[1].Value + prefix + found.Groups[2].Value));
        float[] view = [.. root.Attribute("viewBox")!.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries).Select(Parse)];
        var centre = new Vector2(view[0] + view[2] / 2, view[1] + view[3] / 2);
        float scale = layer.Size / Math.Max(view[2], view[3]);

        var group = new XElement(root.Name.Namespace + "g", root.Attributes().Where(IsStyle), root.Nodes());
        string transform = $"translate({Number(layer.At.X)} {Number(layer.At.Y)}) rotate({Number(layer.Turn)}) "
            + $"scale({Number(layer.Flip ? -scale : scale)} {Number(scale * layer.Width)}) translate({Number(-centre.X)} {Number(-centre.Y)})";
        group.SetAttributeValue("transform", transform);
        return group.ToString(SaveOptions.DisableFormatting);

        static bool IsStyle(XAttribute attribute) =>
            !attribute.IsNamespaceDeclaration && attribute.Name.LocalName is not ("viewBox" or "width" or "height");
    }

    static float Parse(string number) => float.Parse(number, CultureInfo.InvariantCulture);

    static string Number(float value) => value.ToString("0.####", CultureInfo.InvariantCulture);
}
