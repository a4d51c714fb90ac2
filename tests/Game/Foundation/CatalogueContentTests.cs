using TenBanners.Game.Foundation.Data;

namespace TenBanners.Tests.Game.Foundation;

/// <summary>
/// Holds the authored catalogue to the house's rules of balance and story, which are choices of taste rather than of sense, so
/// the content check leaves them alone. What play needs of the catalogue is the check's, and its tests are in Checking.
/// </summary>
public sealed class CatalogueContentTests
{
    static readonly Catalogue Authored = Catalogue.Of(ContentFolder.Shipped);
    static readonly IReadOnlyList<StoryMap> Maps = Authored.StoryData.StoryMaps;
    static readonly IReadOnlyList<PlayerInfo> Roster = Authored.PlayerData.PlayerInfos;
    static readonly StoryLevel[] Levels = [.. Maps.SelectMany(map => map.StoryLevels)];

    [Fact]
    public void A_dearer_hero_of_a_currency_is_not_a_weaker_one()
    {
        var stats = Authored.CharacterData.CharacterInfos.ToDictionary(fighter => fighter.Id, fighter => fighter.CharacterStats);
        float Strength(PlayerInfo hero) => stats[hero.Id].Damage * stats[hero.Id].Hp;

        // The heroes owned from the start are given, not sold, whatever their price says.
        var sold = Roster.Skip(1).Where(hero => !Authored.PlayerData.UnlockIds.Contains(hero.Id)).ToList();
        foreach (var currency in new[] { PriceType.Gold, PriceType.Gem })
        {
            var byPrice = sold.Where(hero => hero.Price.Type == currency).OrderBy(hero => hero.Price.Value).ToList();
            Assert.All(byPrice.Zip(byPrice.Skip(1)), pair => Assert.True(
                Strength(pair.First) <= Strength(pair.Second),
                $"{pair.Second.Id} costs more than {pair.First.Id} but is weaker"));
        }
    }

    [Fact]
    public void The_story_meets_every_faction_fighter_once_in_order()
    {
        var factionFighters = Enum.GetValues<CharacterId>().Where(id => id > CharacterId.Random);
        Assert.Equal(factionFighters, Levels.Select(level => level.CharacterId));
    }

    [Fact]
    public void The_guide_opens_every_map_and_every_leader_and_boss_speaks()
    {
        Assert.All(Maps, map => Assert.All(map.Intro, line => Assert.Equal(TellingType.Npc, line.TellingType)));
        var scenes = Levels.Where(level => level.Type != StoryLevelType.Creep)
            .Select(level => level.StoryTelling)
            .SelectMany(telling => new[] { telling.Intro, telling.OutroWin, telling.OutroLose })
            .Concat(Maps.Select(map => map.Intro));
        Assert.All(scenes, Assert.NotEmpty);
    }
}
