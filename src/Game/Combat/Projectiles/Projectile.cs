using TenBanners.Engine.Physics;

namespace TenBanners.Game.Combat;

/// <summary>How an effect flies and hits.</summary>
/// <param name="Tag">The kind of its hit box. Without one it is only for show.</param>
/// <param name="Radius">Half the width of its hit box.</param>
/// <param name="Speed">Its cruising speed, in units a second.</param>
/// <param name="SetOff">Whether a ball is spent on its first hit.</param>
/// <param name="SkipMotion">Whether it flies on while the match holds, and ends its flight without an impact.</param>
/// <param name="Sound">What its launch sounds like; null for nothing.</param>
/// <param name="Impact">The index of its impact effect in its owner's pool; without one it shows the shared effect.</param>
public sealed record Projectile(
    Tag? Tag = null,
    float Radius = 0.5f,
    float Speed = 30,
    bool SetOff = true,
    bool SkipMotion = false,
    SoundType? Sound = SoundType.Shot1,
    int? Impact = null)
{
    /// <summary>Makes a projectile of an effect.</summary>
    public void Arm(Node effect, BasePool? pool)
    {
        if (Tag is { } tag)
        {
            var shape = Box.Around(Vector2.Zero, new Vector2(2 * Radius));
            var collider = effect.Attach(new Collider(shape) { Tag = tag.ToString(), IsTrigger = true, Enabled = false });
            effect.Attach(pool is not null && Impact is { } impact
                ? new EffectPhysic(collider, SetOff, pool, impact)
                : new BasePhysic(collider, SetOff));
        }

        effect.Attach(new BallAuto(this));
    }
}
