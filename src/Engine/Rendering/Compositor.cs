using TenBanners.Engine.Scenes;
using TenBanners.Engine.Ui;

namespace TenBanners.Engine.Rendering;

/// <summary>Walks the stage's tree and turns it into a draw list.</summary>
public sealed class Compositor : IDisposable
{
    readonly Stage _stage;
    readonly IRenderer _renderer;
    readonly List<Branch> _branches = [];

    public Compositor(Stage stage, IRasteriser rasteriser, IRenderer renderer)
    {
        _stage = stage;
        _renderer = renderer;
        Bakery = new Bakery(rasteriser, renderer, Canvas.PixelScale);
        Bakery.Missed += PrepareShown;
        List = new DrawList(Bakery);
    }

    public Bakery Bakery { get; }

    /// <summary>The frame that was drawn last.</summary>
    public DrawList List { get; }

    float WorldDensity => _stage.Camera?.Density ?? Picture.PixelsPerUnit;

    /// <summary>Starts baking what the tree shows, and then what it hides and may show later.</summary>
    public void Prepare()
    {
        PrepareShown();
        Prepare(_stage.Root, WorldDensity, hiddenToo: true);
    }

    /// <summary>Bakes everything anew if the screen has changed its size.</summary>
    public void FitScreen()
    {
        if (Bakery.Rescale(Canvas.PixelScale)) Prepare();
    }

    public void Render()
    {
        Bakery.BeginFrame();
        List.Clear();
        _branches.Clear();

        var world = new DrawState(_stage.Camera?.View ?? Matrix3x2.Identity, Colour.White, WorldDensity);
        Gather(_stage.Root, world);
        _branches.Sort(static (a, b) => a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Rank.CompareTo(b.Rank));

        // Nothing under an opaque canvas can be seen, and painting it would cost a screenful.
        int first = Math.Max(0, _branches.FindLastIndex(static branch => branch.Node is Canvas { IsOpaque: true, Alpha: >= 1 }));
        for (int i = first; i < _branches.Count; i++)
        {
            List.Clip = new Box(Vector2.Zero, _stage.ScreenSize);
            Draw(_branches[i].Node, _branches[i].State);
        }

        _renderer.Render(List);
    }

    public void Dispose() => Bakery.Dispose();

    internal void ReleaseUnseen() => Bakery.ReleaseUnseen();

    static DrawState Enter(Node node, in DrawState parent) => node is Canvas
        ? new DrawState(node.LocalMatrix * Matrix3x2.CreateScale(Canvas.PixelScale), node.Tint, node.Detail)
        : new DrawState(node.LocalMatrix * parent.Transform, node.Tint * parent.Tint, node.Detail * parent.Density);

    void PrepareShown() => Prepare(_stage.Root, WorldDensity, hiddenToo: false);

    void Prepare(Node node, float parentDensity, bool hiddenToo)
    {
        if (!node.Active && (!hiddenToo || node.BakesOnDemand)) return;

        float density = node.Detail * (node is Canvas ? 1 : parentDensity);
        node.Prepare(Bakery, density);
        for (int i = 0; i < node.Children.Count; i++) Prepare(node.Children[i], density, hiddenToo);
    }

    /// <summary>Finds the branches that have an order of their own. A canvas is drawn whole, in tree order.</summary>
    void Gather(Node node, in DrawState parent)
    {
        if (!node.Active) return;

        var state = Enter(node, parent);
        if (node.Order is not null || node.Parent is null) _branches.Add(new Branch(node, state, node.Order ?? 0, _branches.Count));
        if (node is Canvas) return;

        for (int i = 0; i < node.Children.Count; i++) Gather(node.Children[i], state);
    }

    void Draw(Node node, in DrawState state, bool onCanvas = false)
    {
        if (state.Tint.A <= 0) return;

        node.Draw(List, state);

        var clip = List.Clip;
        if (node.ChildClip is { } inside) List.Clip = clip.Intersect(inside.Transformed(state.Transform));
        onCanvas |= node is Canvas;
        for (int i = 0; i < node.Children.Count && !List.Clip.IsEmpty; i++)
        {
            var child = node.Children[i];
            if (child.Active && (onCanvas || child.Order is null)) Draw(child, Enter(child, state), onCanvas);
        }

        List.Clip = clip;
    }

    readonly record struct Branch(Node Node, DrawState State, int Order, int Rank);
}
