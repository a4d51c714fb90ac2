namespace TenBanners.Game.Foundation.Data;

/// <summary>All that is authored about fighters, opponents, the story, the modes and the shop. Games share its records.</summary>
public sealed record Catalogue(
    CharacterData CharacterData,
    PlayerData PlayerData,
    AiData AiData,
    StoryData StoryData,
    GameModeData GameModeData,
    PackageData PackageData)
{
    public static Catalogue Load(ContentFolder content)
    {
        // A map's file name begins with its two-digit place in the campaign.
        var maps = content.List("story", "??-*.json").Select(Read<StoryMap>);
        return new Catalogue(
            Read<CharacterData>("catalogue/characters.json"),
            Read<PlayerData>("catalogue/roster.json"),
            Read<AiData>("catalogue/ai.json"),
            new StoryData { StoryMaps = [.. maps] },
            Read<GameModeData>("catalogue/modes.json"),
            Read<PackageData>("catalogue/packages.json"));

        T Read<T>(string path) where T : class => content.Load<T>(path, CatalogueJson.Default);
    }
}
