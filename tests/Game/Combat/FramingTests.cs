using TenBanners.Engine.Cameras;
using TenBanners.Engine.Input;
using TenBanners.Engine.Ui;
using TenBanners.Game.Combat;
using TenBanners.Game.Combat.Hud;

namespace TenBanners.Tests.Game.Combat;

/// <summary>Where the fighters stand on screen: never under a control of the HUD or a word that it shows.</summary>
public sealed class FramingTests
{
    /// <summary>A body with its headgear, from its feet; and one that lies on the ground, or is thrown, about its feet.</summary>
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

    static void AssertClear(Driver game, string moment)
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
        var camera = game.Find<Camera>();
        foreach (var fighter in (Fighter[])[game.Player, game.Enemy])
        {
            var body = OnCanvas(camera, fighter.Body.Position, fighter.IsNotFall ? Standing : Fallen);
            Assert.True(Canvas.Screen.Intersect(body) == body, $"{fighter.Side} {moment} at {fighter.Body.Position} is cut off.");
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
