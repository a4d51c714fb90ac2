namespace TenBanners.Game.Foundation;

/// <summary>Holds objects of one kind. An object is free again the moment it is inactive.</summary>
public sealed class ObjectPool : Node
{
    readonly ObjectSource _objectSource;
    readonly List<Node> _pooledObjects = [];

    public ObjectPool(ObjectSource source) : base($"{source.Id} Pools")
    {
        _objectSource = source;
        if (source.State != PoolState.Waiting) Fill();
    }

    /// <summary>In the order of creation. The list only grows.</summary>
    public IReadOnlyList<Node> PooledObjects => _pooledObjects;

    /// <summary>An inactive object, for the caller to place and activate. When all are in use, one more is made.</summary>
    public Node GetPooledObject()
    {
        if (_pooledObjects.Count == 0)
        {
            Fill();
            Log.Info($"Create Waiting Pool {_objectSource.Id}");
        }

        return _pooledObjects.Find(static pooled => !pooled.Active) ?? Grow();
    }

    public bool CheckPoolObjectActive() => _pooledObjects.Exists(static pooled => pooled.Active);

    public void DisableAllObject()
    {
        // By index, because an object may take another from this pool as it hides.
        for (int i = 0; i < _pooledObjects.Count; i++) _pooledObjects[i].Active = false;
    }

    void Fill()
    {
        while (_pooledObjects.Count < Math.Max(_objectSource.Lenght, 1)) Grow();
    }

    Node Grow()
    {
        var pooled = _objectSource.Template?.Invoke() ?? new Node($"{Name} PooledObject");
        pooled.Active = false;
        _pooledObjects.Add(pooled);
        return Add(pooled);
    }
}
