/*
 * Checks the daily quests and achievements: when a tier can be claimed, what it pays, when the day
 * starts over and where the Go buttons lead. The tests write progress straight into Utils, open
 * the panel, and claim by name through Claim, which also closes the reward that follows. Expected
 * sums come from the shipped quest book, on top of the 1000 gold of a fresh save.
 */
using TenBanners.Engine.Ui;
using TenBanners.Game.Foundation.Data;
using TenBanners.Game.FrontEnd.Quests;

namespace TenBanners.Tests.Game.FrontEnd;

public sealed class QuestTests
{
    static IReadOnlyList<DailyQuest> Dailies => QuestBook.Shipped.DailyQuests;

    [Fact]
    public void The_first_launch_offers_the_roll_call_and_claiming_it_clears_the_badge()
    {
        using var game = HomeGame.Start();
        Assert.True(game.HasBadge("Quests"));

        game.Press("Quests");
        // Launching the game already fulfils the login quest, so it is the one claim on offer.
        Assert.Equal(["Claim Login"], Claims(game));
        Claim(game, "Login");
        game.Press("Back");

        Assert.Equal(1000 + Dailies[(int)DailyQuestType.Login].Gifts[0].Value, Utils.Golds);
        Assert.False(game.HasBadge("Quests"));
    }

    [Fact]
    public void Reached_tiers_are_claimed_in_a_row_and_a_double_click_takes_only_one()
    {
        using var game = HomeGame.Start();
        // Progress 4 reaches the first two tiers but not the third, whose target is 5. The row
        // therefore goes from 4/1 to 4/5 after two claims and offers Go in place of Claim.
        Utils.SetDailyQuest(DailyQuestType.FightVersus, 4);
        var tiers = Dailies[(int)DailyQuestType.FightVersus].Gifts;
        game.Press("Quests");
        game.Wait(1);
        Assert.Contains("4/1", game.Texts);

        game.DoubleClick("Claim FightVersus");
        // Checked before Accept: the second click must not have claimed the next tier as well.
        Assert.Equal(1000 + tiers[0].Value, Utils.Golds);
        game.Press("Accept");
        Claim(game, "FightVersus");

        Assert.Equal(1000 + tiers[0].Value + tiers[1].Value, Utils.Golds);
        Assert.Contains("4/5", game.Texts);
        Assert.True(game.CanPress("Go FightVersus"));
    }

    [Fact]
    public void Finishing_all_is_offered_after_the_very_last_tier_and_shows_on_the_badge_after_a_restart()
    {
        var setup = new Setup();
        using (var game = HomeGame.Start(setup))
        {
            // Leaves out FinishAll, which is earned by claiming the others, and Login, which the
            // launch fulfils. A progress of 9 reaches the tiers of the rest.
            foreach (var quest in Enum.GetValues<DailyQuestType>().Skip(2)) Utils.SetDailyQuest(quest, 9);
            game.Press("Quests");
            foreach (var (type, quest) in Dailies.Index().Skip(1))
            {
                foreach (var _ in quest.Gifts)
                {
                    // Asked before each claim, the very last included, so one tier still open is
                    // enough to hold FinishAll back.
                    Assert.False(game.CanPress("Claim FinishAll"));
                    Claim(game, $"{(DailyQuestType)type}");
                }
            }
        }

        using var again = HomeGame.Start(setup);
        Assert.True(again.HasBadge("Quests"));
        again.Press("Quests");
        Claim(again, "FinishAll");

        Assert.Empty(Claims(again));
        // The sum covers the tiers of the whole book, so a tier paid twice or lost in the restart
        // would show.
        Assert.Equal(1000 + Dailies.Sum(quest => quest.Gifts.Sum(tier => tier.Value)), Utils.Golds);
    }

