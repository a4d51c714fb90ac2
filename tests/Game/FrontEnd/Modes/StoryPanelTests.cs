/*
 * Checks the story from the map page to the reward: which levels open, what a win and a replay
 * pay, how star chests are handed out, and that the shipped maps are complete. Most tests enter
 * through OpenMap, which prepares the save and lands on the map page; the first one takes the
 * fresh player's way, introduction included. Map and level indices count from zero in the data and
 * from one on the buttons.
 */
using TenBanners.Game.Foundation.Data;
using TenBanners.Game.FrontEnd.Modes.Story;

namespace TenBanners.Tests.Game.FrontEnd.Modes;

public sealed class StoryPanelTests
{
    [Fact]
    public void A_level_is_won_doubled_and_followed_by_the_next_and_the_map_is_introduced_only_once()
    {
        using var game = ModeGame.Open("Story");
        var level = GameControl.Instance.GetStoryMaps[0].StoryLevels[0];
        int gold = Utils.Golds;
        // A fresh save has not been told the first map's introduction, so Skip has to come before
        // the level can be chosen.
        game.PressAll("Next", "Skip", "Level 1");
        Assert.Contains($"{level.FirstGift[0].Value}", game.Texts);

        game.Fight();
        game.Win();
        game.Press("Double");
        game.WatchVideo();
        // The video brings the reward to twice the first gift in total, not to twice on top of it.
        Assert.Equal(gold + 2 * level.FirstGift[0].Value, Utils.Golds);
        game.Fight("Next");
        game.Lose();
        game.LeaveResult();
        string[] events = ["STORY_PLAY_LEVEL_0001", "STORY_WIN_LEVEL_0001", "ADS_VIDEO_WIN_REWARD_X2", "STORY_PLAY_LEVEL_0002"];
        // Keeps just these four names from whatever else was sent, so the comparison checks their
        // order and that each was sent once.
        Assert.Equal(events, SentEvents.Names.Where(events.Contains));

        Assert.False(game.CanPress("Skip"));
        game.Press("Level 1");
        // The level has been won, so its page now offers the smaller print of a replay: MoreGift
        // in place of FirstGift.
        Assert.Contains($"{level.MoreGift[0].Value}", game.Texts);
        Assert.DoesNotContain($"{level.FirstGift[0].Value}", game.Texts);
    }

    /// <summary>
    /// Level 12 is the next to win on the map under test, so 12 opens and 13 does not. Map 8 stays
    /// shut at frontier 7 even for its level 0, since the map itself has not been reached.
    /// </summary>
    [Theory]
    [InlineData(7, 7, 12, true)] // the next level to win
    [InlineData(7, 7, 13, false)]
    [InlineData(7, 8, 0, false)] // a locked map
    [InlineData(10, 9, 12, true)] // the story is finished
    public void Only_levels_that_were_reached_can_be_played(int frontier, int map, int level, bool playable)
    {
        using var game = OpenMap(frontier, () => Utils.SetLevelInMapStory(map, 12));
        game.PressAll($"Map {map + 1}", $"Level {level + 1}");
        Assert.Equal(playable, game.CanPress("Fight"));
        if (!playable) return;

        var control = GameControl.Instance;
        var story = control.GetStoryMaps[map].StoryLevels[level];
        Assert.Equal((map, level), (control.CurrentMapStory, control.CurrentLevelStory));
        Assert.Equal((story.CharacterId, story.AiLevel), (control.EnemyId, control.AiLevel));
    }

    [Fact]
    public void Chests_pay_in_order_once_each_and_only_when_their_stars_are_won()
    {
        using var game = OpenMap(0);
        var chests = GameControl.Instance.GetStoryMaps[0].StoryGifts;
        // One star short of the third chest, so exactly the first two can be opened.
        Utils.SetStarMapStory(0, chests[2].TargetStar - 1);
        // The stars were set while the page was open; going to another map and back makes it show
        // them.
        game.PressAll("Map 2", "Map 1");
        foreach (var chest in chests.Take(2))
        {
            var expected = (Utils.Golds + chest.Gifts[0].Value, Utils.Gems + chest.Gifts[1].Value);
            // A double click must open one chest only, or the sums would include the next chest's
            // gifts too.
            game.DoubleClick("Chests");
            game.Press("Accept");
            Assert.Equal(expected, (Utils.Golds, Utils.Gems));
        }

        // The third chest lacks its star, so the press leaves the number of opened chests at 2.
        game.Press("Chests");
        Assert.Equal(2, Utils.GetGiftMapStory(0));
    }

    [Fact]
    public void The_play_page_shows_the_hero_that_was_changed_to()
    {
        using var game = OpenMap(0);
        game.PressAll("Level 1", "Change hero", "Hero KelvoTholm", "Use", "Back");
        Assert.True(game.CanPress("Fight"));
        Assert.Equal(CharacterId.KelvoTholm, GameControl.Instance.PlayerId);
        Assert.Contains(GameControl.Instance.GetCharacterName(CharacterId.KelvoTholm), game.Texts);
    }

    [Fact]
    public void Every_map_has_its_pictures_and_a_stop_for_each_level_clear_of_the_others_and_of_the_bars()
    {
        const float Clearance = 90;
        foreach (var map in Catalogue.Load(ContentFolder.Shipped).StoryData.StoryMaps)
        {
            Assert.Equal(new Vector2(1920, 1080), ContentFolder.Shipped.Picture(map.Map).Bounds.Size);
            Assert.False(ContentFolder.Shipped.Picture(map.Icon).Bounds.IsEmpty);
            var stops = MapStops.Of(map);
            Assert.Equal(map.StoryLevels.Count, stops.Count);
            Assert.All(stops, stop => Assert.True(stop is { X: >= 140 and <= 1780, Y: >= 260 and <= 860 }, map.Map));
            // Each stop finds itself at distance 0, so a single match means that no other lies
            // within 90 units.
            Assert.All(stops, stop => Assert.Single(stops, other => Vector2.Distance(stop, other) < Clearance));
        }
    }

    static Driver OpenMap(int frontier, Action? save = null)
    {
        var game = ModeGame.Open("Story", save: () =>
        {
            Utils.CurrentMapStory = frontier;
            // A finished story has a frontier one past the last map, which has no introduction to
            // mark, so the index is held to the last map. The caller's save runs after this and
            // can override it.
            Utils.SetTellingStoryMap(Math.Min(frontier, Campaign.Maps - 1), true);
            save?.Invoke();
        });
        game.Press("Next");
        return game;
    }
}
