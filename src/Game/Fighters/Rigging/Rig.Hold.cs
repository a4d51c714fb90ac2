using TenBanners.Engine.Animation;
using TenBanners.Game.Fighters.Moves;

namespace TenBanners.Game.Fighters.Rigging;

public sealed partial class Rig
{
    /// <summary>How far the middle of a fist is from its wrist.</summary>
    float PalmLength => 16 * Tailor.HandSize(build);

    /// <summary>The near arm, as far as the pose brings it onto the far hand's weapon, which must be placed already.</summary>
    ArmPose HoldingArm(in Pose pose)
    {
        if (pose.Hold <= 0) return pose.NearArm;

        var weapon = this[Bone.Weapon, Side.Far];
        var shoulder = ShoulderOf(Side.Near, pose);
        var grip = On(weapon, 0, pose.FarArm.Slide);
        var shaft = Vector2.TransformNormal(Vector2.UnitY, weapon);

        // The hand slides along the shaft rather than let go of a place that it can't reach.
        float lower = ForearmLength + PalmLength;
        float length = UpperArmLength + lower;
        float abreast = Vector2.Dot(shoulder - grip, shaft);
        float play = MathF.Sqrt(Math.Max(0, length * length - Vector2.DistanceSquared(shoulder, grip + shaft * abreast)));
        var target = grip + shaft * Math.Clamp(pose.HoldAt, abreast - play, abreast + play);

        var (elbow, palm) = TwoBoneIk.Solve(shoulder, target, UpperArmLength, lower, bend: -1);
        float upperArm = Swing(elbow - shoulder);
        float forearm = upperArm + MathF.IEEERemainder(Swing(palm - elbow) - upperArm, 360);
        return Channels.Mix(pose.NearArm, new ArmPose { Angles = new(upperArm, forearm, forearm) }, Math.Min(pose.Hold, 1));
    }
}