    /// <summary>
    /// The clock starts at 10:30, so 13.4 hours lead to 23:54 and 13.6 to 00:06. After the roll
    /// call midnight no longer counts: 23.9 hours end at 10:24 the next day, still within the 24
    /// hours, and 24.1 are past them.
    /// </summary>
    [Theory]
    [InlineData(false, 13.4, false)]
    [InlineData(false, 13.6, true)] // past midnight
    [InlineData(true, 23.9, false)] // the roll call moved the day's start to 10:30
    [InlineData(true, 24.1, true)]
    public void The_quests_start_over_at_midnight_or_a_day_after_the_roll_call(bool rollCall, double hours, bool startsOver)
    {
        using var game = HomeGame.Start();
        game.Press("Quests");
        if (rollCall) Claim(game, "Login");
        game.Press("Back");
        // Leaves progress and claimed tiers behind, so that a new day has something to clear.
        Utils.SetDailyQuest(DailyQuestType.Spin, 2);
        Utils.SetDailyQuestGift(DailyQuestType.Spin, 1);
        Utils.SetDailyQuestGift(DailyQuestType.FinishAll, 1);

        game.Setup.Clock.Advance(TimeSpan.FromHours(hours));
        game.Press("Quests");

        // A new day counts one more login and clears the progress and both claim counters;
        // otherwise the values set above stay.
        Assert.Equal(
            startsOver ? (2, 0, 0, 0) : (1, 2, 1, 1),
            (Utils.ProfilerLogin, Utils.GetDailyQuest(DailyQuestType.Spin), Utils.GetDailyQuestGift(DailyQuestType.Spin),
                Utils.GetDailyQuestGift(DailyQuestType.FinishAll)));
        // The roll call is open on a new day, or on the same day if it has not been claimed yet.
        Assert.Equal(startsOver || !rollCall, Claims(game).Contains("Claim Login"));
    }

    [Fact]
    public void The_login_achievement_shows_the_saved_days_and_pays_on_the_day_itself()
    {
        var tier = QuestBook.Shipped.Achievements[(int)AchievementType.Login].Gifts[0];
        // The launch itself counts as a day, so saving two days short of the target shows one day
        // short.
        using var game = HomeGame.Start(save: () => Utils.ProfilerLogin = tier.Target - 2);
        game.Press("Quests");
        game.Press("Tab achievements");
        Assert.Contains($"{tier.Target - 1}/{tier.Target}", game.Texts);
        Assert.Empty(Claims(game));

        game.Setup.Clock.Advance(TimeSpan.FromDays(1));
        // The day changes while the panel is open, and switching tabs is enough to bring the count
        // up to date.
        game.Press("Tab daily");
        game.Press("Tab achievements");
        Claim(game, "Login");

        // Gems start at 0, so the whole balance must equal the tier's gift.
        Assert.Equal(tier.Gift, new Gift(GiftType.Gem, Utils.Gems));
        Assert.Equal(1, Utils.GetAchievementGift(AchievementType.Login));
    }

    /// <summary>
    /// Quests without a mode leave ModeType at None: Spin opens the wheel, and FinishAll just
    /// closes the panel, which makes the Quests button reachable again.
    /// </summary>
    [Theory]
    [InlineData(DailyQuestType.FightStory, ModeType.Story, "Back")]
    [InlineData(DailyQuestType.FightVersus, ModeType.Versus, "Back")]
    [InlineData(DailyQuestType.FightTournament, ModeType.Tournament, "Back")]
    [InlineData(DailyQuestType.Spin, ModeType.None, "Free spin")]
    [InlineData(DailyQuestType.FinishAll, ModeType.None, "Quests")]
    public void Go_leads_to_where_the_quest_is_done(DailyQuestType quest, ModeType mode, string control)
    {
        using var game = HomeGame.Start();
        game.Press("Quests");

        game.Press($"Go {quest}");
        game.Wait(1);

        Assert.False(game.Shows<QuestPanel>());
        Assert.Equal(mode, GameControl.Instance.ModeType);
        Assert.True(game.CanPress(control));
    }

    /// <summary>
    /// Accept closes the reward dialog, which has to be gone before the next claim can be pressed.
    /// </summary>
    static void Claim(Driver game, string quest)
    {
        game.Press($"Claim {quest}");
        game.Press("Accept");
    }

    /// <summary>
    /// Finds claims by the start of the control's name, such as "Claim Login"; an empty result
    /// means that nothing is on offer in the open tab.
    /// </summary>
    static IEnumerable<string> Claims(Driver game) =>
        game.All<Control>().Select(control => control.Name).Where(name => name.StartsWith("Claim", StringComparison.Ordinal));
}
