/*
 * Plays matches from start to booked result and checks what they leave behind: stars, sent events,
 * tournament rounds, counters, camera framing. The tests share a pattern: a Driver starts the
 * match, the test sets the timer, health or positions by hand, and then waits for a sign that the
 * match has moved on before it reads anything. Results reach the progress and counters in Utils
 * only some steps after a knock-out, so an assertion placed before its wait would read old values.
 */
using TenBanners.Engine.Cameras;
using TenBanners.Engine.Input;
using TenBanners.Game.Combat;
using TenBanners.Game.Foundation.Data;
using TenBanners.Workshop.Soak;

namespace TenBanners.Tests.Game.Combat;

public sealed class MatchTests
{
    /// <summary>
    /// Both limits are inclusive: 180 seconds left with half health earns 3 stars, 179.9 seconds
    /// loses the one for speed, and 0.49 health loses the one for health. The last row misses both
    /// and keeps the single star for winning.
    /// </summary>
    [Theory]
    [InlineData(180f, 0.5f, 3)]
    [InlineData(179.9f, 0.5f, 2)]
    [InlineData(180f, 0.49f, 2)]
    [InlineData(20f, 0.1f, 1)]
    public void A_story_win_earns_a_star_for_speed_and_one_for_health(float secondsLeft, float health, int stars)
    {
        using var game = Driver.StartMatch(new Bout(ModeType.Story));
        // Timer and health are forced before the knock-out so that the win is judged on them. As
        // 179.9 already loses a star, the clock may not run down by a tenth of a second before the
        // stars are reckoned.
        game.Match.Timer = secondsLeft;
        game.Player.Hp = game.Player.MaxHp * health;
        game.Enemy.KnockOut();
        // Dialogue follows the knock-out. Progress in map 0 reaching 1 shows that the win is
        // stored; before that, the stars of its level 0 may not be there to read.
        game.TapDialogueUntil(() => Utils.GetLevelInMapStory(0) == 1);
        Assert.Equal(stars, Utils.GetStarLevelInMapStory(0, 0));
    }

    /// <summary>
    /// In the expected text {0} is the opponent's name in capitals and {1} the version, and spaces
    /// part one event from the next, so neither value may contain a space. Training and tournament
    /// rows list only the start, although those matches reach a result too.
    /// </summary>
    [Theory]
    [InlineData(ModeType.Training, false, "TRAINING_PLAY")]
    [InlineData(ModeType.Versus, true, "VERSUS_{0}_PLAY VERSUS{1}{0}_PLAY VERSUS_{0}_WIN VERSUS{1}{0}_WIN")]
    [InlineData(
        ModeType.Story, false, "STORY_PLAY_LEVEL_0023 STORY_PLAY{1}LEVEL_0023 STORY_FAIL_LEVEL_0023 STORY_FAIL{1}LEVEL_0023")]
    [InlineData(ModeType.Tournament, true, "TOURNAMENT_{0}_PLAY_1_8 TOURNAMENT{1}{0}_PLAY_1_8")]
    public void A_match_reports_its_start_and_result(ModeType mode, bool wins, string events)
    {
        using var game = Driver.StartMatch(new Bout(mode, Map: 1, StoryLevel: 2));
        (wins ? game.Enemy : game.Enemy.Opponent).KnockOut();
        game.WaitUntil(() => game.Match.Results == 1);
        // Names are filtered by the mode's prefix, so unrelated events do not matter, but the
        // order and number of the mode's own events do.
        Assert.Equal(
            string.Format(events, GameControl.Instance.GetCurrentAiName.ToUpperInvariant(), Utils.Version).Split(' '),
            SentEvents.Names.Where(name => name.StartsWith(mode.ToString().ToUpperInvariant())));
    }

    [Fact]
    public void A_tournament_bout_is_booked_and_goes_straight_home()
    {
        using var game = Driver.StartMatch(new Bout(ModeType.Tournament));
        game.Enemy.KnockOut();
        // Nothing is tapped or pressed after the knock-out, so the match has to reach the home
        // scene by itself.
        game.WaitUntil(() => game.Scene.Name == LoadingManager.SCENE_HOME);
        Assert.Equal((2, 1), (Utils.GetTournament().Rounds.Count, Utils.GetDailyQuest(DailyQuestType.FightTournament)));
    }

