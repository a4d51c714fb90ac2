/*
 * Binds a behaviour's life to a node: it should live only while it is enabled and its node is
 * active in the tree, and attaching or switching calls Sync to apply that.
 */
namespace TenBanners.Engine.Scenes;

/// <summary>Behaviour that is attached to a node.</summary>
public abstract class Component : Behaviour
{
    Node? _node;

    public Node Node => _node ?? throw new InvalidOperationException($"{GetType().Name} is not attached to a node.");

    public sealed override Node Owner => Node;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Sync();
        }
    } = true;

    private protected sealed override bool ShouldLive => Enabled && _node is { ActiveInTree: true };

    internal void AttachTo(Node node)
    {
        _node = node;
        Sync();
    }
}
