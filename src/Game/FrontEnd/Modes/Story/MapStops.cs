using TenBanners.Game.Foundation.Data;

namespace TenBanners.Game.FrontEnd.Modes.Story;

/// <summary>Where the levels lie on the road that is painted on each map.</summary>
public static class MapStops
{
    const string StopsFile = "art/maps/stops.json";

    /// <summary>One point of the map's picture for each level, in order.</summary>
    public static IReadOnlyList<Vector2> Of(StoryMap map)
    {
        string picture = Path.GetFileName(map.Map);
        return ContentFolder.Shipped.Load<Dictionary<string, Vector2[]>>(StopsFile, StoryJson.Default).GetValueOrDefault(picture)
            ?? throw new ContentException(StopsFile, $"there are no stops for \"{picture}\"");
    }
}
