/*
 * Follows when the bakery tells the rasteriser to give back its memory after a large load. The
 * test fills the heap, has a label baked, and counts the rests after each group of renders, with
 * pausing allowed or not. It watches the memory of the whole process, so it runs alone.
 */
using TenBanners.Engine.Ui;

namespace TenBanners.Tests.Engine.Rendering;

[Collection(nameof(Alone))]
public sealed class BakeryMemoryTests
{
    const int LoadMegabytes = 64;

    [Theory]
    [InlineData(true)]
    [InlineData(false)] // A bake that comes out in the middle of a fight.
    public void The_garbage_of_a_load_is_given_back_once_its_bakes_are_out_only_while_a_pause_goes_unseen(bool mayPause)
    {
        // Clears what earlier tests left, so that the load below is what makes the heap grow.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        var rasteriser = new RestCountingRasteriser();
        using var game = new Driver(new Setup { Compositor = stage => new Compositor(stage, rasteriser, new CountingRenderer()) });
        var compositor = game.Stage.Compositor!;
        compositor.Bakery.MayPause = mayPause;
        var canvas = game.Scene.Add(new Canvas("Screen", 0));

        // What a scene's load leaves in the oldest generation.
        var load = Enumerable.Range(0, LoadMegabytes).Select(_ => new byte[1 << 20]).ToList();
        GC.Collect();
        for (int i = 0; i < 10; i++) compositor.Render();
        // A grown heap alone brings no rest: nothing has been baked yet.
        Assert.Equal(0, rasteriser.Rests);

        canvas.Add(new Label("Ten", new TextStyle(Typeface.Display, 40, Colour.White)).At(0, 0, 300, 100));
        compositor.Prepare();
        compositor.Render();
        compositor.Render();
        Assert.Equal(mayPause ? 1 : 0, rasteriser.Rests);

        for (int i = 0; i < 10; i++) compositor.Render();
        // One load earns one rest; further renders must not repeat it.
        Assert.Equal(mayPause ? 1 : 0, rasteriser.Rests);

        // What was left waits for the next loading screen.
        compositor.Bakery.MayPause = true;
        compositor.Render();
        Assert.Equal(1, rasteriser.Rests);
        // Without this the runtime could collect the arrays early, and the heap would shrink in
        // the middle of the test.
        GC.KeepAlive(load);
    }
}
