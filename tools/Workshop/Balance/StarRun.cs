using System.Collections.Concurrent;
using TenBanners.Game.Combat;
using TenBanners.Game.Foundation;
using TenBanners.Game.Foundation.Data;

namespace TenBanners.Workshop.Balance;

/// <summary>
/// Plays every story level with the strongest hero, each from a save that has just reached it, and tells which levels
/// keep their third star out of reach: a quick win that keeps half the health.
/// </summary>
public static class StarRun
{
    public const int Tries = 8;
    public const CharacterId Strongest = CharacterId.TavroSix;

    /// <summary>The levels, as (map, level), whose three stars were not won in any try.</summary>
    public static List<(int Map, int Level)> Play(int seed)
    {
        var missed = new ConcurrentBag<(int, int)>();
        var levels = Enumerable.Range(0, Campaign.Maps)
            .SelectMany(map => Enumerable.Range(0, Campaign.LevelsPerMap).Select(level => (map, level)));
        Parallel.ForEach(levels, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, at =>
        {
            if (!Enumerable.Range(0, Tries).Any(attempt => IsThreeStars(at.map, at.level, seed + attempt))) missed.Add(at);
        });
        return [.. missed.Order()];
    }

    static bool IsThreeStars(int map, int level, int seed)
    {
        using var game = Driver.StartAtHome(new Setup { Seed = seed }, save: () => Reach(map, level));
        var enemy = GameControl.Instance.GetStoryMaps[map].StoryLevels[level];
        game.Play(new Bout(ModeType.Story, Strongest, enemy.CharacterId, enemy.AiLevel, map, level));
        var outcome = Trial.PlayOut(game, new Duelist(game, new Dice(seed)));
        return outcome.IsWon && game.Match.Timer >= GameController.StarTime && game.Match.Player.Is50Hp;
    }

    /// <summary>A save that has cleared everything before the level, and owns the strongest hero.</summary>
    static void Reach(int map, int level)
    {
        Utils.CurrentMapStory = map;
        for (int earlier = 0; earlier < map; earlier++) Utils.SetLevelInMapStory(earlier, Campaign.LevelsPerMap);
        Utils.SetLevelInMapStory(map, level);
        Utils.SetStateCharacter(Strongest, State.Unlocked);
        Utils.CharacterId = Strongest;
    }
}
