namespace TenBanners.Game.Fighters.Moves;

/// <summary>The footwork of a travelling loop: each foot steps once, about the place that the pose gives it.</summary>
/// <param name="Speed">The fighter's, in world units a second, so that a planted foot keeps still. Below 0 it backs away.</param>
/// <param name="Contact">The share of the loop for which a foot is planted.</param>
/// <param name="Lift">How high a foot is picked up.</param>
/// <param name="Bounce">How high the body springs while both feet are in the air.</param>
/// <param name="Offbeat">The share of the loop by which the near foot follows the far one: a half runs, less gallops.</param>
public sealed record Gait(float Speed, float Contact, float Lift, float Bounce, float Offbeat = 0.5f)
{
    /// <summary>Degrees that the toes drop for each pixel of lift.</summary>
    const float ToeDrop = 1.3f;

    /// <summary>Below 1 a foot is highest early in its swing, as the heel kicks up.</summary>
    const float HeelKick = 0.75f;

    public Pose Over(Pose pose, float time, float duration)
    {
        float travel = Speed * Picture.PixelsPerUnit * duration;
        var (far, farAir) = Step(time / duration % 1, travel);
        var (near, nearAir) = Step((time / duration + 1 - Offbeat) % 1, travel);
        var spring = new Vector3(0, -Bounce * MathF.Sqrt(farAir * nearAir), 0);
        return pose with
        {
            Hip = pose.Hip + spring.AsVector2(),
            NearFoot = pose.NearFoot + near + spring,
            FarFoot = pose.FarFoot + far + spring,
        };
    }

    static float Arch(float share) => Math.Max(0, MathF.Sin(MathF.PI * share));

    /// <summary>A foot's offset at a share of the loop since it came down, and how far into the air it is, from 0 to 1.</summary>
    (Vector3 Offset, float Air) Step(float phase, float travel)
    {
        if (phase < Contact) return (new Vector3(travel * (Contact / 2 - phase), 0, 0), 0);

        // Seen from the ground, the foot eases from one footprint to the next.
        float swing = (phase - Contact) / (1 - Contact);
        float x = travel * (Contact / 2 - phase + Ease.InOutQuad.At(swing));
        float lift = Lift * Arch(MathF.Pow(swing, HeelKick));
        return (new Vector3(x, -lift, lift * ToeDrop * (1.2f - swing)), Arch(swing));
    }
}
