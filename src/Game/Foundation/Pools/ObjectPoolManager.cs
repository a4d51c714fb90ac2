namespace TenBanners.Game.Foundation;

/// <summary>The pools that all fighters share. They last for the whole run, so that nothing is made during a fight.</summary>
public sealed class ObjectPoolManager(IReadOnlyList<ObjectSource> objectSources, int subPoolLenght = 10)
    : SingletonLate<ObjectPoolManager>
{
    readonly Dictionary<PoolId, ObjectPool> _dictionary = [];

    /// <summary>The holders of further pools, the one registered longest ago first.</summary>
    readonly List<Node> _listSubPool = [];

    /// <summary>An inactive object, for the caller to place and activate. Null when there is no such pool.</summary>
    public Node? GetPooledObject(PoolId id)
    {
        if (_dictionary.TryGetValue(id, out var pool)) return pool.GetPooledObject();

        Log.Error($"Cannot Find Pool {id}");
        return null;
    }

    public void DisableAllObject()
    {
        foreach (var pool in _dictionary.Values) pool.DisableAllObject();
        foreach (var holder in _listSubPool) holder.Get<BasePoolManager>()?.DisableAllObject();
    }

    /// <summary>Registers a holder as the most recent. A newcomer to a full list destroys the least recent.</summary>
    public void AddSubPool(Node holder)
    {
        if (!_listSubPool.Remove(holder) && _listSubPool.Count >= subPoolLenght) RemoveSubPool(_listSubPool[0]);
        _listSubPool.Add(holder);
    }

    public void RemoveSubPool(Node holder)
    {
        _listSubPool.Remove(holder);
        holder.Destroy();
    }

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var source in objectSources)
        {
            if (_dictionary.ContainsKey(source.Id)) Log.Error($"Error : Contains Key {source.Id}");
            else _dictionary[source.Id] = Node.Add(new ObjectPool(source));
        }
    }
}
