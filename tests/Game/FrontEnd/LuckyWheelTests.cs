/*
 * Checks the lucky wheel through its buttons: what a spin costs, counts and pays, when the free
 * spin returns, and what survives closing the game. Tests that begin on the wheel's page come
 * through AtWheel, then press controls by name and compare Wealth and Counts with what the slots
 * should pay. Expected prizes and waits are read from the shipped wheel settings, so they follow
 * the settings when those change. A test that needs particular slots calls Rig after the press
 * that starts the spin, because the press draws its own.
 */
using TenBanners.Engine.Input;
using TenBanners.Game.Foundation.Data;
using TenBanners.Game.FrontEnd.Dialogs;
using TenBanners.Game.FrontEnd.Popups;
using TenBanners.Game.FrontEnd.Spin;

namespace TenBanners.Tests.Game.FrontEnd;

public sealed class LuckyWheelTests
{
    static IEnumerable<CharacterId> Heroes => Enum.GetValues<CharacterId>().Where(id => id.IsHero());

    /// <summary>
    /// A fresh save reads (1000, 0, 2), the balance from which the expected sums below start.
    /// Heroes counts each one whose state is not Locked.
    /// </summary>
    static (int Gold, int Gems, int Heroes) Wealth =>
        (Utils.Golds, Utils.Gems, Heroes.Count(hero => Utils.GetStateCharacter(hero) != State.Locked));

    [Fact]
    public void Every_spin_stops_on_the_slot_that_it_pays_and_pays_only_then()
    {
        // With no hero left to offer, the hero slot pays gems as well, so each prize can be
        // checked as either gold or gems.
        using var game = AtWheel(save: () => OwnAllBut());
        var wheel = game.Find<Wheel>();
        for (int spin = 0; spin < 12; spin++)
        {
            var before = Wealth;
            game.Press("Free spin");
            game.Wait(3);
            // Three seconds in, the wheel is still turning and nothing may have been paid yet.
            Assert.Equal(before, Wealth);

            // Added to the three seconds already waited, this allows a spin 3.3 to 4.8 seconds in
            // all.
            Assert.InRange(game.WaitUntil(() => !wheel.IsSpinning), 0.3f, 1.8f);
            // Eight slots of 45 degrees each. Adding a full turn keeps negative angles down to
            // -360 from giving a negative index: -90 becomes 270 / 45 = slot 6, and 0 becomes 8,
            // which the remainder below folds back to slot 0.
            float slot = (wheel.Current + 360) / 45;
            var (type, value) = WheelSettings.Shipped.Gifts[(int)MathF.Round(slot) % 8].Gift;
            // A quarter of a slot is 11.25 degrees, so the wheel rests well inside the slot that
            // it pays and not near a border.
            Assert.InRange(slot - MathF.Round(slot), -0.25f, 0.25f);
            Assert.Equal(type == GiftType.Gold ? (value, 0) : (0, value), (Utils.Golds - before.Gold, Utils.Gems - before.Gems));
            game.Press("Accept");
            game.Setup.Clock.Advance(FreeSpinWait);
        }

        Assert.Equal((12, 12, 12), Counts());
    }

    [Fact]
    public void The_free_spin_and_its_badge_come_back_after_the_wheels_wait()
    {
        using var game = AtWheel();
        game.Press("Free spin");
        Assert.Contains($"{new Texts("wheel")["freeAfter"].Eng}<color=yellow>{Countdown.Format(FreeSpinWait)}</color>", game.Texts);
        game.Press("Accept");
        // One minute short of the wait, the badge must still be missing from the home screen.
        game.Setup.Clock.Advance(FreeSpinWait - TimeSpan.FromMinutes(1));
        game.Press("Back");
        Assert.False(game.HasBadge("Wheel"));

        game.Press("Wheel");
        game.Wait(1);
        Assert.False(game.CanPress("Free spin"));
        // The last minute passes while the page is open, so a single step has to bring the button
        // back without a new visit.
        game.Setup.Clock.Advance(TimeSpan.FromMinutes(1));
        game.Step();
        Assert.True(game.CanPress("Free spin"));

        game.Press("Back");
        Assert.True(game.HasBadge("Wheel"));
    }

