/*
 * Covers how a story win is booked: stars, gifts, the achievement count and the progress through
 * the maps. Win points GameControl at a level and calls SetGameWin; the tests then compare Next,
 * the level GameControl has lined up, with Frontier, the furthest place in the save. The two can
 * differ after a replay, which moves Next on from the replayed level and leaves Frontier where it
 * was.
 */
using TenBanners.Game.Foundation.Data;

namespace TenBanners.Tests.Game.Foundation;

public sealed class StoryBookingTests
{
    static GameControl Control => GameControl.Instance;
    static (int Map, int Level) Next => (Control.CurrentMapStory, Control.CurrentLevelStory);
    static (int Map, int Level) Frontier => (Utils.CurrentMapStory, Utils.GetLevelInMapStory(Utils.CurrentMapStory));

    [Fact]
    public void A_first_clear_moves_the_frontier_and_a_replay_adds_only_better_stars()
    {
        using var game = new Driver(Saves.With("""{"Story": 1, "Story_1_Level": 2}"""));
        var level = game.StartControl().GetStoryMaps[1].StoryLevels[2];

        Assert.True(Win(map: 1, level: 2, stars: 2));
        Assert.Equal(level.FirstGift, Control.Gifts);
        Assert.Equal((2, 2, 2), Stars());

        // Better stars add only the difference: 2 then 3 gives a total of 3, not 5, and the later
        // single star takes nothing away.
        Assert.False(Win(map: 1, level: 2, stars: 3));
        Assert.False(Win(map: 1, level: 2, stars: 1));
        Assert.Equal(level.MoreGift, Control.Gifts);
        Assert.Equal((3, 3, 3), Stars());
        // Three wins of the same level count once for the achievement.
        Assert.Equal(((1, 3), (1, 3), 1), (Next, Frontier, Utils.GetAchievement(AchievementType.WinStory)));

        static (int, int, int) Stars() => (Utils.GetStarLevelInMapStory(1, 2), Utils.GetStarMapStory(1), Utils.ProfilerStory);
    }

    [Fact]
    public void The_story_can_be_won_to_its_end_and_a_replay_opens_nothing()
    {
        using var game = new Driver();
        game.StartControl();

        // Ten maps of twenty levels make 200 wins. Each round plays the level that the win before
        // it lined up, so a wrong step would spoil the rest.
        for (int i = 0; i < 200; i++) Assert.True(Win(Next.Map, Next.Level, stars: 3));
        // Map indexes run from 0 to 9, so a finished story stands at map 10, level 0.
        Assert.Equal(((10, 0), (10, 0)), (Next, Frontier));

        Assert.False(Win(map: 0, level: 19, stars: 3));
        Assert.Equal(((1, 0), (10, 0)), (Next, Frontier));
        // 200 levels at 3 stars give 600, and 20 levels give 60 for the last map; the replay with
        // equal stars added nothing.
        Assert.Equal((600, 60), (Utils.ProfilerStory, Utils.GetStarMapStory(9)));
        Assert.Equal(200, Utils.GetAchievement(AchievementType.WinStory));
        Assert.Equal(Enumerable.Range(2, 10).Select(map => $"STORY_UNLOCK_MAP_{map:00}"), SentEvents.Names);
        Assert.Empty(game.Shell.Errors);
    }

    [Fact]
    public void A_player_whose_furthest_map_was_lost_wins_it_back_with_the_last_level()
    {
        // Story 77 is out of range and reads as its default, while the progress inside map 1 is
        // still in the save. Moving on to that map must keep its level 5 and not start it at 0.
        using var game = new Driver(Saves.With("""{"Story": 77, "Story_0_Level": 20, "Story_1_Level": 5}"""));
        game.StartControl();

        Win(map: 0, level: 19, stars: 1);

        Assert.Equal((1, 5), Frontier);
    }

    /// <returns>Whether the level's dialogue was due.</returns>
    static bool Win(int map, int level, int stars)
    {
        (Control.ModeType, Control.CurrentMapStory, Control.CurrentLevelStory) = (ModeType.Story, map, level);
        // Has to be read before the win is booked, because a level that has been cleared no longer
        // has its dialogue due.
        bool told = Control.IsTelling;
        Control.SetGameWin(stars);
        return told;
    }
}
