using TenBanners.Game.Foundation.Data;

namespace TenBanners.Tests.Game.Foundation;

/// <summary>Holds the authored catalogue to what the rules and the screens take for granted.</summary>
public sealed class CatalogueContentTests
{
    static readonly Catalogue Authored = Catalogue.Load(ContentFolder.Shipped);
    static readonly IReadOnlyList<StoryMap> Maps = Authored.StoryData.StoryMaps;
    static readonly IReadOnlyList<PlayerInfo> Roster = Authored.PlayerData.PlayerInfos;
    static readonly IReadOnlyList<PackageItem> Packs = Authored.PackageData.Items;
    static readonly StoryLevel[] Levels = [.. Maps.SelectMany(map => map.StoryLevels)];

    [Fact]
    public void Every_fighter_level_mode_and_pack_has_one_entry()
    {
        var fighters = Authored.CharacterData.CharacterInfos;
        Assert.Equal(Enum.GetValues<CharacterId>(), fighters.Select(fighter => fighter.Id).Order());
        Assert.Equal(Enum.GetValues<AiLevel>(), Authored.AiData.AiInfos.Select(ai => ai.AiLevel).Order());
        Assert.Equal(Enum.GetValues<ModeType>()[1..], Authored.GameModeData.GameModes.Select(mode => mode.ModeType).Order());
        Assert.Equal(Enum.GetValues<ShopPackageId>(), Packs.Select(pack => pack.PackId));
        Assert.All(
            fighters.Where(fighter => fighter.Id != CharacterId.Random),
            fighter => Assert.True(fighter.CharacterStats is { Damage: > 0, Hp: > 0, Mp: > 0, Critical: >= 0 and <= 100 }));
    }

    [Fact]
    public void The_roster_opens_with_the_random_choice_and_every_hero_can_be_had_by_play()
    {
        var starters = Authored.PlayerData.UnlockIds;
        Assert.Equal(CharacterId.Random, Roster[0].Id);
        Assert.Equal(Enum.GetValues<CharacterId>().Where(id => id.IsHero()), Roster.Skip(1).Select(hero => hero.Id).Order());
        Assert.Contains(CharacterId.Random, starters);
        Assert.Contains(default, starters); // The hero that a fresh save has selected.
        Assert.All(
            Roster.Where(hero => !starters.Contains(hero.Id)),
            hero => Assert.True(hero.Price is { Type: not PriceType.InApp, Value: >= 1 }));
    }

    [Fact]
    public void Heroes_differ_and_a_dearer_one_is_a_stronger_one()
    {
        var stats = Authored.CharacterData.CharacterInfos.ToDictionary(fighter => fighter.Id, fighter => fighter.CharacterStats);
        float Strength(PlayerInfo hero) => stats[hero.Id].Damage * stats[hero.Id].Hp;
        var heroes = Roster.Skip(1).ToList();

        Assert.Equal(heroes.Count, heroes.Select(hero => stats[hero.Id]).Distinct().Count());
        foreach (var currency in new[] { PriceType.Gold, PriceType.Gem })
        {
            var byPrice = heroes.Where(hero => hero.Price.Type == currency).OrderBy(hero => hero.Price.Value).ToList();
            Assert.All(byPrice.Zip(byPrice.Skip(1)), pair => Assert.True(
                Strength(pair.First) <= Strength(pair.Second),
                $"{pair.Second.Id} costs more than {pair.First.Id} but is weaker"));
        }
    }

    [Fact]
    public void The_story_meets_every_faction_fighter_in_order_and_its_chests_can_be_reached()
    {
        Assert.Equal(Campaign.Maps, Maps.Count);
        var factionFighters = Enum.GetValues<CharacterId>().Where(id => id > CharacterId.Random);
        Assert.Equal(factionFighters, Levels.Select(level => level.CharacterId));
        Assert.All(Levels, level => Assert.Equal(RankOf(level.CharacterId), level.Type));
        Assert.All(Maps, map =>
        {
            int[] targets = [.. map.StoryGifts.Select(chest => chest.TargetStar)];
            Assert.Equal((Campaign.LevelsPerMap, Campaign.ChestsPerMap), (map.StoryLevels.Count, targets.Length));
            Assert.Equal(targets.Distinct().Order(), targets);
            Assert.All(targets, target => Assert.InRange(target, 1, Campaign.StarsPerMap));
        });
    }

