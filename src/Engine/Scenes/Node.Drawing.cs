using TenBanners.Engine.Rendering;

namespace TenBanners.Engine.Scenes;

public partial class Node
{
    /// <summary>Lifts this branch out of tree order: branches are drawn from the lowest order up, and the rest counts as 0.</summary>
    public int? Order { get; set; }

    /// <summary>Multiplies the colours of the whole branch.</summary>
    public Colour Tint { get; set; } = Colour.White;

    public float Alpha
    {
        get => Tint.A;
        set => Tint = Tint with { A = value };
    }

    /// <summary>How much sharper this branch is baked. Baking ignores <see cref="Scale"/>, so what is scaled up says so here.</summary>
    public float Detail { get; set; } = 1;

    /// <summary>Keeps this branch from being baked ahead while it is hidden: for what is large and seldom shown.</summary>
    public bool BakesOnDemand { get; set; }

    /// <summary>The part of its own space to which the children are clipped, if any.</summary>
    internal virtual Box? ChildClip => null;

    /// <summary>Draws this node, under its children. Drawing changes nothing that play depends on.</summary>
    protected internal virtual void Draw(DrawList list, in DrawState state) { }

    /// <summary>Orders the bakes that <see cref="Draw"/> will want at this <see cref="DrawState.Density"/>.</summary>
    protected internal virtual void Prepare(Bakery bakery, float density) { }
}
