using TenBanners.Engine.Animation;
using TenBanners.Game.Fighters.Looks;
using TenBanners.Game.Fighters.Moves;

namespace TenBanners.Game.Fighters.Rigging;

/// <summary>The skeleton that all fighters share: it turns a pose into the places of bones.</summary>
public sealed partial class Rig(Build build)
{
    public const float ThighLength = 64, ShinLength = 62, UpperArmLength = 42, ForearmLength = 38;

    /// <summary>The share of a limb's turn that the armour over its joint follows.</summary>
    const float ShoulderFollow = 0.3f, SkirtFollow = 0.62f;

    /// <summary>The width of a robe at the knees, and what it needs beyond the distance between them.</summary>
    const float RobeWidth = 80, RobeEase = 22;

    /// <summary>A cut-out is never turned more nearly edge-on than this.</summary>
    const float Thinnest = 0.6f;

    /// <summary>How far back a fallen body leans, and what is left of the depth of a flag or shell under it.</summary>
    const float LyingLean = 86, PressedFlat = 0.4f;

    static readonly int BoneCount = Enum.GetValues<Bone>().Length * 2;

    public Skeleton Skeleton { get; } = new(BoneCount);

    public ref Matrix3x2 this[Bone bone, Side side = Side.Near] => ref Skeleton.Bones[IndexOf(bone, side)];

    public static int IndexOf(Bone bone, Side side) => (int)bone * 2 + (int)side;

    /// <summary>Places every bone.</summary>
    /// <param name="pose">The attitude.</param>
    /// <param name="drift">The speed that loose cloth feels, in world units a second with y down.</param>
    /// <param name="age">The seconds by which it flutters.</param>
    public void Assume(in Pose pose, Vector2 drift = default, float age = 0)
    {
        var hips = Joint(pose.Hip, pose.Pelvis);
        this[Bone.Chest] = Joint(pose.Hip, pose.Lean);
        this[Bone.Back] = Scaled(BackDepth(pose.Lean), 1) * this[Bone.Chest];
        this[Bone.Waist] = Joint(pose.Hip, (pose.Lean + pose.Pelvis) / 2);
        this[Bone.Head] = Joint(On(this[Bone.Chest], 4, -79), pose.Head);
        PlaceArm(Side.Far, pose.FarArm, pose);
        PlaceArm(Side.Near, HoldingArm(pose), pose);
        float nearThigh = PlaceLeg(Side.Near, hips, pose.NearFoot, 1 - 2 * pose.TurnOut);
        float farThigh = PlaceLeg(Side.Far, hips, pose.FarFoot, 1);
        PlaceSkirts(hips, nearThigh + pose.Pelvis, farThigh + pose.Pelvis);
        PlaceCloth(pose, hips, drift, age);

        var whole = Matrix3x2.CreateRotation(float.DegreesToRadians(pose.Spin), pose.Hip)
            * Matrix3x2.CreateScale(Facing(MathF.Cos(float.DegreesToRadians(pose.Turn))), 1, pose.Hip)
            * Matrix3x2.CreateScale(new Vector2(1 + pose.Squash, 1 - pose.Squash) * build.Size);
        foreach (ref var bone in Skeleton.Bones.AsSpan())
        {
            if (bone != default) bone *= whole;
        }

        PlaceCharm(Side.Near);
        PlaceCharm(Side.Far);
    }