    [Fact]
    public void A_time_out_is_a_loss_without_a_revival_and_brings_a_jumper_down()
    {
        using var game = Driver.StartMatch(new Bout(ModeType.Versus, Level: AiLevel.Level1));
        // With 1 health the opponent is far behind, yet must still win: running out of time counts
        // against the player whatever the health.
        game.Enemy.Hp = 1;
        game.JumpUp();
        // One step is left on the clock, set only once the player is in the air, so that time runs
        // out in mid-jump.
        game.Match.Timer = Time.FixedStep;
        game.WaitUntil(() => game.Match.Results == 1);
        Assert.Equal((PlayerState.WIN, true, false), (game.Enemy.State, game.Match.IsRevival, game.Player.IsAirborne));
    }

    /// <summary>
    /// A revival lifts the clock to at least 30 seconds: 12 becomes 30, while 50 is left alone.
    /// </summary>
    [Theory]
    [InlineData(12, 30)]
    [InlineData(50, 50)]
    public void A_revival_resumes_the_fight_and_the_match_counts_once(float secondsLeft, float secondsAfter)
    {
        using var game = Driver.StartMatch(new Bout(ModeType.Versus));
        game.Match.Timer = secondsLeft;
        game.Lose();
        game.Press("Revive");
        game.WaitUntil(() => game.Match.GameState == GameState.Playing);
        Assert.Equal(secondsAfter, game.Match.Timer, 0.1f);
        Assert.Equal((game.Player.MaxHp * 0.3f, -5, 5), (game.Player.Hp, game.Player.Body.X, game.Enemy.Body.X));

        // The resumed fight must really be live: the player can leave the ground, and the
        // opponent's count of decisions rises above the one noted here.
        int decisions = game.Enemy.Decisions;
        game.Tap(Key.W);
        game.WaitUntil(() => game.Player.IsAirborne, limit: 0.5f);
        game.WaitUntil(() => game.Enemy.Decisions > decisions && game.Player.Animator.Speed > 0);
        game.Enemy.KnockOut();
        // Losing and then winning makes two results, but the versus counter and the daily quest
        // must stand at 1.
        game.WaitUntil(() => game.Match.Results == 2);
        Assert.Equal((1, 1), (Utils.ProfilerVersus, Utils.GetDailyQuest(DailyQuestType.FightVersus)));
    }

    [Theory]
    [InlineData(1920, -10.5f, 10.5f)]
    [InlineData(2400, -10.5f, 10.5f)]
    [InlineData(1920, 9f, 10.5f)]
    [InlineData(2400, -10.5f, -9f)]
    public void The_camera_shows_both_fighters_whole(float screenWidth, float player, float enemy)
    {
        using var game = Driver.StartMatch(setup: new Setup { ScreenSize = new Vector2(screenWidth, 1080) });
        game.Place(player, enemy);
        game.Wait(0.5f);
        var camera = game.Find<Camera>();
        // Extent reaches from the centre to an edge, so it is doubled to give the full size of the
        // view.
        var view = Box.Around(camera.Position, 2 * camera.Extent);
        // Two opposite corners are enough for an upright box. The player stands on the left in all
        // rows, so the corners lie 1.5 outside each fighter, from 1 below the ground to 7 above
        // it.
        Assert.True(view.Contains(new Vector2(player - 1.5f, -1)) && view.Contains(new Vector2(enemy + 1.5f, 7)), $"{view}");
    }

    /// <summary>
    /// The zoom divides the camera's size, so 4 leaves a quarter of the wide view. Far closes in
    /// the most and Near the least.
    /// </summary>
    [Theory]
    [InlineData(ViewCameraState.Near, 2.5f)]
    [InlineData(ViewCameraState.Normal, 4)]
    [InlineData(ViewCameraState.Far, 5.5f)]
    [InlineData((ViewCameraState)3, 3.5f)]
    public void A_skill_cinematic_closes_in_by_its_framing(ViewCameraState view, float zoom)
    {
        using var game = Driver.StartMatch();
        // The camera must settle before its wide size is taken as the measure.
        game.Wait(0.5f);
        var camera = game.Find<Camera>();
        float wide = camera.Size;
        game.Match.ZoomIn(game.Player.CameraView, view, CharacterType.Player);
        game.Wait(0.4f);
        Assert.Equal(wide / zoom, camera.Size, 0.01f);
    }

    /// <summary>
    /// Each row plays four seeds, 1 to 4, 5 to 8 and 9 to 12, so a further row would start at 13.
    /// Nothing is asserted here; a broken rule has to surface as an exception from SoakMatch.Play.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(9)]
    public void Random_matches_break_no_rule(int firstSeed)
    {
        for (int seed = firstSeed; seed < firstSeed + 4; seed++) SoakMatch.Play(seed);
    }
}
