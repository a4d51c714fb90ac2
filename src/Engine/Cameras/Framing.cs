namespace TenBanners.Engine.Cameras;

/// <summary>How a <see cref="FollowCamera"/> frames its targets over the ground at y = 0. Lengths are in world units.</summary>
public sealed record Framing
{
    /// <summary>Half the height of the closest view.</summary>
    public required float RestSize { get; init; }

    public required float MaxSize { get; init; }

    /// <summary>The room kept between a target and the side of the screen.</summary>
    public required float Margin { get; init; }

    /// <summary>How far to either side of x = 0 the view may reach.</summary>
    public required float Reach { get; init; }

    /// <summary>How far down the screen the ground lies in the closest view, from 0 to 1.</summary>
    public required float GroundLine { get; init; }

    /// <summary>Where it lies in the widest view, in which the targets are near the screen's corners.</summary>
    public required float WideGroundLine { get; init; }

    /// <summary>The height above which a target lifts the view.</summary>
    public required float RiseAbove { get; init; }

    /// <summary>The share of a target's climb that the view follows.</summary>
    public required float Rise { get; init; }

    /// <summary>The seconds in which the view covers about two thirds of its way.</summary>
    public required float Lag { get; init; }
}
