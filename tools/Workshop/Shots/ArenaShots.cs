/*
 * Photographs every background from four camera views. Arenas starts a new driver for each
 * BackgroundType, puts a camera and the background on its stage, then moves that one camera
 * through Views.
 */
using TenBanners.Engine.Cameras;
using TenBanners.Game.Combat.Arenas;
using TenBanners.Game.Foundation.Data;

namespace TenBanners.Workshop.Shots;

static class ArenaShots
{
    static readonly (string Name, Vector2 Centre, float Size)[] Views =
    [
        ("rest", Parallax.RestCentre, Parallax.RestSize),
        ("wall", new(-7, 2.6f), Parallax.RestSize),
        ("wide", new(0, 4.5f), 7.25f),
        ("zoomed", new(10.5f, 1.6f), 1.6f),
    ];

    [Shot]
    static void Arenas(Studio studio)
    {
        foreach (var type in Enum.GetValues<BackgroundType>())
        {
            using var game = new Driver(studio.NewSetup());
            var camera = game.Stage.Root.Add(new Camera(Parallax.RestSize));
            game.Stage.Root.Add(Background.Create(type));
            game.Stage.Compositor!.Prepare();
            foreach (var view in Views)
            {
                (camera.Position, camera.Size) = (view.Centre, view.Size);
                // The wait follows the picture, so an arena's views lie two seconds of play apart
                // and also show its movement.
                studio.Snap($"arena-{type}-{view.Name}".ToLowerInvariant());
                game.Wait(2);
            }
        }
    }
}
