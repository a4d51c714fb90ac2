using TenBanners.Engine.Rendering;
using TenBanners.Engine.Tweening;

namespace TenBanners.Engine.Particles;

/// <summary>One picture, shown once or many times over, and how each copy lives. Lengths are units, angles degrees.</summary>
public record Emitter
{
    public Blend Blend { get; set; }
    public int Count { get; set; } = 1;

    /// <summary>Seconds until the first is born.</summary>
    public float Start { get; set; }

    /// <summary>Seconds from the first birth to the last.</summary>
    public float Over { get; set; }

    /// <summary>Seconds that each lives. Without it they last to the end, and in a loop stay as they are then.</summary>
    public float? Life { get; set; }

    /// <summary>Makes a steady stream: each is born anew when it dies, as long as it can live its life out.</summary>
    public bool Repeats { get; set; }

    /// <summary>Leaves each behind where it was born, when the system moves.</summary>
    public bool Trails { get; set; }

    public Vector2 At { get; set; }

    /// <summary>The size of the box around its place in which each is born by chance.</summary>
    public Vector2 Area { get; set; }

    /// <summary>From the place of the first to that of the last.</summary>
    public Vector2 Row { get; set; }

    /// <summary>The middle of the fan along which they go their <see cref="Distance"/>.</summary>
    public float Angle { get; set; }

    public float Spread { get; set; }

    /// <summary>Flattens the fan, so that a circle lies on the ground.</summary>
    public float Squash { get; set; } = 1;

    /// <summary>From 0 to 1: how much they differ in direction, distance and size.</summary>
    public float Vary { get; set; }

    /// <summary>The size of the last against that of the first.</summary>
    public float Growth { get; set; } = 1;

    /// <summary>Bends the time of the tracks of place and turn, and of <see cref="Scale"/>.</summary>
    public Ease Ease { get; set; }

    public Track Distance { get; set; }

    /// <summary>Swings the fan around.</summary>
    public Track Orbit { get; set; }

    public Track X { get; set; }
    public Track Y { get; set; }
    public Track Scale { get; set; }

    /// <summary>Scales along the picture's own x.</summary>
    public Track Length { get; set; }

    /// <summary>Scales along the picture's own y.</summary>
    public Track Width { get; set; }

    public Track Turn { get; set; }
    public Track Alpha { get; set; }
    public Facing Facing { get; set; }

    /// <summary>The point of the picture that is placed, in units from its (0, 0).</summary>
    public Vector2 Pivot { get; set; }

    /// <summary>Degrees a second, which go on in a loop.</summary>
    public float Spin { get; set; }

    /// <summary>Flattens the picture after it is turned, so that it spins on the ground.</summary>
    public float Flatten { get; set; } = 1;

    /// <summary>The fraction by which its size throbs.</summary>
    public float Pulse { get; set; }

    public Motion Motion { get; set; }
    public Wave? Wave { get; set; }
}
