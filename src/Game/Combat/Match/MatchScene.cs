using TenBanners.Engine.Cameras;
using TenBanners.Engine.Physics;
using TenBanners.Game.Combat.Arenas;
using TenBanners.Game.Combat.Hud;

namespace TenBanners.Game.Combat;

/// <summary>What the match's scene is made of, before its controller adds the fighters and the arena.</summary>
public static class MatchScene
{
    static readonly Framing Framing = new()
    {
        RestSize = Parallax.RestSize,
        MaxSize = 7.25f,
        Margin = 3.5f,
        Reach = 14,
        GroundLine = 0.77f,
        WideGroundLine = 0.67f, // Lifts fighters at the walls clear of the controls.
        RiseAbove = 2,
        Rise = 0.3f,
        Lag = 0.12f,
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
