using TenBanners.Engine.Scenes;
using TenBanners.Engine.Tweening;

namespace TenBanners.Engine.Cameras;

/// <summary>Takes the view to a close-up, framed as the following view is, holds it, and hands it back. A target stays listed
/// until it is removed.</summary>
public sealed class CameraCinematic(Framing framing)
{
    readonly List<Node> _targets = [];
    CloseUp? _closeUp;
    Shot _shown;
    Shot _from;
    Vector2 _framed;
    float _time;
    float _returnSeconds;
    Ease _returnEase;

    public bool IsEmpty => _targets.Count == 0;

    /// <summary>Whether a close-up is shown, its zoom over.</summary>
    public bool IsClosedIn => _closeUp is { } closeUp && _time >= closeUp.ZoomSeconds;

    public bool Contains(Node target) => _targets.Contains(target);

    /// <summary>Lists a target and moves on to it, from wherever the view is.</summary>
    public void Play(CloseUp closeUp, float returnSeconds, Ease returnEase)
    {
        _targets.Remove(closeUp.Target);
        _targets.Add(closeUp.Target);
        (_returnSeconds, _returnEase) = (returnSeconds, returnEase);
        MoveOnTo(closeUp);
    }

    public void Remove(Node target)
    {
        _targets.Remove(target);
        if (_closeUp?.Target == target) MoveOnTo(null);
    }

    public void Clear()
    {
        while (!IsEmpty) Remove(_targets[^1]);
    }

    /// <summary>The view of this step, given the one that would show without a close-up.</summary>
    internal Shot Step(float seconds, Shot wide, float aspect)
    {
        _time += seconds;
        if (_closeUp is not { } closeUp) return _shown = Approach(wide, _returnSeconds, _returnEase);

        // The view keeps up with its target at once, but eases into a new framing of it, as when a fallen body comes to lie
        // low enough to keep above the buttons rather than between them.
        var target = closeUp.Target.WorldPosition;
        var framed = framing.CloseUp(target, closeUp.Size, aspect).Centre - target;
        _framed = _time <= closeUp.ZoomSeconds ? framed : Vector2.Lerp(_framed, framed, 1 - MathF.Exp(-seconds / framing.Lag));
        _shown = Approach(new Shot(target + _framed, closeUp.Size), closeUp.ZoomSeconds, Ease.OutCubic);
        if (_time >= closeUp.ZoomSeconds + closeUp.HoldSeconds) MoveOnTo(null);
        return _shown;
    }

    Shot Approach(Shot goal, float seconds, Ease ease) =>
        _time >= seconds ? goal : Shot.Lerp(_from, goal, ease.At(_time / seconds));

    void MoveOnTo(CloseUp? closeUp) => (_closeUp, _from, _time) = (closeUp, _shown, 0);
}
