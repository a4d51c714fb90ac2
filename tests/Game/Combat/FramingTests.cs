using TenBanners.Engine.Cameras;
using TenBanners.Engine.Input;
using TenBanners.Engine.Ui;
using TenBanners.Game.Combat;
using TenBanners.Game.Combat.Hud;
using TenBanners.Game.Foundation.Data;

namespace TenBanners.Tests.Game.Combat;

/// <summary>Where the fighters stand on screen: never under a control of the HUD or a word that it shows.</summary>
public sealed class FramingTests
{
    /// <summary>A body with its headgear, from its feet; and one that lies on the ground, or is thrown, about its feet. A move
    /// between two shots sweeps a body across the screen in a few steps: what is framed is the shot that the camera holds.</summary>
    static readonly Box Standing = new(new(-0.5f, -0.1f), new(0.5f, 2.9f)), Fallen = new(new(-1.3f, -0.1f), new(1.3f, 1));

    public static TheoryData<float, float, float> Places => new()
    {
        { 1920, -10.5f, -9 }, // The player pinned at the left wall.
        { 1920, 10.5f, 9 }, // ...and at the right.
        { 1920, 9, 10.5f }, // The opponent pinned at the right wall.
        { 1920, -9, -10.5f },
        { 1920, -0.5f, 0.5f }, // Both in the middle.
        { 1920, -5, 5 }, // Where they start.
        { 1920, -10.5f, 10.5f }, // Each at a wall.
        { 1920, 0, 10.5f },
        { 1920, -10.5f, 3 },
        { 2400, -10.5f, -9 },
        { 2400, 9, 10.5f },
        { 2400, -10.5f, 10.5f },
    };

    [Theory]
    [MemberData(nameof(Places))]
    public void Standing_jumping_or_knocked_down_a_fighter_is_clear_of_the_hud(float screenWidth, float player, float enemy)
    {
        using var game = Driver.StartMatch(setup: new Setup { ScreenSize = new Vector2(screenWidth, 1080) });
        var hud = game.Match.CanvasController;
        hud.EffectWarning.Play();
        hud.EffectFull.Play();
        game.Match.Combo(1);
        game.Place(player, enemy);
        game.Wait(1.5f);
        AssertClear(game, "standing");

        game.Tap(Key.W);
        game.Step();
        while (game.Player.IsAirborne)
        {
            AssertClear(game, "in a jump");
            game.Step();
        }

        hud.EffectWarning.Play();
        hud.EffectFull.Play();
        game.Match.Combo(1);
        game.Enemy.Body.Y = 2;
        game.Enemy.TakeDamage(1, push: true, SpeciesDamage.Normal, numHit: 1, mustFall: true);
        game.WaitUntil(() => !game.Enemy.IsNotFall);
        while (!game.Enemy.IsNotFall)
        {
            AssertClear(game, "knocked down");
            game.Step();
        }
    }

    public static TheoryData<float, CharacterType, float, float> KnockOuts => new()
    {
        { 1920, CharacterType.Enemy, 9, 10.5f }, // Thrown against the right wall.
        { 1920, CharacterType.Player, -10.5f, -9 }, // ...and the left.
        { 1920, CharacterType.Enemy, -1, 0.5f }, // Sliding back across the middle.
        { 1920, CharacterType.Enemy, -5, 5 }, // Far apart, so that the close-up is wider.
        { 2400, CharacterType.Enemy, 9, 10.5f },
        { 2400, CharacterType.Player, -10.5f, -9 },
    };

    [Theory]
    [MemberData(nameof(KnockOuts))]
    public void The_close_ups_of_a_knock_out_and_of_the_winner_keep_each_clear_of_the_hud(
        float screenWidth, CharacterType fallen, float player, float enemy)
    {
        using var game = Driver.StartMatch(new Bout(ModeType.Versus), new Setup { ScreenSize = new Vector2(screenWidth, 1080) });
        game.Place(player, enemy);
        game.Wait(1.5f);
        var loser = game.Match.FighterOf(fallen);
        var camera = game.Find<CameraRig>();
        float standing = loser.CameraView.Y;
        loser.TakeDamage(loser.MaxHp, push: false, SpeciesDamage.Normal, numHit: 1, mustFall: false);
        Assert.False(camera.Cinematic.IsEmpty);
        var (posed, closedIn) = (false, 0);
        while (!camera.Cinematic.IsEmpty)
        {
            var winner = loser.Opponent;
            posed |= winner.State == PlayerState.WIN;
            if (camera.Cinematic.IsClosedIn)
            {
                if (posed) AssertClear(game, [winner], "in the winner's pose");
                else AssertClear(game, [loser], "knocked out", drop: standing - loser.CameraView.Y);
                closedIn++;
            }

            game.Step();
        }

        Assert.True(posed && closedIn > 2 * Time.StepsPerSecond, "The close-ups were not held.");
    }

