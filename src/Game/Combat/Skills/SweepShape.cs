namespace TenBanners.Game.Combat;

/// <summary>Where a shared sweep gathers, and how far ahead it is laid: both measured from the fighter's feet.</summary>
public sealed record SweepShape(float Charge, float Reach)
{
    /// <summary>Gathered a little behind the fighter.</summary>
    public static readonly SweepShape FromBehind = new(-0.25f, 1.5f);

    /// <summary>Gathered ahead, and laid wide.</summary>
    public static readonly SweepShape Wide = new(0.25f, 2);

    /// <summary>Gathered at the fighter's middle, and laid wide.</summary>
    public static readonly SweepShape WideFromCentre = new(0, 2);
}
