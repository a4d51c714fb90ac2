/*
 * Follows LoadingManager from a scene request to the moment the bar closes. A load runs the
 * scene's builder, then the data steps, fills the bar, and last runs the end steps. Tests register
 * a small scene whose builder adds recording steps, or hold back the background work, and then
 * watch the bar, the log and the order of calls.
 */
namespace TenBanners.Tests.Game.Foundation;

public sealed class LoadingTests
{
    const string Elsewhere = "Elsewhere";

    static LoadingManager Loading => LoadingManager.Instance;

    [Theory]
    [InlineData(true, "GameScene")]
    [InlineData(false, "Home")]
    public void The_game_starts_into_the_tutorial_until_that_is_done(bool tutorial, string scene)
    {
        using var game = Driver.Start(save: () => Utils.Tutorial = tutorial);
        Assert.Equal(scene, game.Scene.Name);
        Assert.Equal(2, game.Shell.Log.Count(line => line == "Loading Scene End Fill"));
        Assert.Empty(game.Shell.Errors);
    }

    [Fact]
    public void Data_steps_run_newest_first_and_end_steps_in_order_once_the_bar_has_been_full_for_a_moment()
    {
        using var game = Driver.StartAtHome();
        var ran = new List<string>();
        game.Stage.Scenes.Register(new Scene(Elsewhere, _ =>
        {
            Loading.AddCallBackEndLoading(() => ran.Add("E1"));
            Loading.AddCallBackLoadData(() => ran.Add("A"));
            // A step added while data steps are running must still run. It comes after the ones
            // already waiting, which is why D follows A.
            Loading.AddCallBackLoadData(() => Loading.AddCallBackLoadData(() => ran.Add("D")));
            Loading.AddCallBackLoadData(() => ran.Add("C"));
            Loading.AddCallBackEndLoading(() => ran.Add("E2"));
        }));
        // Added before the load is asked for, so it is discarded. Steps for a scene have to be
        // added from its builder.
        Loading.AddCallBackLoadData(() => ran.Add("dropped"));

        Loading.LoadScene(Elsewhere);
        var bar = game.Find<LoadingScreen>().SliderFill;
        float seconds = game.WaitUntil(() => ran.Count > 0);
        Assert.Equal(["C", "A"], ran);
        Assert.InRange(bar.FillAmount, 0.8f, 0.9f);

        seconds += game.WaitUntil(() => bar.FillAmount == 1);
        // The end steps wait about 0.3 s after the bar is full.
        Assert.Equal(0.3f, game.WaitUntil(() => !Loading.IsBusy), precision: 2);
        Assert.Equal(["C", "A", "D", "E1", "E2"], ran);
        Assert.InRange(seconds, 1.59f, 1.66f);
    }

    [Fact]
    public void A_slow_scene_holds_the_bar_at_the_gate()
    {
        var preload = Task.CompletedTask;
        // The lambda reads the variable when it is called, so the start gets a finished task and
        // only loads after the reassignment below are slow.
        using var game = Driver.StartAtHome(new Setup { RunInBackground = _ => preload });
        var slow = new TaskCompletionSource();
        preload = slow.Task;
        game.Stage.Scenes.Register(new Scene(Elsewhere, _ => { }));

        Loading.LoadScene(Elsewhere);
        // Far longer than the 1.6 s or so of a normal load, so a bar still near a quarter is being
        // held and isn't just slow.
        game.Wait(5);
        Assert.InRange(game.Find<LoadingScreen>().SliderFill.FillAmount, 0.2f, 0.3f);
        Assert.Equal("Home", game.Scene.Name);

        slow.SetResult();
        game.WaitForLoad();
        Assert.Equal(Elsewhere, game.Scene.Name);
        Assert.Equal(["None Scene End Fill", "Loading Async Late"], game.Shell.Log.Where(line => line.Contains("None") || line.Contains("Late")));
    }

    [Fact]
    public void The_screen_speaks_the_players_language_and_measures_a_wide_display()
    {
        using var game = new Driver(new Setup { ScreenSize = new(2400, 1080), Shell = new ScriptedShell { SystemLanguage = "vi" } });
        Boot.Start();
        game.Wait(0.7f);

        Assert.Contains("Đang tải..", game.Texts);
        Assert.Contains(game.Texts, text => LoadingScreen.Contents.Any(tip => tip.Vie == text));
        // 2400 by 1080 is 20:9, and 16:9 divided by 20:9 is 0.8.
        Assert.Equal(0.8f, GameConfig.Instance.RatioScaleScreen, precision: 4);
    }
}
