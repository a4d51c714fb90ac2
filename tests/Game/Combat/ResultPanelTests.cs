/*
 * Plays matches to a win or a loss through the driver and checks what the result panel then
 * offers, pays and reports. Each test starts its own game, as a versus match or from home into a
 * story level, ends the fight, and then compares the saved gold and progress in Utils, the gifts
 * in GameControl and the names of the sent events with what its buttons led to.
 */
using TenBanners.Engine.Input;
using TenBanners.Game.Combat;
using TenBanners.Game.Combat.Panels;
using TenBanners.Game.Foundation.Data;

namespace TenBanners.Tests.Game.Combat;

public sealed class ResultPanelTests
{
    [Fact]
    public void A_win_pays_at_once_and_again_after_the_video()
    {
        using var game = StartVersus();
        int before = Utils.Golds;
        game.Win();
        // The prize is read from the gifts, so the test holds whatever the amount. With a prize of
        // 100, gold rises by 100 here and by 200 in all after the video, when the gift itself
        // reads 200.
        int prize = GoldGift();
        Assert.Equal(before + prize, Utils.Golds);
        Assert.False(game.CanPress("Home"));

        game.Press("Double");
        game.WatchVideo();
        Assert.Equal(before + 2 * prize, Utils.Golds);
        Assert.Equal(2 * prize, GoldGift());
        Assert.Contains($"{2 * prize}", game.Texts);
        Assert.Contains("ADS_VIDEO_WIN_REWARD_X2", SentEvents.Names);
        Assert.Equal(["Home"], game.Reachable.Select(control => control.Name));
    }

    [Fact]
    public void Closing_the_game_in_the_frame_of_a_win_keeps_both_progress_and_reward()
    {
        var setup = new Setup();
        int gold;
        // Disposing the game right after the win, with no step between, means that only what the
        // win itself stored can reach the restart, which shares this setup.
        using (var game = Driver.StartAtHome(setup))
        {
            game.PlayFrontier(2);
            gold = Utils.Golds;
            game.Win();
            gold += GoldGift();
        }

        using var restarted = Driver.Start(setup);
        Assert.Equal(3, Utils.GetLevelInMapStory(0));
        Assert.Equal(gold, Utils.Golds);
    }

    [Fact]
    public void Next_leads_through_a_map_at_once_but_not_out_of_it()
    {
        using var game = StartWithoutInterstitials();
        game.PlayFrontier(18);
        game.Win();
        Assert.Equal(3, game.All<StoryStar>().Count(star => star.IsEarned));
        game.Wait(1);
        Assert.True(game.CanPress("Next") && game.CanPress("Double"));
        Assert.False(game.CanPress("Home") || game.CanPress("NoThanks"), "Home waits for the offer.");

        game.Tap(Key.Right);
        game.WaitForLoad();
        // Winning level 18 must lead to index 19, where a second win offers no Next.
        var (control, last) = (GameControl.Instance, GameControl.Instance.GetStoryMaps[0].StoryLevels[19]);
        Assert.Equal((last.CharacterId, last.AiLevel), (control.EnemyId, control.AiLevel));

        game.TapDialogueUntil(() => game.Match.GameState == GameState.Playing);
        game.Win();
        game.Press("NoThanks");
        Assert.False(game.CanPress("Next"));
        game.Press("Home");
        Assert.Equal(["STORY_WIN_BACKHOME_0021", $"STORY_WIN_BACKHOME{Utils.Version}0021"], SentEvents.Names[^2..]);
    }

    [Fact]
    public void A_match_has_one_revival_and_then_a_retry()
    {
        using var game = StartVersus();
        // Kept for comparison by reference: a revival goes on in this same match, while a retry
        // must build another.
        var match = GameController.Instance;
        game.Lose();
        Assert.Equal(5, game.WaitUntil(() => game.CanPress("NoThanks")), 0.1f);

        game.Tap(Key.Enter);
        game.WatchVideo();
        Assert.Equal(GameState.Playing, match.GameState);
        Assert.Equal(0.3f * match.Player.MaxHp, match.Player.Hp, 0.01f);
        Assert.True(game.CanPress("Attack"));
        Assert.Contains("ADS_VIDEO_REVIVAL", SentEvents.Names);

        game.Lose();
        Assert.Equal(["Home", "Retry"], game.Reachable.Select(control => control.Name));
        game.Tap(Key.Enter);
        game.WaitForLoad();
        Assert.NotSame(match, GameController.Instance);
        Assert.Equal(CharacterId.Dresk, GameControl.Instance.EnemyId);
    }

    [Fact]
    public void Without_a_video_the_loss_stands()
    {
        using var game = StartWithoutInterstitials();
        game.PlayFrontier(0);
        game.Lose();
        // Offline, the revival has no video to play, so the player must still be able to decline.
        game.Shell.IsOnline = false;
        game.Press("Revive");
        Assert.True(game.CanPress("NoThanks"));

        game.Press("NoThanks");
        game.Press("Home");
        Assert.Contains("STORY_FAIL_BACKHOME_0001", SentEvents.Names);
        game.WaitForLoad();
        Assert.Equal(LoadingManager.SCENE_HOME, game.Scene.Name);
    }

    /// <summary>
    /// The save is marked before the game starts. Reward videos still play under this mark, as the
    /// versus tests show.
    /// </summary>
    static Driver StartWithoutInterstitials() => Driver.StartAtHome(save: () => Utils.IsRemoveAds = true);

    static Driver StartVersus() => Driver.StartMatch(new Bout(ModeType.Versus), save: () => Utils.IsRemoveAds = true);

    /// <summary>
    /// Single throws unless there is exactly one gold gift.
    /// </summary>
    static int GoldGift() => GameControl.Instance.Gifts.Single(gift => gift.Type == GiftType.Gold).Value;
}
