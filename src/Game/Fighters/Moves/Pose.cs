namespace TenBanners.Game.Fighters.Moves;

/// <summary>A fighter's attitude: pixels with y down from between its feet, and degrees that no other joint affects.</summary>
public readonly record struct Pose
{
    public Vector2 Hip { get; init; }

    /// <summary>Of the chest; like <see cref="Pelvis"/> and <see cref="Head"/>, positive tips forward.</summary>
    public float Lean { get; init; }

    public float Pelvis { get; init; }
    public float Head { get; init; }
    public ArmPose NearArm { get; init; }
    public ArmPose FarArm { get; init; }

    /// <summary>The ankle's place, and how far the toes point down.</summary>
    public Vector3 NearFoot { get; init; }

    public Vector3 FarFoot { get; init; }

    /// <summary>How far the near shoulder has come round to the front: at 1 the two are in line.</summary>
    public float Twist { get; init; }

    /// <summary>1 turns the near knee and foot backwards, as in a stance.</summary>
    public float TurnOut { get; init; }

    /// <summary>How far loose cloth is lifted from streaming straight back.</summary>
    public float Wind { get; init; }

    /// <summary>A somersault about the hip, forwards.</summary>
    public float Spin { get; init; }

    /// <summary>A pirouette: at 180 the figure faces backwards.</summary>
    public float Turn { get; init; }

    /// <summary>Above 0 the figure is shorter and wider; below, taller and thinner.</summary>
    public float Squash { get; init; }

    /// <summary>1 brings the far arm before the chest.</summary>
    public float FarArmInFront { get; init; }

    /// <summary>1 puts the near hand on the far hand's weapon.</summary>
    public float Hold { get; init; }

    /// <summary>How far behind the far hand it takes hold.</summary>
    public float HoldAt { get; init; }
}
