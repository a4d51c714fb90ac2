/*
 * Pictures the quests, the wheel and the daily calendar, each from a save written as the game
 * starts. The quest and wheel shots go from picture to picture through Snap, which presses one
 * control, waits and saves. The calendar starts on its own page and needs no press, so it waits
 * and saves by itself.
 */
using TenBanners.Game.Foundation.Data;
using TenBanners.Game.FrontEnd.DailyReward;
using TenBanners.Game.FrontEnd.Quests;
using TenBanners.Game.FrontEnd.Spin;

namespace TenBanners.Workshop.Shots;

static class RewardShots
{
    [Shot]
    static void Quests(Studio studio)
    {
        using var game = Driver.StartAtHome(studio.NewSetup(), () =>
        {
            DayAnchor.SetToday(DailyQuestTab.KEY_QUEST_DAILY);
            Utils.ProfilerLogin = 8;
            Utils.SetDailyQuest(DailyQuestType.Login, 1);
            Utils.SetDailyQuestGift(DailyQuestType.Login, 1);
            Utils.SetDailyQuest(DailyQuestType.FightStory, 4);
            Utils.SetDailyQuestGift(DailyQuestType.FightStory, 2);
            Utils.SetDailyQuest(DailyQuestType.FightVersus, 2);
            Utils.SetAchievementGift(AchievementType.Login, 1);
            Utils.SetAchievement(AchievementType.WinStory, 37);
            Utils.SetAchievementGift(AchievementType.WinStory, 2);
            Utils.SetAchievement(AchievementType.UsingGold, 204500);
            Utils.SetAchievementGift(AchievementType.UsingGold, 5);
            Utils.SetAchievement(AchievementType.Spin, 3);
        });
        Snap(game, studio, "Quests", "quests-daily");
        Snap(game, studio, "Tab achievements", "quests-achievements");
    }

    [Shot]
    static void Wheel(Studio studio)
    {
        // One tuple assignment sets both values, which keeps the save a single expression: 120
        // gems and 69 spins already made.
        using var game = Driver.StartAtHome(studio.NewSetup(), () => (Utils.Gems, SpinPanel.SpinCount) = (120, 69));
        Snap(game, studio, "Wheel", "wheel");
        // Each press needs the panel that the one before it left open, so these lines can't change
        // places.
        Snap(game, studio, "Free spin", "wheel-turning");
        Snap(game, studio, "Accept", "wheel-stopped");
        // Ten spins get 6.5 seconds instead of the usual 2.5 before the picture.
        Snap(game, studio, "Ten spins", "wheel-ten-spins", seconds: 6.5f);
        Snap(game, studio, "Claim prizes", "wheel-hero-earned");
        game.Press("Claim hero");
        Snap(game, studio, "Accept", "wheel-hero-claimed");
    }

    [Shot]
    static void Calendar(Studio studio)
    {
        foreach (int day in (int[])[1, 4, 7])
        {
            // The day shown is one past the count collected: day 4 starts with 3, day 1 with 0.
            // Each day needs a new game, as the count is set at the start.
            using var game = Driver.StartAtCalendar(studio.NewSetup(), () => DailyRewardPanel.CurrentCollected = day - 1);
            game.Wait(1.5f);
            studio.Snap($"calendar-day-{day}");
        }
    }

    static void Snap(Driver game, Studio studio, string press, string name, float seconds = 2.5f)
    {
        game.Press(press);
        game.Wait(seconds);
        studio.Snap(name);
    }
}
