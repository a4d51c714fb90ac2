using System.Runtime.InteropServices;

namespace TenBanners.Engine.Rendering;

/// <summary>One frame as triangles, gathered into as few batches as their order allows.</summary>
public sealed class DrawList
{
    readonly List<Vertex> _vertices = [];
    readonly List<int> _indices = [];
    readonly List<Batch> _batches = [];

    internal DrawList(Bakery bakery) => Bakery = bakery;

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);
    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(_batches);

    internal Bakery Bakery { get; }

    /// <summary>The device pixels that may be painted.</summary>
    internal Box Clip { get; set; }

    /// <summary>Draws a picture at its own bounds.</summary>
    public void Add(Picture picture, in DrawState state) => Add(picture, picture.Bounds, picture.Bounds, state);

    /// <summary>Draws the part <paramref name="source"/> of a picture, stretched over <paramref name="target"/>.</summary>
    public void Add(Picture picture, Box source, Box target, in DrawState state)
    {
        if (state.Tint.A <= 0 || target.IsEmpty || !target.Transformed(state.Transform).Overlaps(Clip)) return;

        var bake = Bakery.Get(picture, state.Density, asMesh: false);
        var painted = source.Intersect(bake.Bounds);
        if (painted.IsEmpty) return;

        var place = target.Part(new Box(source.FractionOf(painted.Min), source.FractionOf(painted.Max)));
        var uv = bake.Uv.Part(new Box(bake.Bounds.FractionOf(painted.Min), bake.Bounds.FractionOf(painted.Max)));
        bool opaque = bake.IsOpaque && state is { Blend: Blend.Normal, Tint.A: >= 1 };
        AddQuad(bake, opaque ? Blend.Opaque : state.Blend, place, uv, state.Transform, state.Tint, state.Tint);
    }

    /// <summary>Draws a picture with one tint at the top of its paint and another at the bottom.</summary>
    /// <param name="picture">What to draw.</param>
    /// <param name="ramp">The colours, and the heights in the picture at which they hold.</param>
    /// <param name="state">Where and how.</param>
    public void Add(Picture picture, in Ramp ramp, in DrawState state)
    {
        if (!picture.Bounds.Transformed(state.Transform).Overlaps(Clip)) return;

        var bake = Bakery.Get(picture, state.Density, asMesh: false);
        var (top, bottom) = (ramp.At(bake.Bounds.Min.Y) * state.Tint, ramp.At(bake.Bounds.Max.Y) * state.Tint);
        AddQuad(bake, state.Blend, bake.Bounds, bake.Uv, state.Transform, top, bottom);
    }

    /// <summary>Draws a picture bent along a triangle strip, in which each point makes a triangle with the two before it.</summary>
    public void AddStrip(Picture picture, ReadOnlySpan<MeshPoint> points, in DrawState state)
    {
        if (state.Tint.A <= 0 || points.Length < 3) return;

        var bake = Bakery.Get(picture, state.Density, asMesh: true);
        foreach (var point in points)
        {
            AddVertex(point.Position, state.Transform, point.Colour * state.Tint, bake.Uv.At(point.Fraction));
        }

        JoinStrip(bake, state.Blend, points.Length);
    }

    internal void Clear()
    {
        _vertices.Clear();
        _indices.Clear();
        _batches.Clear();
    }

    void AddQuad(Bake bake, Blend blend, Box place, Box uv, in Matrix3x2 transform, Colour top, Colour bottom)
    {
        AddVertex(place.Min, transform, top, uv.Min);
        AddVertex(new Vector2(place.Max.X, place.Min.Y), transform, top, new Vector2(uv.Max.X, uv.Min.Y));
        AddVertex(new Vector2(place.Min.X, place.Max.Y), transform, bottom, new Vector2(uv.Min.X, uv.Max.Y));
        AddVertex(place.Max, transform, bottom, uv.Max);
        JoinStrip(bake, blend, 4);
    }

    void AddVertex(Vector2 position, in Matrix3x2 transform, Colour colour, Vector2 uv)
    {
        var premultiplied = new Vector4(colour.R, colour.G, colour.B, 1) * Maths.Clamp01(colour.A);
        _vertices.Add(new Vertex(Vector2.Transform(position, transform), premultiplied, uv));
    }

    /// <summary>Makes triangles of the newest vertices.</summary>
    void JoinStrip(Bake bake, Blend blend, int count)
    {
        if (Batches is not [.., var last] || last.Texture != bake.Page.Texture || last.Blend != blend || last.Clip != Clip)
        {
            _batches.Add(new Batch(bake.Page.Texture, blend, Clip, _indices.Count, 0));
        }

        for (int first = _vertices.Count - count; first < _vertices.Count - 2; first++)
        {
            _indices.Add(first);
            _indices.Add(first + 1);
            _indices.Add(first + 2);
        }

        CollectionsMarshal.AsSpan(_batches)[^1].IndexCount += 3 * (count - 2);
    }
}
