namespace TenBanners.Engine.Cameras;

/// <summary>How a camera frames its targets over the ground at y = 0, in the part of the screen that nothing is drawn over.
/// Lengths are in world units; lines and spans are shares of the screen, from its top left corner.</summary>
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

    /// <summary>How far down the screen a body may reach between the insets: below it, things are drawn at the screen's foot.</summary>
    public required float FootLine { get; init; }

    /// <summary>The span of the screen's width, at its foot, over which nothing is drawn down to the screen's lower edge: a
    /// body that reaches below the foot line stands in it.</summary>
    public required (float Left, float Right) Aisle { get; init; }

    /// <summary>Where the view's middle is, for the ground to lie on its line.</summary>
    internal float Height(float size) => size * (2 * GroundLine - 1);

    /// <summary>The close-up of a view this size on a target: the same clear part of the screen as the following view keeps
    /// to, but a view that may not pull back raises itself instead, so that the target's body keeps its top under the top
    /// line, and lets the body reach down past the ground; once it reaches past the foot line, the body stands in the aisle
    /// as near the middle of the screen as fits, and in the middle of the aisle if it fits nowhere.</summary>
    internal Shot CloseUp(Vector2 target, float size, float aspect)
    {
        float y = Math.Max(Height(size), target.Y + Headroom - size * (1 - 2 * TopLine));
        float ground = 0.5f + y / (2 * size);
        var (left, right) = ground > FootLine ? Aisle : (Inset, 1 - Inset);
        return new Shot(new Vector2(Keep(target.X, target.X - Margin, target.X + Margin, left, right, size * aspect), y), size);
    }

    /// <summary>The nearest place to <paramref name="x"/> for the view's middle that keeps the span from <paramref name="least"/>
    /// to <paramref name="most"/> between the shares <paramref name="left"/> and <paramref name="right"/> of a view of this
    /// half width, or that centres the span there when it is too wide.</summary>
    internal static float Keep(float x, float least, float most, float left, float right, float halfWidth)
    {
        var (lowest, highest) = (most - (2 * right - 1) * halfWidth, least - (2 * left - 1) * halfWidth);
        return lowest <= highest ? Math.Clamp(x, lowest, highest) : (least + most) / 2 - (left + right - 1) * halfWidth;
    }
}
