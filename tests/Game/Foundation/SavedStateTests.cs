/*
 * Checks the saved state as the game reads and writes it through the static Utils and MyPref: the
 * defaults of an empty save, the JSON that one frame leaves behind, and the handling of values
 * that cannot be used. A test first builds a Driver, with or without a save made from literal
 * JSON, and uses the accessors only while that driver lives. Writes gather in memory until Step
 * ends the frame, so a test that looks at the stored JSON has to step first.
 */
using TenBanners.Game.Foundation.Data;

namespace TenBanners.Tests.Game.Foundation;

public sealed class SavedStateTests
{
    [Fact]
    public void A_fresh_install_reads_its_defaults()
    {
        using var game = new Driver();

        Assert.Equal((1000, 0, true, CharacterId.Tavro), (Utils.Golds, Utils.Gems, Utils.Tutorial, Utils.CharacterId));
        Assert.Equal(State.Locked, Utils.GetStateCharacter(CharacterId.Dresk));
        Assert.Matches(@"^User \d{3,4}$", Utils.PlayerName);
        // Two reads must agree although no key is stored: the name made up for a fresh install
        // holds for the session without being written.
        Assert.Equal(Utils.PlayerName, Utils.PlayerName);
        Assert.False(MyPref.HasKey("PlayerName"));
        Assert.Matches(@"^_VER\d{3,}_$", Utils.Version);
        Assert.Empty(game.Shell.Errors);
    }

    [Fact]
    public void What_a_frame_wrote_is_saved_at_its_end_under_the_keys_that_saves_already_use()
    {
        using var game = new Driver(Saves.With("""{"IsRate": 1}"""));
        Utils.Golds -= 400;
        Utils.SetStateCharacter(CharacterId.SalvekTornhul, State.Unlocked);
        Utils.SetStarLevelInMapStory(3, 12, 2);
        Utils.SetGiftMapStory(3, 1);
        Utils.SetDailyQuestGift(DailyQuestType.FightStory, 1);
        Utils.Tutorial = false;
        MyPref.Delete("IsRate");
        // The stored JSON still has its one old key, so neither the writes nor the deletion above
        // have reached it yet.
        Assert.Single(game.Setup.Save.Load());

        game.Step();

        // 600 is the default 1000 less 400, flags and states are stored as numbers, and the
        // deleted IsRate is gone. The expected text takes the same way through a save and its
        // loading, so its spacing does not matter.
        var expected = """
            {"Golds": 600, "Character_SalvekTornhul": 1, "Story_3_Level_12_Star": 2, "Story_3_Star_Collect": 1,
             "Quest_FightStory_Gift": 1, "Tutorial": 0}
            """;
        Assert.Equal(Saves.With(expected).Save.Load().ToJsonString(), game.Setup.Save.Load().ToJsonString());
    }

    /// <summary>
    /// Each row spoils one key, by a wrong JSON type, a number out of range or one too large for an
    /// int. Several sit one past a limit that the next test keeps: Character 29 against 28, Story
    /// 11 against 10, level 21 against 20.
    /// </summary>
    [Theory]
    [InlineData("Golds", "-5")]
    [InlineData("Golds", "2147483647")]
    [InlineData("Golds", "99999999999")]
    [InlineData("Golds", "1.5")]
    [InlineData("Golds", "\"700\"")]
    [InlineData("Golds", "null")]
    [InlineData("Tutorial", "[0]")]
    [InlineData("Character", "29")]
    [InlineData("Character", "99")]
    [InlineData("PlayerAvatar", "100")]
    [InlineData("Character_Dresk", "3")]
    [InlineData("Story", "11")]
    [InlineData("Story_0_Level", "21")]
    [InlineData("Story_0_Level_0_Star", "4")]
    [InlineData("Story_0_Star_Collect", "4")]
    [InlineData("Achievement_Spin_Gift", "6")]
    [InlineData("Spin_Free", "\"yesterday\"")]
    [InlineData("Spin_Free", "\"-1\"")]
    [InlineData("Spin_Free", "\"3155378975999999999\"")]
    [InlineData("Spin_Free", "12")]
    public void A_value_that_cannot_be_used_is_logged_once_and_reads_as_its_default(string key, string json)
    {
        // Taken from an empty game instead of being written out, so a changed default needs no
        // change here. The boxed tuples compare by value.
        object defaults;
        using (new Driver()) defaults = ReadAll();
        using var game = new Driver(Saves.With($$"""{"{{key}}": {{json}}, "Gems": 42}"""));

        Assert.Equal(defaults, ReadAll());
        // The second read is there for the log: it must not add another error to the one expected
        // below.
        Assert.Equal(defaults, ReadAll());
        Assert.Contains(key, Assert.Single(game.Shell.Errors));
        Assert.Equal(42, Utils.Gems);

        static object ReadAll() => (
            Utils.Golds, Utils.Tutorial, Utils.CharacterId, Utils.PlayerAvatar, Utils.GetStateCharacter(CharacterId.Dresk),
            Utils.CurrentMapStory, Utils.GetLevelInMapStory(0), Utils.GetStarLevelInMapStory(0, 0), Utils.GetGiftMapStory(0),
            Utils.GetAchievementGift(AchievementType.Spin, tiers: 5), MyPref.GetTime("Spin_Free"));
    }

    [Fact]
    public void Values_at_the_edge_of_their_range_are_kept()
    {
        // The 7 counts as a usable Tutorial value and reads as false, not as the default true.
        using var game = new Driver(Saves.With("""{"Character": 28, "Story": 10, "Story_9_Level": 20, "Tutorial": 7}"""));
        Utils.Golds = MyPref.MaxCount;
        // A sum above the limit must read as MaxCount, without an error and without wrapping
        // round.
        Utils.Golds += Utils.Golds;
        MyPref.SetTime("Spin_Free", Time.Now.AddDays(2));

        Assert.Equal((CharacterId.MirrelVarnhold, false), (Utils.CharacterId, Utils.Tutorial));
        Assert.Equal((10, 20), (Utils.CurrentMapStory, Utils.GetLevelInMapStory(9)));
        Assert.Equal(MyPref.MaxCount, Utils.Golds);
        Assert.Equal(Time.Now.AddDays(2), MyPref.GetTime("Spin_Free"));
        Assert.Empty(game.Shell.Errors);
    }
}
