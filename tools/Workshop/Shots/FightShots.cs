/*
 * Photographs fights: basic moves, framing beside the HUD, jumps, skills and knock-outs. Each shot
 * starts its own match through Driver, places the fighters, sends keys or changes the match
 * directly, and lets game time pass before a picture. Most go through Snap, which waits first and
 * then prefixes the name with "fight-"; Jumps counts steps instead, because it needs evenly spaced
 * frames.
 */
using TenBanners.Engine.Input;
using TenBanners.Game.Combat;
using TenBanners.Game.Foundation.Data;

namespace TenBanners.Workshop.Shots;

static class FightShots
{
    /// <summary>
    /// The one-second waits between moves let the fighters finish one before the next key; without
    /// them a strike could still be running when the jump is pressed.
    /// </summary>
    [Shot]
    static void Moves(Studio studio)
    {
        using var game = Driver.StartMatch(setup: studio.NewSetup());
        Snap(studio, game, "start", after: 1);
        game.Place(GeneralIndex.LeftTarget.X, GeneralIndex.RightTarget.X);
        Snap(studio, game, "walls", after: 1);
        game.Place(7, 8.4f);
        game.Wait(1);
        game.Tap(Key.J);
        Snap(studio, game, "strike", after: 0.12f);
        game.Wait(1);
        game.Tap(Key.W);
        Snap(studio, game, "jump", after: 0.3f);
    }

    /// <summary>Where the fighters stand beside the HUD: at either wall, in the middle, in the air, on the ground.</summary>
    [Shot]
    static void Framing(Studio studio)
    {
        using var game = Driver.StartMatch(setup: studio.NewSetup());
        foreach (var (name, player, enemy) in ((string, float, float)[])[("left-wall", -10.5f, -9), ("right-wall", 10.5f, 9), ("middle", -0.6f, 0.6f)])
        {
            game.Place(player, enemy);
            Snap(studio, game, $"frame-{name}", after: 1.5f);
        }

        // Takes the jump from the left wall, and the knock-down further on at the right one, so
        // both are seen at the edge of the arena.
        game.Place(-10.5f, -8.5f);
        game.Wait(1);
        game.Tap(Key.W);
        Snap(studio, game, "frame-jump", after: 0.25f);
        game.Wait(1.5f);

        game.Place(8.5f, 10.5f);
        game.Wait(1.5f);
        // Lifts the enemy before the hit, so that the knock-down begins in the air.
        game.Match.Enemy.Body.Y = 2;
        game.Match.Enemy.TakeDamage(1, push: true, SpeciesDamage.Skill, numHit: 1, mustFall: true);
        Snap(studio, game, "frame-knock-down", after: 0.3f);
        game.Wait(2);

        var hud = game.Match.CanvasController;
        // Each key needs its own Mp at the moment it is tapped: O is pressed with none, K with the
        // maximum. Together they must bring up both warnings that the Assert below asks for.
        game.Match.Player.Mp = 0;
        game.Tap(Key.O);
        game.Match.Player.Mp = game.Match.Player.MaxMp;
        game.Tap(Key.K);
        game.Match.Combo(4);
        Snap(studio, game, "frame-warnings", after: 0.5f);
        // Checked after the picture is taken, so on failure the file may exist although the shot
        // throws.
        Assert(hud.EffectWarning.Active && hud.EffectFull.Active);
    }

    /// <summary>
    /// Stops the shot with an exception, so that a picture without the warnings does not pass
    /// unnoticed.
    /// </summary>
    static void Assert(bool shown)
    {
        if (!shown) throw new InvalidOperationException("The warnings did not show.");
    }

    /// <summary>A forward jump frame by frame, from the crouch to the landing, with the base hop and with a short one.</summary>
    [Shot]
    static void Jumps(Studio studio)
    {
        // Sixteen pictures three steps apart cover 48 steps of the jump.
        const int frames = 16, stepsApart = 3;
        foreach (var hero in (CharacterId[])[CharacterId.Tavro, CharacterId.ZandorTholm])
        {
            using var game = Driver.StartMatch(new Bout(Player: hero), studio.NewSetup());
            game.Place(-7, 6);
            game.Wait(0.5f);
            // D stays down through all the frames, which makes the jump go forward; it is released
            // only after the last one.
            game.KeyDown(Key.D);
            game.Tap(Key.W);
            List<string> heights = [];
            for (int frame = 0; frame < frames; frame++)
            {
                game.Step(stepsApart);
                // Heights are gathered along with the pictures and printed on one line, so the two
                // heroes' jumps can be compared in numbers.
                heights.Add($"{game.Match.Player.Body.Y:0.00}");
                studio.Snap($"fight-jump-{hero}-{frame:00}".ToLowerInvariant());
            }

            game.KeyUp(Key.D);
            Console.WriteLine($"{hero} jumps, every {stepsApart} steps: {string.Join(' ', heights)}");
        }
    }

    /// <summary>
    /// Fills the Mp before the key, then takes two pictures, 0.7 and 1.4 seconds after it. A new
    /// match for each skill keeps the first from affecting the second.
    /// </summary>
    [Shot]
    static void Skills(Studio studio)
    {
        foreach (var hero in (CharacterId[])[CharacterId.KelvoTholm, CharacterId.Dresk])
        {
            foreach (var (key, skill) in ((Key, string)[])[(Key.I, "skill2"), (Key.O, "skill3")])
            {
                using var game = Driver.StartMatch(new Bout(Player: hero), studio.NewSetup());
                game.Match.Player.Mp = game.Match.Player.MaxMp;
                game.Tap(key);
                Snap(studio, game, $"{hero}-{skill}-charge", after: 0.7f);
                Snap(studio, game, $"{hero}-{skill}-release", after: 0.7f);
            }
        }
    }

    /// <summary>The close-ups of a knock-out, against either wall and in the middle, and of the winner's pose after it.</summary>
    [Shot]
    static void KnockOut(Studio studio)
    {
        foreach (var (name, fallen, player, enemy) in ((string, CharacterType, float, float)[])
                 [("", CharacterType.Enemy, -5, 5), ("-right-wall", CharacterType.Enemy, 9, 10.5f), ("-left-wall", CharacterType.Player, -10.5f, -9)])
        {
            using var game = Driver.StartMatch(new Bout(ModeType.Versus), studio.NewSetup());
            game.Place(player, enemy);
            game.Wait(1.5f);
            var loser = game.Match.FighterOf(fallen);
            // Damage equal to MaxHp fells the fighter in one hit, whichever side was chosen to
            // lose.
            loser.TakeDamage(loser.MaxHp, push: false, SpeciesDamage.Normal, numHit: 1, mustFall: false);
            Snap(studio, game, $"knock-out{name}", after: 0.6f);
            Snap(studio, game, $"fallen{name}", after: 1.3f);
            // Waits for the state, not for a fixed time, so the winner's picture comes 1.2 seconds
            // after the pose begins however long the fall takes.
            game.WaitUntil(() => loser.Opponent.State == PlayerState.WIN);
            Snap(studio, game, $"winner{name}", after: 1.2f);
        }
    }

    static void Snap(Studio studio, Driver game, string name, float after)
    {
        game.Wait(after);
        studio.Snap($"fight-{name}".ToLowerInvariant());
    }
}
