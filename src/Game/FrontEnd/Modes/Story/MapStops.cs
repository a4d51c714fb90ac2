using TenBanners.Game.Foundation.Data;

namespace TenBanners.Game.FrontEnd.Modes.Story;

/// <summary>Where the levels lie on the road that is painted on each map.</summary>
public static class MapStops
{
    public const string File = "art/maps/stops.json";

    /// <summary>One point of the map's picture for each level, in order.</summary>
    public static IReadOnlyList<Vector2> Of(StoryMap map) => Of(ContentFolder.Shipped, map);

    public static IReadOnlyList<Vector2> Of(ContentFolder content, StoryMap map)
    {
        string picture = PictureOf(map);
        return All(content).GetValueOrDefault(picture) ?? throw new ContentException(File, $"there are no stops for \"{picture}\"");
    }

    /// <summary>The stops by the file name of the map's picture.</summary>
    public static IReadOnlyDictionary<string, Vector2[]> All(ContentFolder content) =>
        content.Load<Dictionary<string, Vector2[]>>(File, StoryJson.Default);

    public static string PictureOf(StoryMap map) => Path.GetFileName(map.Map);
}