    /// <summary>A bone at a point, turned clockwise.</summary>
    static Matrix3x2 Joint(Vector2 at, float degrees) =>
        Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)) with { Translation = at };

    static Vector2 On(in Matrix3x2 bone, float x, float y) => Vector2.Transform(new Vector2(x, y), bone);

    static Matrix3x2 Scaled(float x, float y) => Matrix3x2.CreateScale(x, y);

    /// <summary>The width of a cut-out that is turning round, from 1 to -1.</summary>
    static float Facing(float turn) => MathF.CopySign(float.Lerp(Thinnest, 1, Math.Min(MathF.Abs(turn), 1)), turn);

    /// <summary>What is worn on the back is pressed flat as its wearer comes to lie on it.</summary>
    static float BackDepth(float lean) => float.Lerp(1, PressedFlat, Math.Clamp((-lean - LyingLean / 2) / (LyingLean / 2), 0, 1));

    /// <summary>How far a limb is swung forward from hanging down.</summary>
    static float Swing(Vector2 limb) => float.RadiansToDegrees(MathF.Atan2(limb.X, limb.Y));

    Vector2 ShoulderOf(Side side, in Pose pose) =>
        On(this[Bone.Chest], (side == Side.Near ? -1 : 1) * (25 - 26 * pose.Twist) * build.Body, -62);

    void PlaceArm(Side side, in ArmPose arm, in Pose pose)
    {
        var shoulder = ShoulderOf(side, pose);
        var stretch = Scaled(1, 1 + arm.Reach);
        var upper = this[Bone.UpperArm, side] = stretch * Joint(shoulder, -arm.Angles.X);
        var lower = this[Bone.Forearm, side] = stretch * Joint(On(upper, 0, UpperArmLength), -arm.Angles.Y);
        var hand = Joint(On(lower, 0, ForearmLength), -arm.Angles.Z);
        this[Bone.Fist, side] = arm.Open < 0.5f ? hand : default;
        this[Bone.OpenHand, side] = arm.Open < 0.5f ? default : hand;

        var palm = On(hand, 0, PalmLength);
        this[Bone.Weapon, side] = Matrix3x2.CreateTranslation(0, -arm.Slide) * Joint(palm, 90 - arm.Angles.Z + arm.Grip);
        this[Bone.Shield, side] = Joint(On(hand, 0, 6), pose.Lean);

        float cap = pose.Lean - (arm.Angles.X + pose.Lean) * ShoulderFollow;
        var size = side == Side.Near ? Matrix3x2.Identity : Scaled(-0.9f, 1);
        this[Bone.Shoulder, side] = Matrix3x2.CreateTranslation(-2, -1) * size * Joint(shoulder, cap);
    }

    /// <summary>Plants a foot, and tells the thigh's swing.</summary>
    float PlaceLeg(Side side, in Matrix3x2 hips, Vector3 foot, float forward)
    {
        var hip = On(hips, side == Side.Near ? -10 : 11, 2);
        var (knee, ankle) = TwoBoneIk.Solve(hip, new Vector2(foot.X, foot.Y), ThighLength, ShinLength, forward);
        float mirror = forward < 0 ? -1 : 1;
        float swing = Swing(knee - hip);
        this[Bone.Thigh, side] = Scaled(mirror, Vector2.Distance(hip, knee) / ThighLength) * Joint(hip, -swing);
        this[Bone.Shin, side] = Scaled(mirror, Vector2.Distance(knee, ankle) / ShinLength) * Joint(knee, -Swing(ankle - knee));
        this[Bone.Foot, side] = Scaled(Facing(forward) * (forward < 0 ? 0.86f : 1.04f), 1) * Joint(ankle, foot.Z);
        return swing;
    }

    void PlaceSkirts(in Matrix3x2 hips, float nearSwing, float farSwing)
    {
        float width = Tailor.HipWidth(build);
        this[Bone.Skirt, Side.Near] = Joint(new Vector2(-9 * width, -8), 7 - nearSwing * SkirtFollow) * hips;
        this[Bone.Skirt, Side.Far] = Scaled(-1, 1) * Joint(new Vector2(12 * width, -8), -7 - farSwing * SkirtFollow) * hips;
        this[Bone.Tabard] = Joint(new Vector2(6 * build.Body, -6), 4 - (nearSwing + farSwing) * SkirtFollow / 2) * hips;
        this[Bone.Robe] = hips;

        // A robe swings with the middle of the knees, and widens to cover both.
        float knees = Vector2.Distance(this[Bone.Shin, Side.Near].Translation, this[Bone.Shin, Side.Far].Translation);
        float spread = Math.Clamp((knees + RobeEase) / (RobeWidth * width) - 1, 0, 1.1f);
        FlexOf(Bone.Robe) = new Flex(Curl: Math.Clamp(-(nearSwing + farSwing) * 0.55f, -60, 60), Fan: spread);
    }

    /// <summary>A charm floats upright over its hand, whatever the body does.</summary>
    void PlaceCharm(Side side) =>
        this[Bone.Charm, side] = Matrix3x2.CreateScale(build.Size) with { Translation = this[Bone.Weapon, side].Translation };

    ref Flex FlexOf(Bone bone, Side side = Side.Near) => ref Skeleton.Flexes[IndexOf(bone, side)];
}