    [Fact]
    public void Nothing_answers_while_the_wheel_turns()
    {
        // 79 spins and 100 gems put the grand prize and a second purchase within reach, so a press
        // that got through would show in the numbers below.
        using var game = AtWheel(save: () => (Utils.Gems, SpinPanel.SpinCount) = (100, 79));

        game.DoubleClick("Ten spins");
        foreach (string control in (string[])["Free spin", "Video spin", "Claim hero", "BuyGold", "Back"]) game.Press(control);
        game.Tap(Key.Escape);

        Assert.True(game.Find<Wheel>().IsSpinning);
        // The double click costs 50 gems once, and the unchanged two heroes show that the grand
        // prize was not claimed, although the count has passed 80.
        Assert.Equal((1000, 50, 2), Wealth);
        Assert.Equal((89, 10, 10), Counts());
        Assert.False(PopupManager.Instance.IsShopEnable || Time.Suspended);
    }

    [Fact]
    public void A_video_earns_a_spin_only_when_it_is_watched_to_the_end()
    {
        using var game = AtWheel();
        game.Press("Video spin");
        game.Press("Close ad");
        game.Wait(1);
        Assert.Equal((0, 0, 0), Counts());

        game.Press("Video spin");
        game.WaitUntil(game.Shows<RewardDialog>);

        Assert.Equal((1, 1, 1), Counts());
        Assert.Single(SentEvents.Names, "ADS_VIDEO_SPIN");
    }

    [Fact]
    public void Ten_spins_cost_fifty_gems_and_reach_the_bar_when_they_are_claimed()
    {
        // One gem short of the price, so the refusal must take nothing and count no spin.
        using var game = AtWheel(save: () => Utils.Gems = 49);
        game.Press("Ten spins");
        Assert.Contains("Not enough gem !!!", game.Texts);
        Assert.Equal((49, 0), (Utils.Gems, SpinPanel.SpinCount));

        Utils.Gems = 50;
        game.Press("Ten spins");
        Rig("0000022555");
        game.Wait(6);
        game.Press("BuyGem");
        // While the prizes wait to be claimed, the bar keeps the balance from before them; 1000
        // gold and the 0 gems left after paying 50.
        Assert.Equal(["1000 0"], game.WatchBar());
        game.DoubleClick("Claim prizes");

        var (gold, gems) = Paid("0000022555");
        // The bar may pass through several values on its way, so only the last one is compared
        // with the new balance.
        Assert.Equal($"{1000 + gold} {gems}", game.WatchBar()[^1]);
        Assert.Equal((1000 + gold, gems, 50), (Utils.Golds, Utils.Gems, Utils.GetAchievement(AchievementType.UsingGem)));
        Assert.True(game.CanPress("Back"));
    }

    [Theory]
    [InlineData(1)] // while it turns
    [InlineData(6)] // while the prizes are revealed
    public void A_spin_pays_exactly_once_however_the_game_is_closed(float closedAfter)
    {
        // The same Setup goes into each start, which is how the save outlives the game that is
        // disposed.
        var setup = new Setup();
        using (var game = AtWheel(setup, () => Utils.Gems = 50))
        {
            game.Press("Ten spins");
            Rig("0000000277");
            game.Wait(closedAfter);
        }

        // The two sevens are left out because they pay heroes here: two owned at the start and two
        // won make the four expected. The second restart proves that the debt was cleared with the
        // first payment.
        var (gold, gems) = Paid("00000002");
        for (int restart = 0; restart < 2; restart++)
        {
            using var game = HomeGame.Start(setup);
            Assert.Equal((1000 + gold, gems, 4), Wealth);
            Assert.Equal([$"{1000 + gold} {gems}"], game.WatchBar(seconds: 0.1f));
        }
    }

