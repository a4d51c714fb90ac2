using TenBanners.Engine.Animation;
using TenBanners.Game.Fighters.Kit;
using TenBanners.Game.Fighters.Looks;

namespace TenBanners.Game.Fighters.Rigging;

/// <summary>A look cut to its build and made up into skins for the rig.</summary>
public sealed class Costume
{
    /// <summary>How deep in shadow the far side lies.</summary>
    const float FarShade = 0.22f;

    readonly Look _look;
    readonly Costume? _original;
    readonly Dictionary<(Slot, Side), Piece?> _cuts = [];
    readonly Dictionary<(Slot, Side), Piece?> _pieces = [];

    /// <param name="look">What it is made of.</param>
    /// <param name="original">The same cut in other colours, whose pieces it shares where their colours are alike.</param>
    public Costume(Look look, Costume? original = null)
    {
        (_look, _original) = (look, original);
        foreach (var slot in Enum.GetValues<Slot>())
        {
            var near = _cuts[(slot, Side.Near)] = Cut(slot, Side.Near);
            bool alike = look.ShapesOf(slot, Side.Near).SequenceEqual(look.ShapesOf(slot, Side.Far));
            _cuts[(slot, Side.Far)] = alike ? near : Cut(slot, Side.Far);
        }

        foreach (var (key, piece) in _cuts) _pieces[key] = piece;

        foreach (var side in Enum.GetValues<Side>())
        {
            // A hand never lets go of a weapon, nor closes on a charm.
            if (this[Slot.Weapon, side] is not null) _pieces[(Slot.OpenHand, side)] = this[Slot.Fist, side];
            else if (this[Slot.Charm, side] is not null) _pieces[(Slot.Fist, side)] = this[Slot.OpenHand, side];
        }

        Ghost = new Skin(
            from worn in Layers()
            where !worn.Layer.IsUnderpaint
            select Attach(worn.Piece.Ghost, worn.Layer, Light(worn.Layer)));
        Skin = Sew(farArmInFront: false);
        SkinWithFarArmInFront = Sew(farArmInFront: true);
    }

    public Skin Skin { get; }
    public Skin SkinWithFarArmInFront { get; }

    /// <summary>The paint alone and nearly washed out, which fades more evenly than paint over ink, and takes a tint.</summary>
    public Skin Ghost { get; }

    public Piece? this[Slot slot, Side side] => _pieces[(slot, side)];

    /// <summary>The layers in which this costume has something, from back to front.</summary>
    public IEnumerable<(Layer Layer, Piece Piece)> Layers(bool farArmInFront = false) =>
        from layer in Layer.Stack(farArmInFront)
        let piece = this[layer.Slot, layer.Side]
        where piece is not null
        select (layer, piece);

    static Attachment Attach(Picture picture, Layer layer, Colour tint) =>
        new(picture, layer.Bone, tint, Tailor.IsSoft(layer.Slot));

    static Attachment Paint((Layer Layer, Piece Piece) worn) =>
        Attach(worn.Layer.IsUnderpaint ? worn.Piece.Underpaint : worn.Piece.Paint, worn.Layer, Light(worn.Layer));

    static Colour Light(Layer layer) => layer is { Side: Side.Far, Slot: not (Slot.Skirt or Slot.Weapon or Slot.Charm) }
        ? Colour.Lerp(Colour.White, CelShader.Shadow, layer.Slot == Slot.Scarf ? 2 * FarShade : FarShade)
        : Colour.White;

    Piece? Cut(Slot slot, Side side)
    {
        // A second colourway leaves most of a fighter as it was, and what is shared is baked once.
        if (_original is not null && AlikeInColour(_look.ShapesOf(slot, side), _original._look.ShapesOf(slot, side)))
        {
            return _original._cuts[(slot, side)];
        }

        var fit = Tailor.Fit(slot, _look.Build);
        DyedShape[] shapes = [.. _look.ShapesOf(slot, side).Select(dyed => dyed with { Shape = dyed.Shape.Transformed(fit) })];
        return shapes.Length == 0 ? null : new Piece(_look.Name, slot, shapes);
    }

    static bool AlikeInColour(IEnumerable<DyedShape> these, IEnumerable<DyedShape> those)
    {
        DyedShape[] a = [.. these], b = [.. those];
        return a.Length == b.Length && a.Zip(b).All(pair => AlikeInColour(pair.First, pair.Second));
    }

    static bool AlikeInColour(DyedShape a, DyedShape b) =>
        ReferenceEquals(a.Shape, b.Shape) && a.Colour == b.Colour
        && a.Shape.Decals.All(decal => decal.Pigment.In(a.Palette) == decal.Pigment.In(b.Palette));

    IEnumerable<Attachment> Outline() =>
        from worn in Layers()
        where !worn.Layer.IsUnderpaint && worn.Piece.HasSilhouette
        select Attach(worn.Piece.Silhouette, worn.Layer, Colour.White);

    Skin Sew(bool farArmInFront) => new([.. Outline(), .. Layers(farArmInFront).Select(Paint)]);
}
