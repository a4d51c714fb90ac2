using System.Collections.Concurrent;

namespace TenBanners.Game.Fighters.Kit;

/// <summary>A file of the kit: flat shapes in the spaces of the bones that they follow.</summary>
public sealed class Part(ILookup<Slot, Shape> shapes)
{
    public const string Folder = "fighters/kit";

    static readonly ConcurrentDictionary<string, Part> Loaded = [];

    public IEnumerable<Shape> this[Slot slot] => shapes[slot];

    public static string FileOf(PartKind kind, string name) => $"{Folder}/{kind.ToString().ToLowerInvariant()}/{name}.svg";

    public static Part Load(string file) =>
        Loaded.GetOrAdd(file, static file => PartReader.Read(file, ContentFolder.Shipped.ReadText(file)));
}