    /// <summary>
    /// A slot past the last one, a sign that is no digit, and eleven slots where a spin draws at
    /// most ten. Each is already in the save when the game starts.
    /// </summary>
    [Theory]
    [InlineData("8")]
    [InlineData("-1")]
    [InlineData("33333333333")]
    public void A_damaged_record_of_a_spin_pays_nothing(string owed)
    {
        using var game = HomeGame.Start(save: () => Rig(owed));

        Assert.Equal((1000, 0, 2), Wealth);
    }

    [Fact]
    public void The_hero_slot_pays_its_hero_and_gems_once_none_is_left()
    {
        using var game = AtWheel(save: () => OwnAllBut(CharacterId.Dresk));
        game.Press("Free spin");
        Rig("7");
        game.WaitUntil(game.Shows<RewardDialog>);
        var (_, gems) = Paid("7");
        Assert.Contains("UNLOCK_CHARACTER_DRESK", SentEvents.Names);
        Assert.DoesNotContain($"{gems}", game.Texts);

        game.Press("Accept");
        // With Dresk won, no hero is left to offer and the slot shows its gems instead. The final
        // balance equals one such payment, so the first spin paid the hero alone.
        Assert.Contains($"{gems}", game.Texts);
        game.Setup.Clock.Advance(FreeSpinWait);
        game.Press("Free spin");
        Rig("7");
        game.Press("Accept");

        Assert.Equal((gems, CharacterId.Dresk), (Utils.Gems, SpinPanel.CharacterGift));
    }

    [Fact]
    public void The_eightieth_spin_earns_the_grand_prize_for_good()
    {
        using var game = AtWheel(save: () => SpinPanel.SpinCount = 79);
        Assert.Contains("<color=yellow>79</color>/80", game.Texts);
        Assert.False(game.CanPress("Claim hero"));

        // The free spin is the eightieth. Leaving and opening the wheel again at the end shows
        // that the claim is remembered.
        string[] presses = ["Free spin", "Accept", "Claim hero", "Accept", "Back", "Wheel"];
        foreach (string control in presses) game.Press(control);

        Assert.Single(SentEvents.Names, "UNLOCK_CHARACTER_OMBRIX");
        Assert.Contains("CLAIMED", game.Texts);
        // Texts is a sequence of whole strings, so this looks for a label that reads exactly CLAIM
        // and is not upset by CLAIMED.
        Assert.DoesNotContain("CLAIM", game.Texts);
    }

    static Driver AtWheel(Setup? setup = null, Action? save = null)
    {
        var game = HomeGame.Start(setup, save);
        game.Press("Wheel");
        game.Wait(1);
        return game;
    }

    static TimeSpan FreeSpinWait => TimeSpan.FromMinutes(WheelSettings.Shipped.MinuteCountDown);

    /// <summary>The gold and gems that the wheel's slots pay, each slot a digit.</summary>
    static (int Gold, int Gems) Paid(string slots)
    {
        // Subtracting '0' turns a digit into its index, so '7' reads slot 7. A hero slot counts
        // with the gems that it pays when no hero is left.
        var gifts = slots.Select(slot => WheelSettings.Shipped.Gifts[slot - '0'].Gift).ToList();
        return (gifts.Where(gift => gift.Type == GiftType.Gold).Sum(gift => gift.Value),
            gifts.Where(gift => gift.Type == GiftType.Gem).Sum(gift => gift.Value));
    }

    /// <summary>Replaces the slots that the running spin drew.</summary>
    static void Rig(string slots) => MyPref.SetString("Spin_Owed", slots);

    /// <summary>The three heroes that the wheel never offers stay locked as well.</summary>
    static void OwnAllBut(params CharacterId[] locked)
    {
        foreach (var hero in Heroes.Except([.. locked, CharacterId.TavroSix, CharacterId.Ombrix, CharacterId.BontusGod]))
        {
            Utils.SetStateCharacter(hero, State.Unlocked);
        }
    }

    /// <summary>
    /// The count towards the grand prize, the daily quest and the achievement, which each spin must
    /// raise together.
    /// </summary>
    static (int, int, int) Counts() =>
        (SpinPanel.SpinCount, Utils.GetDailyQuest(DailyQuestType.Spin), Utils.GetAchievement(AchievementType.Spin));
}
