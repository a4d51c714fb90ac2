using TenBanners.Game.Foundation.Data;

namespace TenBanners.Game.Foundation;

// Progress along the campaign.
public static partial class Utils
{
    /// <summary>The furthest map that is open. Once the story is finished it is one past the last map.</summary>
    public static int CurrentMapStory
    {
        get => MyPref.GetCount("Story", Campaign.Maps);
        set => MyPref.SetCount("Story", value, Campaign.Maps);
    }

    /// <summary>The map's next level to clear. Once the map is finished it is one past the last level.</summary>
    public static int GetLevelInMapStory(int map) => MyPref.GetCount($"Story_{map}_Level", Campaign.LevelsPerMap);

    public static void SetLevelInMapStory(int map, int value) =>
        MyPref.SetCount($"Story_{map}_Level", value, Campaign.LevelsPerMap);

    /// <summary>The best stars of the map's levels, added up.</summary>
    public static int GetStarMapStory(int map) => MyPref.GetCount($"Story_{map}_Star", Campaign.StarsPerMap);

    public static void SetStarMapStory(int map, int value) => MyPref.SetCount($"Story_{map}_Star", value, Campaign.StarsPerMap);

    /// <summary>How many of the map's star chests have been claimed.</summary>
    public static int GetGiftMapStory(int map) => MyPref.GetCount($"Story_{map}_Star_Collect", Campaign.ChestsPerMap);

    public static void SetGiftMapStory(int map, int value) =>
        MyPref.SetCount($"Story_{map}_Star_Collect", value, Campaign.ChestsPerMap);

    /// <summary>Whether the map's opening dialogue has been shown.</summary>
    public static bool GetTellingMapStory(int map) => MyPref.GetBool($"Story_{map}_Telling", false);

    public static void SetTellingStoryMap(int map, bool value) => MyPref.SetBool($"Story_{map}_Telling", value);

    /// <summary>The level's best stars.</summary>
    public static int GetStarLevelInMapStory(int map, int level) =>
        MyPref.GetCount($"Story_{map}_Level_{level}_Star", Campaign.StarsPerLevel);

    public static void SetStarLevelInMapStory(int map, int level, int star) =>
        MyPref.SetCount($"Story_{map}_Level_{level}_Star", star, Campaign.StarsPerLevel);
}
