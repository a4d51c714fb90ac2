using TenBanners.Engine.Scenes;

namespace TenBanners.Engine.Cameras;

/// <summary>Keeps its targets in view, within the middle of the screen, pulling back as they part or climb.</summary>
public sealed class FollowCamera(Framing framing)
{
    readonly List<Node> _targets = [];

    public Shot Shot { get; private set; } = Frame(framing, 0, 0, 0, aspect: 1);

    public void Add(Node target)
    {
        if (!_targets.Contains(target)) _targets.Add(target);
    }

    public void Remove(Node target) => _targets.Remove(target);

    internal void Step(float seconds, float aspect)
    {
        if (_targets.Count == 0) return;

        var least = new Vector2(float.MaxValue);
        var most = new Vector2(float.MinValue);
        foreach (var target in _targets)
        {
            least = Vector2.Min(least, target.WorldPosition);
            most = Vector2.Max(most, target.WorldPosition);
        }

        // The view eases towards its framing, but pulls back and pans at once where a target would leave the middle of the
        // screen or climb above it: a jump or a blow is over before an easing view would catch up with it.
        var eased = Shot.Lerp(Shot, Frame(framing, least.X, most.X, most.Y, aspect), 1 - MathF.Exp(-seconds / framing.Lag));
        float size = Math.Min(framing.MaxSize, Math.Max(eased.Size, Math.Max(Wide(framing, least.X, most.X, aspect), Climb(framing, most.Y))));
        Shot = new Shot(new Vector2(Within(framing, eased.Centre.X, least.X, most.X, size * aspect), framing.Height(size)), size);
    }

    static Shot Frame(Framing framing, float left, float right, float top, float aspect)
    {
        float size = Math.Clamp(Math.Max(Wide(framing, left, right, aspect), Climb(framing, top)), framing.RestSize, framing.MaxSize);
        float halfWidth = size * aspect;
        float slack = Math.Max(0, framing.Reach - halfWidth);
        return new Shot(new Vector2(Within(framing, Math.Clamp((left + right) / 2, -slack, slack), left, right, halfWidth), framing.Height(size)), size);
    }

    /// <summary>The size of the view in whose middle targets this far apart fit.</summary>
    static float Wide(Framing framing, float left, float right, float aspect) =>
        ((right - left) / 2 + framing.Margin) / (aspect * (1 - 2 * framing.Inset));

    /// <summary>The nearest place to <paramref name="x"/> for the view's middle that keeps the targets in the middle of the
    /// screen. Near a wall the view goes past the arena's reach rather than let a target stand at the screen's side.</summary>
    static float Within(Framing framing, float x, float left, float right, float halfWidth) =>
        Framing.Keep(x, left - framing.Margin, right + framing.Margin, framing.Inset, 1 - framing.Inset, halfWidth);

    /// <summary>The size of the view in which a target at this height stays under the top line.</summary>
    static float Climb(Framing framing, float top) => (top + framing.Headroom) / (2 * (framing.GroundLine - framing.TopLine));
}