    [Fact]
    public void The_guide_opens_every_map_and_every_leader_and_boss_has_lines_in_both_languages()
    {
        Assert.All(Maps, map => Assert.All(map.Intro, line => Assert.Equal(TellingType.Npc, line.TellingType)));
        var scenes = Levels.Where(level => level.Type != StoryLevelType.Creep)
            .Select(level => level.StoryTelling)
            .SelectMany(telling => new[] { telling.Intro, telling.OutroWin, telling.OutroLose })
            .Concat(Maps.Select(map => map.Intro));
        Assert.All(scenes, scene =>
        {
            Assert.NotEmpty(scene);
            Assert.All(scene, line => Assert.True(line is { ContentEng.Length: > 0, ContentVie.Length: > 0 }));
        });
    }

    [Fact]
    public void Rewards_are_what_their_screens_can_pay_and_show()
    {
        var modeRows = Authored.GameModeData.GameModes.Where(mode => mode.ModeType is ModeType.Versus or ModeType.Tournament)
            .Select(mode => mode.GameModeInfo.GameModeGifts).ToList();
        Assert.All(modeRows, rows => Assert.Equal(GameControl.RealLevels.Length, rows.Count));

        var currencyOnly = modeRows.SelectMany(rows => rows).Select(row => row.Gifts)
            .Concat(Maps.SelectMany(map => map.StoryGifts).Select(chest => chest.Gifts))
            .Concat(Levels.Select(level => level.MoreGift)).ToList();
        Assert.All(currencyOnly, gifts => Assert.DoesNotContain(gifts, IsHero));

        var rewards = currencyOnly.Concat(Levels.Select(level => level.FirstGift)).ToList();
        Assert.All(rewards, gifts => Assert.Distinct(gifts.Select(gift => gift.Type)));

        // Only a pack may hold several heroes.
        Assert.All(Packs, pack => Assert.Distinct(pack.Gifts.Select(gift => IsHero(gift) ? gift : gift with { Value = 0 })));
        Assert.Contains(Packs[(int)ShopPackageId.OneForAll].Gifts, IsHero);
        Assert.All(rewards.Concat(Packs.Select(pack => pack.Gifts)), gifts =>
        {
            Assert.NotEmpty(gifts);
            Assert.All(gifts, gift => Assert.True(IsHero(gift) ? ((CharacterId)gift.Value).IsHero() : gift.Value > 0));
        });
    }

    [Fact]
    public void No_table_of_the_opponent_chooses_what_its_mana_band_cannot_pay_for()
    {
        var costs = Authored.CharacterData.MpRatio;
        Assert.True(0 < costs.Skill1 && costs.Skill1 < costs.Dash && costs.Dash < costs.Skill2 && costs.Skill2 < costs.Skill3);

        // A full bar picks from the last table whatever its size, so every bar must hold the dearest skill.
        Assert.All(
            Authored.CharacterData.CharacterInfos.Where(fighter => fighter.Id != CharacterId.Random),
            fighter => Assert.True(fighter.CharacterStats.Mp >= costs.Skill3));

        // The moves that cost mana are listed in AiType from the cheapest up, after the free ones.
        const AiType free = AiType.Jump;
        Assert.All(Authored.AiData.AiInfos, ai =>
        {
            (IReadOnlyList<AiStats> Rows, AiType Dearest)[] tables =
            [
                (ai.AiBase.StatsMp0, free), (ai.AiBase.StatsMp1, AiType.Skill1), (ai.AiBase.StatsMpDash, AiType.Dash),
                (ai.AiBase.StatsMp2, AiType.Skill2), (ai.AiBase.StatsMp3, AiType.Skill3),
                (ai.AiFull.StatsNoTransform, AiType.Skill3), (ai.AiDefense.Stats, AiType.Dash),
                (ai.AiBreaking.StatsMp0, free), (ai.AiBreaking.StatsMp1, AiType.Skill1), (ai.AiBreaking.StatsMpDash, AiType.Dash),
            ];
            Assert.All(tables, table =>
            {
                Assert.NotEmpty(table.Rows);
                Assert.All(table.Rows, row => Assert.True(row.Percent > 0 && row.AiType <= table.Dearest));
            });
        });
    }

    static bool IsHero(Gift gift) => gift.Type == GiftType.Character;

    static StoryLevelType RankOf(CharacterId id) =>
        $"{id}".Contains("Soldier") ? StoryLevelType.Creep
        : $"{id}".Contains("Leader") ? StoryLevelType.Leader
        : StoryLevelType.Boss;
}
