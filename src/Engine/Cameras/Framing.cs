namespace TenBanners.Engine.Cameras;

/// <summary>How a <see cref="FollowCamera"/> frames its targets over the ground at y = 0. Lengths are in world units.</summary>
public sealed record Framing
{
    /// <summary>Half the height of the closest view.</summary>
    public required float RestSize { get; init; }

    public required float MaxSize { get; init; }

    /// <summary>The room kept beside a target, for the body that it stands for.</summary>
    public required float Margin { get; init; }

    /// <summary>The share of the screen's width at either side in which no target stands, so that what is drawn there
    /// covers none of them.</summary>
    public required float Inset { get; init; }

    /// <summary>How far to either side of x = 0 the view reaches, unless a target needs it to go further.</summary>
    public required float Reach { get; init; }

    /// <summary>How far down the screen the ground lies, from 0 to 1.</summary>
    public required float GroundLine { get; init; }

    /// <summary>How far down the screen the highest target may reach, from 0 to 1: a target that climbs above it pulls the view
    /// back, so that the ground stays where it is on screen.</summary>
    public required float TopLine { get; init; }

    /// <summary>How far above a target its body reaches.</summary>
    public required float Headroom { get; init; }

    /// <summary>The seconds in which the view covers about two thirds of its way.</summary>
    public required float Lag { get; init; }
}
