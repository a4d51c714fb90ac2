using TenBanners.Engine.Cameras;
using TenBanners.Engine.Physics;
using TenBanners.Game.Combat.Arenas;
using TenBanners.Game.Combat.Hud;

namespace TenBanners.Game.Combat;

/// <summary>What the match's scene is made of, before its controller adds the fighters and the arena.</summary>
public static class MatchScene
{
    // The fighters keep to the middle of the screen, between the joystick and the buttons at its lower corners and under
    // the health bars, so that nothing of the HUD is ever drawn over them: beside them stand the combo counter and the
    // warnings, and under their feet the lessons of the tutorial. A close-up, which may not pull back, lets a body reach
    // down between the joystick and the skill buttons instead.
    static readonly Framing Framing = new()
    {
        RestSize = Parallax.RestSize,
        MaxSize = 10.5f,
        Margin = 1.3f, // Half a body and its weapon, or half of one that lies on the ground.
        Inset = 0.19f,
        Reach = 14,
        GroundLine = 0.77f,
        TopLine = 0.19f,
        Headroom = 1.2f,
        Lag = 0.12f,
        FootLine = 0.82f, // Over the tops of the skill and jump buttons by what lies before the feet.
        Aisle = (0.18f, 0.58f), // From the joystick, and the count of blows over it, to the first skill button.
    };

    public static void Build(Node scene)
    {
        var camera = scene.Add(new CameraRig(Framing));
        var fog = scene.Add(new CinematicOverlay());
        var match = scene.Add(new Node("Match"));
        match.Attach(new GameController(CanvasController.Create(scene), camera, fog));
        match.Attach(new Contacts());
    }
}