    [Theory]
    [InlineData(CharacterId.KelvoTholm, Key.I, -10.5f, -8.5f)] // Cast against a wall.
    [InlineData(CharacterId.KelvoTholm, Key.O, 8.5f, 10.5f)]
    [InlineData(CharacterId.Dresk, Key.I, 9, 10.5f)]
    [InlineData(CharacterId.Dresk, Key.O, -2, 2)]
    public void A_skill_s_close_up_keeps_its_caster_clear_of_the_hud(CharacterId hero, Key skill, float player, float enemy)
    {
        using var game = Driver.StartMatch(new Bout(Player: hero));
        game.Place(player, enemy);
        game.Wait(1.5f);
        game.Player.Mp = game.Player.MaxMp;
        game.Tap(skill);
        game.Step();
        var camera = game.Find<CameraRig>();
        int closedIn = 0;
        while (game.Match.IsZooming(game.Player.CameraView))
        {
            if (camera.Cinematic.IsClosedIn)
            {
                AssertClear(game, [game.Player], "winding up a skill");
                closedIn++;
            }

            game.Step();
        }

        Assert.True(closedIn > Time.StepsPerSecond / 2, "The close-up was not held.");
    }

    /// <summary>How far a knocked-out fighter's view comes down as it falls, from its standing height to the ground.</summary>
    const float FullDrop = 1.4f;

    static void AssertClear(Driver game, string moment) => AssertClear(game, [game.Player, game.Enemy], moment);

    /// <param name="drop">How far a falling fighter's view has come down: its body is as far between standing and lying.</param>
    static void AssertClear(Driver game, Fighter[] fighters, string moment, float drop = 0)
    {
        var hud = game.Match.CanvasController;
        (string Name, Widget Widget)[] covers =
        [
            ("the player's corner", hud.PlayerCorner), ("the opponent's corner", hud.EnemyCorner), ("the timer", hud.Timer),
            ("the pause button", game.Scene.All<Widget>().Single(widget => widget.Name == "Pause")), ("the joystick", hud.BtnMove),
            ("attack", hud.BtnAttack), ("jump", hud.BtnJump), ("block", hud.BtnDefense), ("dash", hud.BtnDash),
            ("charge", hud.BtnBuff), ("skill 1", hud.BtnSkill1), ("skill 2", hud.BtnSkill2), ("skill 3", hud.BtnSkill3),
            ("the warning", hud.EffectWarning), ("the full mana warning", hud.EffectFull), ("the combo", hud.ComboText),
        ];
        var camera = game.Find<CameraRig>();
        bool closeUp = !camera.Cinematic.IsEmpty;
        foreach (var fighter in fighters)
        {
            float laid = fighter.IsNotFall ? Math.Clamp(drop / FullDrop, 0, 1) : 1;
            var shape = new Box(Vector2.Lerp(Standing.Min, Fallen.Min, laid), Vector2.Lerp(Standing.Max, Fallen.Max, laid));
            var whole = OnCanvas(camera, fighter.Body.Position, shape);
            var body = Canvas.Screen.Intersect(whole);

            // A close-up may cut off the legs, but the rest of the body stays on screen.
            bool shown = closeUp ? body with { Max = body.Max with { Y = whole.Max.Y } } == whole : body == whole;
            Assert.True(shown, $"{fighter.Side} {moment} at {fighter.Body.Position} is cut off.");
            foreach (var (name, cover) in covers.Where(cover => cover.Widget.Active))
            {
                Assert.False(body.Overlaps(Extent(cover)), $"{name} covers the {fighter.Side} {moment} at {fighter.Body.Position}.");
            }
        }
    }

    static Box OnCanvas(Camera camera, Vector2 feet, Box body)
    {
        var (a, b) = (camera.OnCanvas(feet + body.Min), camera.OnCanvas(feet + body.Max));
        return new Box(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    /// <summary>All that a widget draws, its badges and captions too, on the canvas.</summary>
    static Box Extent(Widget widget)
    {
        var extent = widget.Bounds.Transformed(widget.WorldMatrix);
        foreach (var part in widget.Children.OfType<Widget>().Where(part => part.Active))
        {
            var inner = Extent(part);
            extent = new Box(Vector2.Min(extent.Min, inner.Min), Vector2.Max(extent.Max, inner.Max));
        }

        return extent;
    }
}
