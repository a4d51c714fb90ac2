/*
 * Poses two puppets on a stage built by hand, with a camera and a background but no match. Perform
 * carries the action forward and draws it, and the shot takes a picture after each run of steps.
 * The dash comes first because the close-ups change the camera and turn the ghosts off.
 */
using TenBanners.Engine.Cameras;
using TenBanners.Game.Combat.Arenas;
using TenBanners.Game.Fighters;
using TenBanners.Game.Foundation.Data;
using TenBanners.Game.Theme;

namespace TenBanners.Workshop.Shots;

static class PuppetShots
{
    /// <summary>A dash with its ghosts at the camera's rest, then both figures at a cinematic's closest.</summary>
    [Shot]
    static void Puppets(Studio studio)
    {
        const float closest = 5.5f;
        using var game = new Driver(studio.NewSetup());
        var root = game.Stage.Root;
        var camera = root.Add(new Camera(Parallax.RestSize) { Position = Parallax.RestCentre });
        root.Add(Background.Create(default));
        var hero = root.Add(new Puppet(FighterAsset.Of(CharacterId.KelvoTholm)) { Order = Layers.Fighters, X = -5 });
        var foe = root.Add(new Puppet(FighterAsset.Of(CharacterId.Dresk)) { Order = Layers.Fighters, X = 3, Scale = new(-1, 1) });
        // Comes after the whole scene is added and before Perform first renders.
        game.Stage.Compositor!.Prepare();

        hero.LeavesGhosts = true;
        hero.Play("dash-front");
        foe.Play("attack1");
        // Fourteen steps of 0.3 carry the hero 4.2 units, from -5 to about -0.8, still short of
        // the foe at 3.
        Perform(game, 14, () => hero.X += 0.3f);
        studio.Snap("puppets-dash");

        hero.LeavesGhosts = false;
        // Dividing the view's size by 5.5 makes the figures 5.5 times as large.
        camera.Size = Parallax.RestSize / closest;
        foreach (var puppet in new[] { hero, foe })
        {
            puppet.Play("buff");
            camera.Position = puppet.Position + new Vector2(0, 2);
            Perform(game, 20);
            studio.Snap($"puppets-close-{puppet.Name}".ToLowerInvariant());
        }
    }

    /// <summary>Ghosts and cloth come from one drawn frame to the next, so every step is drawn.</summary>
    static void Perform(Driver game, int steps, Action? move = null)
    {
        for (int step = 0; step < steps; step++)
        {
            move?.Invoke();
            game.Step();
            foreach (var puppet in game.All<Puppet>()) puppet.Clips.Advance(Time.FixedStep);
            game.Stage.Compositor!.Render();
        }
    }
}
