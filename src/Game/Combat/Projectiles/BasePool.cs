namespace TenBanners.Game.Combat;

/// <summary>One fighter's effects and projectiles, by index. It stays at the origin; an object is free while hidden.</summary>
public sealed class BasePool : Node
{
    readonly CharacterTemplate _template;
    readonly Dictionary<int, List<Node>> _pools = [];

    public BasePool(CharacterTemplate template)
        : base("Pool")
    {
        _template = template;
        foreach (var (id, entry) in template.Pool)
        {
            _pools[id] = [.. Enumerable.Range(0, entry.Count).Select(_ => Make(entry))];
        }
    }

    /// <summary>The first free object of a kind, or one more of it. The caller places and shows it.</summary>
    public Node GetPooledObject(int id)
    {
        var entry = _template.Entry(id);
        var sources = _pools[id];
        foreach (var source in sources)
        {
            if (!source.Active) return source;
        }

        sources.Add(Make(entry));
        return sources[^1];
    }

    Node Make(PoolEntry entry)
    {
        var effect = Effects.Create(entry.Effect, entry.Element ?? _template.Element, entry.Size, entry.Seconds);
        foreach (var sheet in effect.Children) sheet.Position = entry.Offset;
        entry.Projectile?.Arm(effect, this);
        return Add(effect);
    }
}
