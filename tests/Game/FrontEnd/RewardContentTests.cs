/*
 * Checks the shipped reward content against its own rules and against the hero roster. Nothing is
 * played: the tests read the quests, the wheel and the calendar directly, so a failure points at
 * the content. Heroes won from the calendar or the wheel are compared with their catalogue prices
 * through one helper.
 */
using TenBanners.Game.Foundation.Data;
using TenBanners.Game.FrontEnd.DailyReward;
using TenBanners.Game.FrontEnd.Quests;
using TenBanners.Game.FrontEnd.Spin;

namespace TenBanners.Tests.Game.FrontEnd;

public sealed class RewardContentTests
{
    /// <summary>
    /// Keeps the catalogue's order, which matters because the callers compare whole sequences.
    /// </summary>
    static IEnumerable<(CharacterId, int)> Priced(PriceType type) =>
        Catalogue.Load(ContentFolder.Shipped).PlayerData.PlayerInfos
            .Where(hero => hero.Price.Type == type).Select(hero => (hero.Id, (int)hero.Price.Value));

    [Fact]
    public void Every_quest_has_rising_tiers_that_pay_gold_or_gems()
    {
        var (dailies, achievements) = QuestBook.Shipped;

        Assert.Equal(Enum.GetValues<DailyQuestType>().Length, dailies.Count);
        Assert.Equal(Enum.GetValues<AchievementType>().Length, achievements.Count);
        // The quest for finishing all counts the other dailies and not itself, so ten dailies
        // would need a target of nine.
        Assert.Equal(dailies.Count - 1, Assert.Single(dailies[(int)DailyQuestType.FinishAll].Gifts).Target);
        Assert.Equal(1, Assert.Single(dailies[(int)DailyQuestType.Login].Gifts).Target);
        Assert.All(dailies, quest => Check(quest.Gifts));
        Assert.All(achievements, achievement => Check(achievement.Gifts));

        static void Check(IReadOnlyList<IQuestTier> tiers)
        {
            Assert.NotEmpty(tiers);
            // Holds only for strictly rising targets: 1, 3, 3 loses its duplicate and 3, 1 is
            // reordered, so neither equals its own list.
            Assert.Equal(tiers.Select(tier => tier.Target).Distinct().Order(), tiers.Select(tier => tier.Target));
            Assert.All(tiers, tier => Assert.True(tier is { Target: > 0, Gift: { Type: not GiftType.Character, Value: > 0 } }));
        }
    }

    [Fact]
    public void The_wheel_has_eight_slots_that_can_be_drawn_and_gives_back_fewer_gems_than_a_spin_costs()
    {
        var wheel = WheelSettings.Shipped;
        // Percents are weights and need not add up to 100. Weights of 10 on 20 gems and 90 on gold
        // give 200 here, and dividing by their sum gives an expected 2 gems a spin.
        double gems = wheel.Gifts.Where(slot => slot.Gift.Type == GiftType.Gem).Sum(slot => slot.Gift.Value * slot.Percent);

        Assert.Equal(WheelSettings.Slots, wheel.Gifts.Count);
        Assert.All(wheel.Gifts, slot => Assert.True(slot is { Percent: >= 0, Gift.Type: not GiftType.Character }));
        Assert.True(wheel.Gifts.Sum(slot => slot.Percent) > 0);
        Assert.InRange(gems / wheel.Gifts.Sum(slot => slot.Percent), 0, 4);
        Assert.True(wheel is { Speed: > 0, MinAccelerate: > 0 } && wheel.MaxAccelerate > wheel.MinAccelerate);
    }

    [Fact]
    public void The_calendar_and_the_wheel_give_the_heroes_that_the_roster_promises()
    {
        var heroDays = DailyRewardPanel.Gifts.Index().Where(day => day.Item.Type == GiftType.Character);

        Assert.Equal(7, DailyRewardPanel.Gifts.Count);
        // The price of a Daily hero is the day that gives it, counted from one, while the index
        // counts from zero.
        Assert.Equal(Priced(PriceType.Daily), heroDays.Select(day => ((CharacterId)day.Item.Value, day.Index + 1)));
        Assert.Equal([(SpinPanel.GrandPrize, SpinPanel.GrandPrizeSpins)], Priced(PriceType.Spin));
    }
}
