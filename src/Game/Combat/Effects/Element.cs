using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using TenBanners.Engine.Particles;

namespace TenBanners.Game.Combat;

/// <summary>What an effect is made of: its colours, its own shapes and the way they move.</summary>
public sealed partial class Element(ContentFolder content, ElementStyle style, Motion motion, bool isTailed)
{
    /// <summary>The names by which a layer asks for the element's own large and small shape.</summary>
    public const string Motif = "motif", Mote = "mote";

    /// <summary>Shapes are painted in these, from ink to white heat, and each element puts its own in their place.</summary>
    public static IReadOnlyList<string> KeyColours { get; } = ["#2a0c10", "#c0281e", "#ff7a1f", "#ffd04a", "#fffbe8"];

    readonly ConcurrentDictionary<string, Picture> _pictures = [];

    public Motion Motion => motion;

    /// <summary>Whether its motif travels with the tip behind, as a flame does, and not ahead, as a shard does.</summary>
    public bool IsTailed => isTailed;

    [GeneratedRegex("#[0-9a-f]{6}")]
    internal static partial Regex HexColour { get; }

    /// <summary>A shape in this element's colours.</summary>
    public Picture Paint(string shape) => _pictures.GetOrAdd(shape, shape => SvgPicture.Parse(FileOf(shape), Document(shape)));

    /// <summary>The SVG of a shape, in this element's colours.</summary>
    public string Document(string shape) => Recolour(content.ReadText(FileOf(shape)));

    /// <summary>Puts this element's colours in place of the key colours in an SVG document.</summary>
    public string Recolour(string document)
    {
        var swaps = KeyColours.Zip(style.Colours.Select(colour => colour.ToHex())).ToDictionary();
        return HexColour.Replace(document, found => swaps.GetValueOrDefault(found.Value, found.Value));
    }

    /// <summary>The picture of a shape in this element.</summary>
    public string FileOf(string shape) => shape switch
    {
        Motif => $"effects/motifs/{style.Motif}.svg",
        Mote => $"effects/motes/{style.Mote}.svg",
        _ => $"effects/shapes/{shape}.svg",
    };
}
