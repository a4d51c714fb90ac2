/*
 * Checks how long effects live and what they draw. Tests of timing run on a plain Driver and wait
 * for an effect to hide; tests of drawing pass the Drawn setup, add a camera, and read the
 * vertices that the compositor lists after Render. The last test reads the shipped library alone,
 * without running a game.
 */
using TenBanners.Desktop;
using TenBanners.Engine.Cameras;
using TenBanners.Game.Combat;
using TenBanners.Tests.Engine.Rendering;

namespace TenBanners.Tests.Game.Combat;

public sealed class EffectTests
{
    /// <summary>
    /// Each use builds a new setup, and its factory makes a compositor for the stage it is given,
    /// so no test shares drawing state with another.
    /// </summary>
    static Setup Drawn => new()
    {
        ScreenSize = new Vector2(480, 270),
        Compositor = stage => new Compositor(stage, new SkiaRasteriser(), new CountingRenderer()),
    };

    /// <summary>
    /// The effect is hidden and shown again after 0.2 s. If its clock ran on, "hit" would vanish
    /// after 0.1 s more instead of its full 0.3 s.
    /// </summary>
    [Theory]
    [InlineData("hit", null, 0.3f)]
    [InlineData("beam-10", 2f, 2)]
    public void An_effect_hides_at_its_end_and_starts_afresh_when_it_is_shown_again(string name, float? seconds, float lasts)
    {
        using var game = new Driver();
        var effect = game.Stage.Root.Add(Effects.Create(name, "fire", seconds: seconds));
        effect.Active = true;
        game.Wait(0.2f);

        effect.Active = false;
        effect.Active = true;

        Assert.Equal(lasts, game.WaitUntil(() => !effect.Active), tolerance: 1.5f * Time.FixedStep);
    }

    [Fact]
    public void An_animation_hides_when_it_is_complete_but_a_loop_and_a_delay_of_nothing_stay()
    {
        using var game = new Driver();
        var animation = game.Stage.Root.Add(new VisualEffect(new EffectRecipe(Duration: 0.5f), pace: 1));
        animation.Attach(new SkeletonAutoHide(animation));
        // A delay of zero means no hiding at all, not hiding at once: the node must still be live
        // more than five seconds later.
        var untimed = game.Stage.Root.Add(new Node()).Attach(new ParticleAutoHide(0));
        var loop = game.Stage.Root.Add(Effects.Create("buff"));
        loop.Active = true;

        Assert.Equal(0.5f, game.WaitUntil(() => !animation.Active), tolerance: 1.5f * Time.FixedStep);
        game.Wait(5);
        Assert.True(untimed.IsLive && loop.IsLive);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(1, -1)]
    [InlineData(-1, -1)]
    [InlineData(-1, 1)]
    public void A_shot_trails_its_tail_behind_it_however_it_is_mirrored(float mirror, float direction)
    {
        using var game = new Driver(Drawn);
        game.Stage.Root.Add(new Camera(restSize: 10));
        var shot = game.Stage.Root.Add(Effects.Create("shot-dragon", "fire"));
        (shot.X, shot.Scale, shot.Active) = (-6 * direction, new Vector2(mirror, 1), true);

        // At an even pace the shot is at x = 0, the middle of the screen, after half of its one
        // second. The mean of its vertices then tells on which side the tail hangs: flying right
        // on a screen 480 wide, it must lie below 240.
        shot.MoveTo(new Vector2(6 * direction, 0), 1).Eased(Ease.Linear);
        game.Wait(0.5f);
        game.Stage.Compositor!.Render();

        float middle = game.Stage.Compositor.List.Vertices.ToArray().Average(vertex => vertex.Position.X);
        Assert.Equal(-direction, MathF.Sign(middle - game.Stage.ScreenSize.X / 2));
    }

    [Fact]
    public void Every_recipe_shows_something_and_needs_no_bake_that_it_did_not_order()
    {
        using var game = new Driver(Drawn);
        var camera = game.Stage.Root.Add(new Camera(restSize: 5));
        var compositor = game.Stage.Compositor!;
        // The handler fails the test from within whichever call bakes late, so it has to be in
        // place before the first effect is made.
        compositor.Bakery.BakedLate += picture => Assert.Fail($"{picture} was baked late");

        foreach (string name in EffectLibrary.Shipped.RecipeNames)
        {
            var effect = game.Stage.Root.Add(Effects.Create(name, "frost", size: 0.8f));
            // Prepare runs while the effect is still hidden: all that it needs must be ordered by
            // its creation, not by its first appearance.
            compositor.Prepare();
            effect.Active = true;
            game.Wait(effect.Recipe.Duration / 3);
            // Two zooms are drawn, because a picture that was ready for one size might still be
            // missing for the other.
            foreach (float size in new[] { 2.5f, 5 })
            {
                camera.Size = size;
                compositor.Render();
            }

            Assert.False(compositor.List.Vertices.IsEmpty, name);
            // Left in place, this effect could supply the vertices that hide an empty recipe after
            // it.
            effect.Destroy();
        }
    }

    [Fact]
    public void Every_element_has_its_shapes_and_no_layer_outlives_its_effect()
    {
        var library = EffectLibrary.Shipped;
        Assert.All(library.ElementNames, element => Effects.Create("impact-light", element));
        Assert.All(library.RecipeNames, name =>
        {
            var recipe = library.GetRecipe(name);
            float limit = recipe.Loops ? float.MaxValue : recipe.Duration + Time.Tolerance;
            // A layer ends at its start plus its span plus the life of what it emits, if any. In a
            // recipe of 0.5 s, 0.2 + 0.1 + 0.3 = 0.6 would be cut off and fails; a loop has no end
            // to overrun.
            Assert.DoesNotContain(library.LayersOf(recipe), layer => layer.Start + layer.Over + (layer.Life ?? 0) > limit);
        });
    }
}
