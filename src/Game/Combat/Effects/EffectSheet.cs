using TenBanners.Engine.Particles;

namespace TenBanners.Game.Combat;

/// <summary>The layers of an effect that lie on one side of the fighters.</summary>
sealed class EffectSheet(VisualEffect effect, IEnumerable<EffectLayer> layers, Element element, float size) : Node
{
    /// <summary>How much sharper the bake for cinematics is, and the zoom from which it is used.</summary>
    const float CloseUpDetail = 3, CloseUpZoom = 1.8f;

    readonly (ParticleSystem System, bool InFlight)[] _layers =
    [
        .. layers.Select(layer =>
            (new ParticleSystem(layer.Resolve(element, effect.Recipe.Stretch), element.Paint(layer.Shape)), layer.InFlight)),
    ];

    bool IsCloseUp => effect.Recipe.CloseUp && Stage.Current.Camera is { } camera && camera.RestSize > camera.Size * CloseUpZoom;

    protected override void Prepare(Bakery bakery, float density)
    {
        foreach (var (system, _) in _layers)
        {
            system.Prepare(bakery, density * size);
            if (effect.Recipe.CloseUp) system.Prepare(bakery, density * size * CloseUpDetail);
        }
    }

    protected override void Draw(DrawList list, in DrawState state)
    {
        var own = state.Within(Matrix3x2.CreateScale(size) * FacingFlight()).Sharpened(IsCloseUp ? size * CloseUpDetail : size);
        var now = effect.Playhead with { Speed = effect.Playhead.Speed / size };
        foreach (var (system, inFlight) in _layers)
        {
            now = now with { Seed = now.Seed + 1 };
            if (!inFlight || now.Flown > 0) system.Draw(list, own, now);
        }
    }

    /// <summary>Points +x along the flight, whichever way the node is mirrored, and never turns a shot on its back.</summary>
    Matrix3x2 FacingFlight()
    {
        if (effect.Velocity == Vector2.Zero || !Matrix3x2.Invert(effect.LocalMatrix, out var toOwn)) return Matrix3x2.Identity;

        var way = Vector2.TransformNormal(effect.Velocity, toOwn);
        return Matrix3x2.CreateScale(1, way.X < 0 ? -1 : 1) * Matrix3x2.CreateRotation(MathF.Atan2(way.Y, way.X));
    }
}
