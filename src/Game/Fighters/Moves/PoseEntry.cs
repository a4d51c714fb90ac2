/*
 * Holds a pose as sparse values and fills the gaps from another pose. Null means unwritten, so a
 * written 0 still overrides. Over doesn't look up the name in Pose: MoveSet and FighterClip find
 * that pose first and pass it in as the one under. MoveSet also tells entries apart by reference
 * as it follows a chain of names, which relies on this class having no value equality.
 */
using TenBanners.Engine.Animation;

namespace TenBanners.Game.Fighters.Moves;

/// <summary>A pose as it is written: the one it starts from, the values that differ, and offsets on top of those.</summary>
public class PoseEntry
{
    /// <summary>
    /// The numbers count: Arm casts them to the openness of the hand, so Fist must stay 0 and Open
    /// 1.
    /// </summary>
    public enum Hand
    {
        Fist,
        Open,
    }

    public string? Pose { get; init; }
    public Vector2? Hip { get; init; }
    public float? Lean { get; init; }
    public float? Pelvis { get; init; }
    public float? Head { get; init; }
    public float[]? NearArm { get; init; }
    public float[]? FarArm { get; init; }
    public Hand? NearHand { get; init; }
    public Hand? FarHand { get; init; }
    public float? NearReach { get; init; }
    public float? FarReach { get; init; }
    public float? NearGrip { get; init; }
    public float? FarGrip { get; init; }
    public float? NearSlide { get; init; }
    public float? FarSlide { get; init; }
    public float[]? NearFoot { get; init; }
    public float[]? FarFoot { get; init; }
    public float? Twist { get; init; }
    public float? TurnOut { get; init; }
    public float? Wind { get; init; }
    public float? Spin { get; init; }
    public float? Turn { get; init; }
    public float? Squash { get; init; }
    public float? FarArmInFront { get; init; }
    public float? Hold { get; init; }
    public float? HoldAt { get; init; }
    public PoseEntry? Add { get; init; }

    /// <summary>
    /// Written values replace those of the pose under first; then Add, itself laid over an all-zero
    /// pose, goes on top. Over a Lean of 10, an entry with only an added Lean of 5 gives 15, and
    /// one that also writes a Lean of 2 gives 7. Angles inside Add don't end a Hold, as they only
    /// make its offset 0.
    /// </summary>
    public Pose Over(Pose under) => Channels.Add(
        new Pose
        {
            Hip = Hip ?? under.Hip,
            Lean = Lean ?? under.Lean,
            Pelvis = Pelvis ?? under.Pelvis,
            Head = Head ?? under.Head,
            NearArm = Arm(under.NearArm, NearArm, NearHand, NearReach, NearGrip, NearSlide),
            FarArm = Arm(under.FarArm, FarArm, FarHand, FarReach, FarGrip, FarSlide),
            NearFoot = Triple(NearFoot) ?? under.NearFoot,
            FarFoot = Triple(FarFoot) ?? under.FarFoot,
            Twist = Twist ?? under.Twist,
            TurnOut = TurnOut ?? under.TurnOut,
            Wind = Wind ?? under.Wind,
            Spin = Spin ?? under.Spin,
            Turn = Turn ?? under.Turn,
            Squash = Squash ?? under.Squash,
            FarArmInFront = FarArmInFront ?? under.FarArmInFront,

            // An arm that is given angles of its own lets go.
            Hold = Hold ?? (NearArm is null ? under.Hold : 0),
            HoldAt = HoldAt ?? under.HoldAt,
        },
        Add?.Over(default) ?? default);

    /// <summary>
    /// Each value falls back by itself, so an entry that gives only angles keeps the reach, grip
    /// and slide from under.
    /// </summary>
    static ArmPose Arm(ArmPose under, float[]? angles, Hand? hand, float? reach, float? grip, float? slide) => new(
        Triple(angles) ?? under.Angles,
        (int?)hand ?? under.Open,
        reach ?? under.Reach,
        grip ?? under.Grip,
        slide ?? under.Slide);

    /// <summary>
    /// Null passes through so that the caller can fall back. A wrong length throws, which MoveSet
    /// reports against the clip it is building.
    /// </summary>
    static Vector3? Triple(float[]? values) => values switch
    {
        null => null,
        [var x, var y, var z] => new Vector3(x, y, z),
        _ => throw new FormatException("an arm or a foot takes three numbers"),
    };
}
