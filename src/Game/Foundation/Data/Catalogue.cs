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
    public const string CharactersFile = "catalogue/characters.json", AiFile = "catalogue/ai.json";

    /// <summary>The catalogue of a content folder, read once.</summary>
    public static Catalogue Of(ContentFolder content) => content.Built(Load);

    /// <summary>Reads the catalogue, and stops at a number that makes no sense, naming its file and its place.</summary>
    public static Catalogue Load(ContentFolder content)
    {
        var characters = Read<CharacterData>(CharactersFile);
        var ai = Read<AiData>(AiFile);
        CatalogueBounds.Check(characters, CharactersFile);
        CatalogueBounds.Check(ai, AiFile);

        // A map's file name begins with its two-digit place in the campaign.
        var maps = content.List("story", "??-*.json").Select(Read<StoryMap>);
        return new Catalogue(
            characters,
            Read<PlayerData>("catalogue/roster.json"),
            ai,
            new StoryData { StoryMaps = [.. maps] },
            Read<GameModeData>("catalogue/modes.json"),
            Read<PackageData>("catalogue/packages.json"));

        T Read<T>(string path) where T : class => content.Load<T>(path, CatalogueJson.Default);
    }
}
