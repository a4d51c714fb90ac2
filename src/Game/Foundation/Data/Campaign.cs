namespace TenBanners.Game.Foundation.Data;

/// <summary>The shape of the story, on which saves and screens rely. A test holds the content to it.</summary>
public static class Campaign
{
    public const int Maps = 10;
    public const int LevelsPerMap = 20;
    public const int ChestsPerMap = 3;
    public const int StarsPerLevel = 3;
    public const int StarsPerMap = LevelsPerMap * StarsPerLevel;

    /// <summary>A level's number across the whole campaign, counted from 1.</summary>
    public static int LevelNumber(int map, int level) => map * LevelsPerMap + level + 1;
}
