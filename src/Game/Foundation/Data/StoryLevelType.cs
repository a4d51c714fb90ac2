namespace TenBanners.Game.Foundation.Data;

/// <summary>The rank of a story level's opponent.</summary>
public enum StoryLevelType
{
    Creep,
    Leader,
    Boss,
}
