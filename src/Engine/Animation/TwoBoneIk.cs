namespace TenBanners.Engine.Animation;

/// <summary>Bends a limb of two bones so that it ends on a target.</summary>
public static class TwoBoneIk
{
    /// <summary>Where the middle joint and the end come to lie. The end falls short of a target that is out of reach.</summary>
    /// <param name="root">Where the limb starts.</param>
    /// <param name="target">Where it should end.</param>
    /// <param name="upper">The length of the first bone.</param>
    /// <param name="lower">The length of the second.</param>
    /// <param name="bend">The side of the joint, 1 or -1; in between it points at the viewer, and the limb looks shorter.</param>
    public static (Vector2 Joint, Vector2 End) Solve(Vector2 root, Vector2 target, float upper, float lower, float bend)
    {
        const float leastReach = 0.01f;
        var along = target == root ? Vector2.UnitY : Vector2.Normalize(target - root);
        float reach = Math.Clamp(Vector2.Distance(root, target), MathF.Abs(upper - lower) + leastReach, upper + lower);
        float run = (upper * upper - lower * lower + reach * reach) / (2 * reach);
        float rise = MathF.Sqrt(Math.Max(0, upper * upper - run * run));
        return (root + along * run + new Vector2(along.Y, -along.X) * rise * bend, root + along * reach);
    }
}
