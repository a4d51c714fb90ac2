using TenBanners.Engine.Animation;
using TenBanners.Game.Fighters.Moves;
using TenBanners.Game.Fighters.Rigging;

namespace TenBanners.Game.Fighters;

/// <summary>Poses and draws a puppet's costume.</summary>
sealed class PuppetBody(Puppet puppet) : Node("Body")
{
    /// <summary>Cinematics zoom in, so an arena's puppet is baked at each of these multiples of its usual size.</summary>
    static readonly float[] Details = [1, 2.1f, 4.4f];

    /// <summary>A bake is magnified at most this much while there is a sharper one.</summary>
    const float Magnification = 1.25f;

    /// <summary>The spring by which cloth catches up with the body and overshoots it.</summary>
    const float Stiffness = 170, Damping = 15;

    /// <summary>Cloth feels no more than this, in world units a second, even in a teleport.</summary>
    const float TopSpeed = 16;

    /// <summary>The ground is seen from a little above, so cloth may lie this many pixels before the feet.</summary>
    const float FloorDepth = 10;

    readonly Rig _rig = new(puppet.Asset.Look.Build);
    Vector2 _place;
    Vector2 _neck;
    Vector2 _drift;
    Vector2 _driftRate;
    float _age = float.NegativeInfinity;

    public Skeleton Skeleton => _rig.Skeleton;

    protected override void Draw(DrawList list, in DrawState state)
    {
        var pose = puppet.Pose;
        FollowBody(pose);
        _rig.Assume(pose, _drift, puppet.Clips.Age);
        Skeleton.Floor = puppet.Altitude * Picture.PixelsPerUnit + FloorDepth;

        var costume = puppet.Asset.Costume;
        var skin = pose.FarArmInFront < 0.5f ? costume.Skin : costume.SkinWithFarArmInFront;
        skin.Draw(list, Skeleton, state.InPictureSpace.Sharpened(DetailForZoom()));
    }

    protected override void Prepare(Bakery bakery, float density)
    {
        var costume = puppet.Asset.Costume;
        foreach (float detail in Details.AsSpan(0, puppet.InArena ? Details.Length : 1))
        {
            costume.Skin.Prepare(bakery, density * detail / Picture.PixelsPerUnit);
        }

        // Only a fight dashes and knocks down; a figure in a menu leaves no ghosts, and needs none baked.
        if (puppet.InArena) costume.Ghost.Prepare(bakery, density * Puppet.GhostDetail / Picture.PixelsPerUnit);
    }

    float DetailForZoom()
    {
        float zoom = puppet.InArena && Stage.Current.Camera is { } camera ? camera.RestSize / camera.Size : 1;
        foreach (float detail in Details)
        {
            if (zoom <= detail * Magnification) return detail;
        }

        return Details[^1];
    }

    /// <summary>Lets the cloth feel how the neck has moved since the last frame, by travel and by pose.</summary>
    void FollowBody(in Pose pose)
    {
        const float neckHeight = 76;
        const int mostSteps = 6;
        float seconds = puppet.Clips.Age - _age;
        if (seconds <= 0) return;

        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(pose.Lean));
        var neck = (pose.Hip + new Vector2(sin, -cos) * neckHeight) / Picture.PixelsPerUnit;
        var place = puppet.InArena ? WorldPosition : Vector2.Zero;
        var travel = (place - _place) * new Vector2(WorldMatrix.M11 < 0 ? -1 : 1, -1);
        var speed = Maths.MoveTowards(Vector2.Zero, (travel + neck - _neck) / seconds, TopSpeed);
        (_place, _neck, _age) = (place, neck, puppet.Clips.Age);

        int steps = (int)Math.Min(MathF.Ceiling(seconds / Time.FixedStep), mostSteps);
        float step = Math.Min(seconds / steps, Time.FixedStep);
        for (int i = 0; i < steps; i++)
        {
            _driftRate += ((speed - _drift) * Stiffness - _driftRate * Damping) * step;
            _drift += _driftRate * step;
        }
    }
}
