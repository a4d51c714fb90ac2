using TenBanners.Engine.Physics;

namespace TenBanners.Game.Combat;

/// <summary>A hit box whose impact comes from its owner's own pool.</summary>
public sealed class EffectPhysic(Collider collider, bool setOff, BasePool basePool, int id) : BasePhysic(collider, setOff)
{
    protected override Node TakeImpact() => basePool.GetPooledObject(id);
}
