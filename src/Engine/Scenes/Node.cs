namespace TenBanners.Engine.Scenes;

/// <summary>A scene object: a place in the tree with components and children. It comes alive when it joins the stage.</summary>
public partial class Node(string name = "") : Behaviour
{
    readonly List<Node> _children = [];
    readonly List<Component> _components = [];
    bool _isRoot;

    public string Name { get; set; } = name;
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => _children;
    public sealed override Node Owner => this;

    /// <summary>This node's own switch. It lives and shows only while every node above it is active too.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            Propagate();
        }
    } = true;

    /// <summary>Makes the tweens, routines and <see cref="Behaviour.Delta"/> of this branch run on while the game is paused.</summary>
    public bool IgnoresTimeScale { get; set; }

    internal bool ActiveInTree { get; private set; }

    internal bool RunsInRealTime => IgnoresTimeScale || Parent is { RunsInRealTime: true };

    private protected sealed override bool ShouldLive => ActiveInTree;

    /// <summary>Makes <paramref name="child"/> the last child, which is drawn on top, taking it from its old parent.</summary>
    public T Add<T>(T child) where T : Node => Insert(int.MaxValue, child);

    public T Insert<T>(int index, T child) where T : Node
    {
        child.Parent?._children.Remove(child);
        child.Parent = this;
        _children.Insert(Math.Min(index, _children.Count), child);
        child.Propagate();
        return child;
    }

    public T Attach<T>(T component) where T : Component
    {
        _components.Add(component);
        component.AttachTo(this);
        return component;
    }

    /// <summary>This node if it is a <typeparamref name="T"/>, else its first component that is.</summary>
    public T? Get<T>() where T : class
    {
        if (this is T self) return self;

        foreach (var component in _components)
        {
            if (component is T match) return match;
        }

        return null;
    }

    /// <summary>Every node and component of this branch that is a <typeparamref name="T"/>, active or not.</summary>
    public IEnumerable<T> All<T>() where T : class =>
        _components.Prepend<Behaviour>(this).OfType<T>().Concat(_children.SelectMany(child => child.All<T>()));

    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Ends this branch for good, with its routines and tweens.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;

        Active = false;
        EndBranch();
        Parent?._children.Remove(this);
        Parent = null;
    }

    public override string ToString() => Name.Length > 0 ? Name : GetType().Name;

    internal static Node CreateRoot() => new("Root") { _isRoot = true, ActiveInTree = true };

    void Propagate()
    {
        bool activeInTree = Active && !IsDestroyed && (_isRoot || Parent is { ActiveInTree: true });
        if (activeInTree == ActiveInTree) return;

        ActiveInTree = activeInTree;
        Sync();
        for (int i = 0; i < _components.Count; i++) _components[i].Sync();
        for (int i = 0; i < _children.Count;)
        {
            var child = _children[i];
            child.Propagate();

            // A child may have left in its own callback, and the next one taken its place.
            if (i < _children.Count && _children[i] == child) i++;
        }
    }

    void EndBranch()
    {
        Perish();
        foreach (var component in _components) component.Perish();
        foreach (var child in _children.ToArray()) child.EndBranch();
    }
}
