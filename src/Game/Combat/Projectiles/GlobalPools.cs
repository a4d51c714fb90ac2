namespace TenBanners.Game.Combat;

/// <summary>The fight's use of the pools that all fighters share.</summary>
public static class GlobalPools
{
    static readonly Projectile BasicShot = new(Tag.Bullet, Radius: 0.3f, Speed: 20);

    public static IReadOnlyList<ObjectSource> Sources => SharedEffects.Sources(node => BasicShot.Arm(node, pool: null));

    public static Node Take(PoolId id) =>
        ObjectPoolManager.Instance.GetPooledObject(id) ?? throw new InvalidOperationException($"There is no pool of {id}.");

    public static Node Show(PoolId id, Vector2 position, int facing = 1) => Take(id).ShowAt(position, facing);

    /// <summary>Places a pooled object, mirrors it if it is to face -x, and shows it.</summary>
    public static Node ShowAt(this Node node, Vector2 position, int facing)
    {
        node.Position = position;
        node.Scale = new Vector2(facing, 1);
        node.Active = true;
        return node;
    }
}
