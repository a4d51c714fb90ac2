/*
 * Photographs groups of effects side by side, each caught at a chosen age. The shot methods only
 * list what to show, as name, element, place and age in seconds; Snap builds the stage, starts the
 * effects at staggered times and takes one picture when all have reached their age.
 */
using TenBanners.Engine.Cameras;
using TenBanners.Game.Combat;
using TenBanners.Game.Combat.Arenas;
using TenBanners.Game.Foundation.Data;
using TenBanners.Game.Theme;
using TenBanners.Workshop.EffectSheets;

namespace TenBanners.Workshop.Shots;

static class EffectShots
{
    const float CinematicSize = 1.9f;

    [Shot]
    static void SharedEffects(Studio studio) => Snap(studio, "effects-shared", BackgroundType.Village, cinematic: false,
        ("buff", "blue-flame", new(-6, 0), 0.8f), ("arrow", "sun", new(-3, 0), 0.1f), ("dust", "sun", new(-3, 0), 0.2f),
        ("hit", "sun", new(0, 1.5f), 0.07f), ("defense", "frost", new(3, 0), 0.1f), ("dash", "sun", new(7, 0), 0.15f),
        ("bullet", "sun", new(0, 4.5f), 0.3f), ("bullet-hit", "sun", new(4, 4.5f), 0.1f));

    [Shot]
    static void SkillEffects(Studio studio) => Snap(studio, "effects-skills", BackgroundType.Forest, cinematic: false,
        ("erupt-spikes", "frost", new(-6, 0), 0.3f), ("shot-dragon", "water", new(-1, 5.2f), 0.6f),
        ("beam-10", "lightning", new(-3, 1.5f), 0.4f), ("impact-finisher", "fire", new(5, 1.5f), 0.3f));

    [Shot]
    static void CinematicEffects(Studio studio) => Snap(studio, "effects-cinematic", BackgroundType.Forest, cinematic: true,
        ("aura-halo", "phoenix", new(0, 0), 0.6f), ("charge-gather", "blue-flame", new(1, 1.5f), 0.7f));

    static void Snap(
        Studio studio,
        string picture,
        BackgroundType arena,
        bool cinematic,
        params (string Name, string Element, Vector2 Place, float Age)[] effects)
    {
        using var game = new Driver(studio.NewSetup());
        var root = game.Stage.Root;
        var camera = root.Add(new Camera(Parallax.RestSize) { Position = Parallax.RestCentre });
        root.Add(Background.Create(arena));
        root.Add(new CinematicOverlay { Active = cinematic });
        // Replaces the resting view set above: one number serves as both the camera's size and its
        // height, while X stays at the rest centre.
        if (cinematic) (camera.Size, camera.Y) = (CinematicSize, CinematicSize);

        // Counts down the seconds left until the picture. The oldest effect starts first: ages
        // 0.6, 0.4 and 0.3 give waits of 0, 0.2 and 0.1 before each start, then 0.3 before the
        // picture.
        float left = effects.Max(effect => effect.Age);
        foreach (var (name, element, place, age) in effects.OrderByDescending(effect => effect.Age))
        {
            game.Wait(left - age);
            left = age;
            var effect = root.Add(Effects.Create(name, element));
            (effect.Position, effect.Active) = (place, true);
            // Only effects placed exactly at height 0 get a figure standing with them.
            if (place.Y == 0) root.Add(new Sprite(FilmSheet.Figure) { Position = place, Order = Layers.Fighters });
        }

        game.Wait(left);
        studio.Snap(picture);
    }
}
