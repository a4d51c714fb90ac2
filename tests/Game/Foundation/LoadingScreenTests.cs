/*
 * Counts the rasteriser's rests to check that garbage is given back under the loading screen and
 * not during a fight, where a pause would be seen.
 */
using TenBanners.Engine.Ui;
using TenBanners.Tests.Engine.Rendering;

namespace TenBanners.Tests.Game.Foundation;

[Collection(nameof(Alone))]
public sealed class LoadingScreenTests
{
    const int LoadMegabytes = 64;

    [Fact]
    public void A_bake_that_comes_out_in_the_middle_of_a_fight_waits_for_the_loading_screen_to_give_back_the_load_s_garbage()
    {
        var rasteriser = new RestCountingRasteriser();
        var setup = new Setup { ScreenSize = new Vector2(480, 270), Compositor = stage => new Compositor(stage, rasteriser, new CountingRenderer()) };
        using var game = Driver.StartMatch(setup: setup);
        var compositor = game.Stage.Compositor!;
        Play(game, 0.5f);
        int rests = rasteriser.Rests;

        // Holds 64 arrays of 1 MiB, so a large load is alive when the late label has to be baked.
        var load = Enumerable.Range(0, LoadMegabytes).Select(_ => new byte[1 << 20]).ToList();
        GC.Collect();
        game.Scene.Add(new Canvas("Late", 0)).Add(new Label("Late", new TextStyle(Typeface.Display, 40, Colour.White)).At(0, 0, 300, 100));
        compositor.Prepare();
        Play(game, 0.5f);
        // The new label was drawn in mid-fight, yet the count must not have moved.
        Assert.Equal(rests, rasteriser.Rests);

        RootManager.Instance.BackHome();
        Play(game, 0.2f);
        Assert.True(LoadingManager.Instance.IsBusy);
        Assert.True(rasteriser.Rests > rests, "The loading screen gave nothing back.");
        // Keeps the arrays reachable up to here; otherwise the runtime could free them before the
        // loading screen is reached.
        GC.KeepAlive(load);
    }

    static void Play(Driver game, float seconds)
    {
        // Rendering follows each step, since stepping alone would leave the compositor without
        // frames to work on.
        for (int step = 0; step < seconds * Time.StepsPerSecond; step++)
        {
            game.Step();
            game.Stage.Compositor!.Render();
        }
    }
}
