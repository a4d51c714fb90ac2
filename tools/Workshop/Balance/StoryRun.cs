using TenBanners.Engine.Input;
using TenBanners.Game.Combat.Panels;
using TenBanners.Game.Foundation;
using TenBanners.Game.Foundation.Data;
using TenBanners.Game.FrontEnd.Dialogs;

namespace TenBanners.Workshop.Balance;

/// <summary>
/// Plays the whole story from a fresh save with the <see cref="Duelist"/>. Between levels it claims the star chests and buys
/// the strongest hero that its gold and gems allow; it watches no video, so it never revives or doubles a reward.
/// </summary>
public sealed class StoryRun
{
    /// <summary>More losses than this on one level make a wall.</summary>
    public const int MostLossesOnALevel = 10;

    /// <summary>More losses than this in the whole story, and it drags.</summary>
    const int MostLosses = 120;

    readonly Driver _game;
    readonly Dice _dice;
    readonly int[] _losses = new int[Campaign.Maps];
    readonly int[] _stars = new int[Campaign.Maps];
    readonly List<string> _names = [];
    readonly List<CharacterId> _bought = [];
    (int Map, int Level)? _wall;

    StoryRun(Driver game, Dice dice) => (_game, _dice) = (game, dice);

    static GameControl Context => GameControl.Instance;

    /// <summary>Plays the story to its end, or to the first wall.</summary>
    public static StoryRun Play(int seed)
    {
        using var game = Driver.StartAtHome(new Setup { Seed = seed });
        var run = new StoryRun(game, new Dice(unchecked(seed * 16807 + 3)));
        run.PlayAll();
        return run;
    }

    /// <summary>Prints the losses and stars by map and the heroes bought, and tells what is wrong.</summary>
    public IEnumerable<string> Report()
    {
        Console.WriteLine("| map | losses | stars |");
        Console.WriteLine("|---|---|---|");
        foreach (var (map, name) in _names.Index())
        {
            Console.WriteLine($"| {map + 1}. {name} | {_losses[map]} | {_stars[map]} of {Campaign.StarsPerMap} |");
        }

        Console.WriteLine();
        Console.WriteLine($"Heroes bought, in order: {string.Join(", ", _bought)}.");
        Console.WriteLine();
        if (_wall is var (wallMap, wallLevel)) yield return $"the story walls at map {wallMap + 1}, level {wallLevel + 1}";
        if (_losses.Sum() > MostLosses) yield return $"the story takes {_losses.Sum()} losses";
    }

    void PlayAll()
    {
        _names.AddRange(Context.GetStoryMaps.Select(map => map.NameEng));
        for (int map = 0; map < Campaign.Maps; map++)
        {
            for (int level = 0; level < Campaign.LevelsPerMap; level++)
            {
                if (!Clear(map, level))
                {
                    _wall = (map, level);
                    return;
                }

                _stars[map] = Utils.GetStarMapStory(map);
                ClaimChests(map);
            }
        }
    }

    bool Clear(int map, int level)
    {
        for (int losses = 0; losses <= MostLossesOnALevel; losses++)
        {
            Shop();
            if (Fight(map, level)) return true;

            _losses[map]++;
        }

        return false;
    }

    bool Fight(int map, int level)
    {
        var enemy = Context.GetStoryMaps[map].StoryLevels[level];
        _game.Play(new Bout(ModeType.Story, Utils.CharacterId, enemy.CharacterId, enemy.AiLevel, map, level));
        var outcome = Trial.PlayOut(_game, new Duelist(_game, _dice));
        _game.TapDialogueUntil(() => _game.Shows<WinPanel>() || _game.Shows<LosePanel>());

        // No double reward and no revival: both would take a video.
        PressPastAds("NoThanks");
        PressPastAds("Home");
        _game.WaitForLoad();
        return outcome.IsWon;
    }

    /// <summary>Presses a control once the interstitials and the plea for a rating in front of it are out of the way.</summary>
    void PressPastAds(string name)
    {
        _game.WaitUntil(() =>
        {
            if (_game.CanPress("Close ad")) _game.WatchVideo();
            else if (_game.Shows<RateDialog>()) _game.Tap(Key.Escape);
            return _game.CanPress(name);
        }, what: $"\"{name}\" can be pressed; these can: {string.Join(", ", _game.Reachable)}");
        _game.Press(name);
    }

    /// <summary>Opens every chest whose stars are reached, as the map's chest button does.</summary>
    static void ClaimChests(int map)
    {
        var chests = Context.GetStoryMaps[map].StoryGifts;
        for (int next = Utils.GetGiftMapStory(map); next < chests.Count && Utils.GetStarMapStory(map) >= chests[next].TargetStar; next++)
        {
            foreach (var gift in chests[next].Gifts) Context.Grant(gift);
            Utils.SetGiftMapStory(map, next + 1);
        }
    }

    /// <summary>Buys the strongest hero within reach that beats the one in use, as the heroes screen does, and uses it.</summary>
    void Shop()
    {
        var best = Context.GetPlayerInfos
            .Where(hero => Context.GetCharacterState(hero.Id) == State.Locked && IsAffordable(hero.Price))
            .Where(hero => Strength(hero.Id) > Strength(Utils.CharacterId))
            .MaxBy(hero => Strength(hero.Id));
        var owned = Context.GetPlayerInfos
            .Where(hero => hero.Id != CharacterId.Random && Context.GetCharacterState(hero.Id) != State.Locked)
            .MaxBy(hero => Strength(hero.Id))!;
        if (best is null)
        {
            Utils.CharacterId = owned.Id;
            return;
        }

        int price = (int)best.Price.Value;
        if (best.Price.Type == PriceType.Gold)
        {
            Utils.Golds -= price;
            Utils.AddAchievement(AchievementType.UsingGold, price);
        }
        else
        {
            Utils.Gems -= price;
            Utils.AddAchievement(AchievementType.UsingGem, price);
        }

        Context.UnlockCharacter(best.Id);
        Utils.CharacterId = best.Id;
        _bought.Add(best.Id);
    }

    static bool IsAffordable(Price price) => price.Type switch
    {
        PriceType.Gold => price.Value <= Utils.Golds,
        PriceType.Gem => price.Value <= Utils.Gems,
        _ => false,
    };

    /// <summary>What a blow takes, times how many blows it stands.</summary>
    static float Strength(CharacterId id)
    {
        if (id == CharacterId.Random) return 0;

        var stats = Context.GetCharacterStats(id);
        return stats.Damage * stats.Hp;
    }
}
