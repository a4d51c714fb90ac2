/*
 * Answers questions about characters, heroes, difficulties, modes and the story from the loaded
 * catalogue. LoadData fills four dictionaries by identifier, and until it has run their lookups
 * throw for a missing key. The story properties bypass the dictionaries and index the catalogue by
 * CurrentMapStory and CurrentLevelStory, which booking a story win moves on, so their answers
 * change with the player's progress.
 */
using TenBanners.Game.Foundation.Data;

namespace TenBanners.Game.Foundation;

// Lookups in the catalogue. They answer from the first load's data step on.
public sealed partial class GameControl
{
    readonly OrderedDictionary<CharacterId, CharacterInfo> _characterDictionary = [];
    /// <summary>
    /// Holds copies of the catalogue's heroes with the State taken from the save, so the
    /// catalogue's own entries don't show what the player owns.
    /// </summary>
    readonly OrderedDictionary<CharacterId, PlayerInfo> _playerDictionary = [];
    readonly OrderedDictionary<AiLevel, AiInfo> _aiDictionary = [];
    readonly OrderedDictionary<ModeType, GameModeInfo> _gameModeDictionary = [];

    /// <summary>A new list of the roster. Its entries are live: they show a hero's unlock at once.</summary>
    public List<PlayerInfo> GetPlayerInfos => [.. _playerDictionary.Values];

    public IReadOnlyList<StoryMap> GetStoryMaps => catalogue.StoryData.StoryMaps;
    public IReadOnlyList<PackageItem> GetPackageItems => catalogue.PackageData.Items;
    public DamageRatio GetDamageRatio => catalogue.CharacterData.DamageRatio;
    public MpRatio GetMpRatio => catalogue.CharacterData.MpRatio;

    /// <summary>
    /// Looked up again on each read, so it follows a change of AiLevel. A level without an entry
    /// throws.
    /// </summary>
    public AiInfo GetAiInfo => _aiDictionary[AiLevel];
    public string GetCurrentAiName => GetAiInfo.Name;

    public IReadOnlyList<Telling> GetMapStoryIntro => CurrentMap.Intro;
    public IReadOnlyList<Telling> GetLevelStoryIntro => CurrentLevel.StoryTelling.Intro;
    public IReadOnlyList<Telling> GetLevelStoryOutroWin => CurrentLevel.StoryTelling.OutroWin;
    public IReadOnlyList<Telling> GetLevelStoryOutroLose => CurrentLevel.StoryTelling.OutroLose;

    StoryMap CurrentMap => GetStoryMaps[CurrentMapStory];
    /// <summary>
    /// Both indexes are applied on each read, so once a win is booked this gives the following
    /// level. An index past the end of its list throws.
    /// </summary>
    StoryLevel CurrentLevel => CurrentMap.StoryLevels[CurrentLevelStory];

    /// <summary>
    /// Only identifiers on the roster have an entry; asking for an opponent throws, though
    /// GetCharacterInfo may know it.
    /// </summary>
    public State GetCharacterState(CharacterId id) => _playerDictionary[id].State;

    public CharacterInfo GetCharacterInfo(CharacterId id) => _characterDictionary[id];

    public string GetCharacterName(CharacterId id) => GetCharacterInfo(id).Name;

    public CharacterStats GetCharacterStats(CharacterId id) => GetCharacterInfo(id).CharacterStats;

    public GameModeInfo GetGameModeInfo(ModeType type) => _gameModeDictionary[type];

    /// <summary>The gifts in a list that is the caller's own.</summary>
    public List<Gift> GetGifts(IEnumerable<Gift> gifts) => [.. gifts];

    /// <summary>What the mode pays at the current <see cref="AiLevel"/>: nothing unless that is a menu difficulty.</summary>
    public List<Gift> GetGifts(ModeType type)
    {
        // The mode's rows must stand in the order of RealLevels, since the position there picks
        // the row. A level outside that list gives -1, for which ElementAtOrDefault returns null,
        // and the result is an empty list. A mode with too few rows ends the same way.
        var row = GetGameModeInfo(type).GameModeGifts.ElementAtOrDefault(RealLevels.IndexOf(AiLevel));
        return GetGifts(row?.Gifts ?? []);
    }

    /// <summary>
    /// Meant to run once: on a second run the filled dictionaries keep their first entries and log
    /// an error for each key, while the tournament is read from the save again.
    /// </summary>
    void LoadData()
    {
        foreach (var character in catalogue.CharacterData.CharacterInfos) Add(_characterDictionary, character.Id, character);
        foreach (var hero in catalogue.PlayerData.PlayerInfos)
            Add(_playerDictionary, hero.Id, hero with { State = Utils.GetStateCharacter(hero.Id) });
        foreach (var ai in catalogue.AiData.AiInfos) Add(_aiDictionary, ai.AiLevel, ai);
        foreach (var mode in catalogue.GameModeData.GameModes) Add(_gameModeDictionary, mode.ModeType, mode.GameModeInfo);
        GetTournamentData = Utils.GetTournament();
    }

    /// <summary>
    /// On a duplicate key the first entry stays and the later one is only logged, so loading goes
    /// on.
    /// </summary>
    static void Add<TKey, TValue>(OrderedDictionary<TKey, TValue> dictionary, TKey key, TValue value)
        where TKey : Enum
    {
        if (!dictionary.TryAdd(key, value)) Log.Error($"Contains Key {key}");
    }
}
