using TenBanners.Engine.Rendering;
using TenBanners.Engine.Scenes;

namespace TenBanners.Engine.Animation;

/// <summary>Fading after-images of a skeleton, left where it was.</summary>
/// <param name="skeleton">What is followed.</param>
/// <param name="skin">What the ghosts wear, asked for only once there is something to draw.</param>
public sealed class GhostTrail(Skeleton skeleton, Func<Skin> skin) : Node("Ghost trail")
{
    const int Length = 10;
    const float Interval = 0.02f;
    const float Lifetime = Length * Interval;

    readonly Ghost[] _ghosts = [.. Enumerable.Range(0, Length).Select(_ => new Ghost(new Skeleton(skeleton.Bones.Length)))];
    int _newest;

    /// <summary>Whether new ghosts are left. Those already there fade either way.</summary>
    public bool Emitting { get; set; }

    protected internal override void Draw(DrawList list, in DrawState state)
    {
        var world = WorldMatrix;
        if (Emitting && Time.Elapsed - _ghosts[_newest].Born >= Interval) Leave(world);
        if (!Matrix3x2.Invert(world, out var toLocal)) return;

        foreach (var ghost in _ghosts)
        {
            float strength = 1 - (float)(Time.Elapsed - ghost.Born) / Lifetime;
            if (strength <= 0) continue;

            var faded = state.Within(ghost.Place * toLocal).Tinted(Colour.White.Faded(strength));
            skin().Draw(list, ghost.Skeleton, faded.InPictureSpace);
        }
    }

    void Leave(in Matrix3x2 place)
    {
        _newest = (_newest + 1) % Length;
        var ghost = _ghosts[_newest];
        ghost.Skeleton.CopyFrom(skeleton);
        (ghost.Place, ghost.Born) = (place, Time.Elapsed);
    }

    sealed class Ghost(Skeleton skeleton)
    {
        public Skeleton Skeleton { get; } = skeleton;
        public Matrix3x2 Place { get; set; }
        public double Born { get; set; } = double.NegativeInfinity;
    }
}
