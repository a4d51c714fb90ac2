using TenBanners.Engine.Scenes;

namespace TenBanners.Engine.Cameras;

/// <summary>Keeps its targets in view, pulling back as they part.</summary>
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

        Shot = Shot.Lerp(Shot, Frame(framing, least.X, most.X, most.Y, aspect), 1 - MathF.Exp(-seconds / framing.Lag));
    }

    static Shot Frame(Framing framing, float left, float right, float top, float aspect)
    {
        float size = Math.Clamp(((right - left) / 2 + framing.Margin) / aspect, framing.RestSize, framing.MaxSize);
        float slack = Math.Max(0, framing.Reach - size * aspect);
        float x = Math.Clamp((left + right) / 2, -slack, slack);
        float pullBack = (size - framing.RestSize) / (framing.MaxSize - framing.RestSize);
        float groundLine = float.Lerp(framing.GroundLine, framing.WideGroundLine, pullBack);
        float y = size * (2 * groundLine - 1) + framing.Rise * Math.Max(0, top - framing.RiseAbove);
        return new Shot(new Vector2(x, y), size);
    }
}
