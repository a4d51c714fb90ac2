using TenBanners.Engine.Rendering;

namespace TenBanners.Engine.Physics;

/// <summary>The enabled colliders of the running game, and which of them touch.</summary>
public sealed class PhysicsWorld
{
    readonly List<Collider> _colliders = [];
    readonly List<Pair> _touching = [];
    readonly List<Pair> _entering = [];

    internal static PhysicsWorld Current => Stage.Current.Shared<PhysicsWorld>();

    /// <summary>Whether a line meets a body of a layer, or starts inside one.</summary>
    public static bool LineCast(Vector2 from, Vector2 to, int layer) => Current.Cast(new Box(from, from), to - from, layer);

    /// <summary>Whether a box overlaps a body of a layer.</summary>
    public static bool BoxCast(Box box, int layer) => Current.Cast(box, Vector2.Zero, layer);

    internal void Add(Collider collider) => _colliders.Add(collider);

    internal void Remove(Collider collider)
    {
        _colliders.Remove(collider);
        for (int i = _touching.Count - 1; i >= 0; i--)
        {
            if (_touching[i].First == collider || _touching[i].Second == collider) _touching.RemoveAt(i);
        }
    }

    /// <summary>Finds all new contacts before it reports any, since whoever hears of one may switch colliders.</summary>
    internal void ReportContacts()
    {
        for (int i = 0; i < _colliders.Count; i++)
        {
            for (int j = i + 1; j < _colliders.Count; j++) Track(new Pair(_colliders[i], _colliders[j]));
        }

        foreach (var collider in _colliders) collider.SweptFrom = collider.Node.WorldPosition;
        foreach (var (first, second) in _entering)
        {
            if (!first.IsLive || !second.IsLive) continue;

            first.Touch(second);
            second.Touch(first);
        }

        _entering.Clear();
    }

    void Track(Pair pair)
    {
        var (first, second) = pair;
        if (first.Layer == second.Layer || !(first.IsTrigger || second.IsTrigger)) return;

        if (!Sweeps(first.Bounds, second.Travel - first.Travel, second.Bounds))
        {
            _touching.Remove(pair);
        }
        else if (!_touching.Contains(pair))
        {
            _touching.Add(pair);
            _entering.Add(pair);
        }
    }

    bool Cast(Box box, Vector2 travel, int layer)
    {
        foreach (var collider in _colliders)
        {
            if (!collider.IsTrigger && collider.Layer == layer && Sweeps(box, travel, collider.Bounds)) return true;
        }

        return false;
    }

    /// <summary>Whether a box meets an obstacle anywhere on a straight move.</summary>
    static bool Sweeps(Box box, Vector2 travel, Box obstacle)
    {
        var near = obstacle.Min - box.Max;
        var far = obstacle.Max - box.Min;
        float enter = 0;
        float leave = 1;
        for (int axis = 0; axis < 2; axis++)
        {
            if (travel[axis] == 0)
            {
                if (near[axis] > 0 || far[axis] < 0) return false;
                continue;
            }

            float atNear = near[axis] / travel[axis];
            float atFar = far[axis] / travel[axis];
            enter = Math.Max(enter, Math.Min(atNear, atFar));
            leave = Math.Min(leave, Math.Max(atNear, atFar));
        }

        return enter <= leave;
    }

    readonly record struct Pair(Collider First, Collider Second);
}
