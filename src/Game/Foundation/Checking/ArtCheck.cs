using TenBanners.Game.Foundation.Data;
using TenBanners.Game.FrontEnd.Modes.Story;

namespace TenBanners.Game.Foundation.Checking;

/// <summary>The pictures that the code asks for by name, and those that the story's maps name, with the stops on each map.</summary>
static class ArtCheck
{
    public static void Check(ContentFolder content, Faults faults)
    {
        // Every picture is read through by the file check; here it is enough that none the game asks for is missing.
        foreach (string name in Art.Named.Where(name => !content.Exists($"{name}.svg")))
        {
            faults.Add($"{name}.svg", "the picture is missing, and the game shows it");
        }

        faults.TryEach(content.List("story", "??-*.json"), (file, found) => Map(content, file, found));
    }

    static void Map(ContentFolder content, string file, Faults faults)
    {
        var map = content.Load<StoryMap>(file, CatalogueJson.Default);
        Picture(content, file, "icon", map.Icon, faults);
        Picture(content, file, "map", map.Map, faults);

        // A map whose picture is missing, or that holds other than its twenty levels, is told by its own file alone.
        string picture = MapStops.PictureOf(map);
        if (!content.Exists($"{map.Map}.svg")) return;

        if (!MapStops.All(content).TryGetValue(picture, out var stops))
        {
            faults.Add(MapStops.File, $"there are no stops for \"{picture}\", the map of {file}");
        }
        else if (stops.Length < Campaign.LevelsPerMap)
        {
            faults.Add(MapStops.File, $"at $.{picture}: {stops.Length} stops for the {Campaign.LevelsPerMap} levels of {file}");
        }
        else
        {
            // A stop is a button on the map's picture, which would lie out of reach beyond it.
            var bounds = content.Picture(map.Map).Bounds;
            foreach (var (i, stop) in stops.Index().Where(stop => !bounds.Contains(stop.Item)))
            {
                faults.Add(MapStops.File, Invariant($"at $.{picture}[{i}]: the stop ({stop.X}, {stop.Y}) lies outside the map's picture, which runs from ({bounds.Min.X}, {bounds.Min.Y}) to ({bounds.Max.X}, {bounds.Max.Y})"));
            }
        }
    }

    static void Picture(ContentFolder content, string file, string field, string name, Faults faults)
    {
        if (!content.Exists($"{name}.svg")) faults.Add(file, $"at $.{field}: the picture {name}.svg is missing");
    }

    static string Invariant(FormattableString text) => text.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
