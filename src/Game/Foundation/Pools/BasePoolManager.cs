namespace TenBanners.Game.Foundation;

/// <summary>A holder of further pools, destroyed when it has gone unused for <paramref name="timeDelay"/> seconds.</summary>
public sealed class BasePoolManager(float timeDelay = 600) : Component
{
    readonly List<ObjectPool> _objectPools = [];
    Tween? _removal;

    public ObjectPool InstancePool(ObjectSource source)
    {
        var pool = Node.Add(new ObjectPool(source));
        _objectPools.Add(pool);
        return pool;
    }

    /// <summary>Registers the holder as in use, which starts its time anew.</summary>
    public void LoadData()
    {
        ObjectPoolManager.Instance.AddSubPool(Node);
        _removal?.Kill();
        _removal = this.After(timeDelay, () => ObjectPoolManager.Instance.RemoveSubPool(Node));
    }

    public void DisableAllObject()
    {
        foreach (var pool in _objectPools) pool.DisableAllObject();
    }
}
