/*
 * Hangs the loose cloth on a posed body and bends it with the air. PlaceCloth adds breeze and
 * drift into one vector, and takes the cloth's angles and flexes from it, the pose and the age.
 * Assume calls it once the chest, head and skirts are placed, since it builds on them, and before
 * the whole figure is spun, turned and scaled.
 */
using TenBanners.Engine.Animation;
using TenBanners.Game.Fighters.Moves;

namespace TenBanners.Game.Fighters.Rigging;

public sealed partial class Rig
{
    /// <summary>The breeze that always blows from the front, in world units a second.</summary>
    const float Breeze = 6;

    /// <summary>In radians a second.</summary>
    const float FlutterRate = 6.5f;

    /// <summary>Scarves, hair and capes stream away from the air that meets them.</summary>
    void PlaceCloth(in Pose pose, in Matrix3x2 hips, Vector2 drift, float age)
    {
        var chest = this[Bone.Chest];
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(pose.Wind));
        var air = new Vector2(cos, sin) * Breeze + drift;

        // Moving backwards, cloth swings forward underneath and never over the top.
        float slack = Math.Max(0, -air.X);
        // The 2 keeps the angle from jumping as air.X nears zero. Air of (6, 6) gives atan2(6, 8),
        // about 37 degrees, so a lift of 48; air of (-6, 0) gives -84 through slack alone.
        float lift = Math.Clamp(float.RadiansToDegrees(MathF.Atan2(air.Y, MathF.Abs(air.X) + 2)) * 1.3f - slack * 14, -150, 70);
        float gust = Math.Min(drift.Length() / Breeze, 1) + Math.Max(pose.Wind, 0) / 60;
        float billow = Math.Clamp(drift.X * 3 + drift.Y * 1.5f + pose.Wind * 0.5f, -24, 46);
        float phase = age * FlutterRate;
        float sway = MathF.Sin(age * 1.9f);

        this[Bone.Scarf] = Joint(On(chest, -8, -78), lift + 8);
        this[Bone.Scarf, Side.Far] = Scaled(0.78f, 0.78f) * Joint(On(chest, -10, -76), lift - 12);
        this[Bone.Sash] = Joint(On(hips, -16 * build.Body, -10), lift * 0.8f - 20);
        FlexOf(Bone.Scarf) = new Flex(4 * sway - 7, 0, 6 + 2 * gust, phase);
        FlexOf(Bone.Scarf, Side.Far) = new Flex(-4 * sway - 9, 0, 8 + 2 * gust, phase + 2.1f);
        FlexOf(Bone.Sash) = new Flex(-12, 0, 7 + 2 * gust, phase + 1);

        // Tailor.Fit moves the hair's root to the origin, so this puts it back, scaled with the
        // head.
        this[Bone.Hair] = Matrix3x2.CreateTranslation(Tailor.HairRoot * build.Head) * this[Bone.Head];
        this[Bone.Cape] = Joint(On(chest, 0, -72), pose.Lean * 0.8f);
        this[Bone.Tail] = Joint(Vector2.Zero, 8) * hips;
        FlexOf(Bone.Hair) = new Flex(Math.Clamp(lift * 0.4f, -22, 22) + 3 * sway, 0, 1.6f + 1.6f * gust, phase * 0.7f);
        FlexOf(Bone.Cape) = new Flex(billow * 0.6f + 2 * sway, 0, 1.2f + 1.8f * gust, phase * 0.6f);
        FlexOf(Bone.Tail) = new Flex(billow * 1.2f + 3 * sway, 0, 1.8f + 2.5f * gust, phase * 0.8f);
        FlexOf(Bone.Tabard) = new Flex(billow, 0, 1.5f + 2 * gust, phase * 0.6f);
        // PlaceSkirts has just set this flex afresh, so billow adds to the knees' curl without
        // building up, and Fan is kept.
        ref var robe = ref FlexOf(Bone.Robe);
        robe = robe with { Curl = robe.Curl + billow * 0.2f, Ripple = 0.8f + gust, Phase = phase * 0.6f };
    }
}
