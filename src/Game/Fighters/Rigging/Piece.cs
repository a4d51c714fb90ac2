using TenBanners.Game.Fighters.Kit;

namespace TenBanners.Game.Fighters.Rigging;

/// <summary>All that one fighter wears in one slot, as the pictures that draw it.</summary>
public sealed class Piece
{
    /// <summary>How far a ghost's paint is faded to white before the trail's tint colours it: a trace of shading stays.</summary>
    const float GhostFade = 0.91f;

    readonly Slot _slot;
    readonly DyedShape[] _shapes;

    public Piece(string owner, Slot slot, DyedShape[] shapes)
    {
        (_slot, _shapes) = (slot, shapes);
        Bounds = shapes.Select(dyed => CelShader.Extent(dyed.Shape))
            .Aggregate((a, b) => new Box(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)));
        Silhouette = Compose($"{owner}'s {slot} silhouette", WriteSilhouette);
        Underpaint = Compose($"{owner}'s {slot} underpaint", WriteUnderpaint);
        Paint = Compose($"{owner}'s {slot}", WritePaint);
        Ghost = new Drawing(
            $"{owner}'s {slot} ghost", Bounds, painter => WritePaint(new CelShader(new WashedPainter(painter, GhostFade))));
    }

    public Box Bounds { get; }

    /// <summary>Laid under the whole figure, it makes the heavy outer line.</summary>
    public Picture Silhouette { get; }

    /// <summary>Only for the halves of a limb, whose first shape is the limb itself.</summary>
    public Picture Underpaint { get; }

    public Picture Paint { get; }

    /// <summary>The paint nearly washed out, for the after-images of a fast move.</summary>
    public Picture Ghost { get; }

    public bool HasSilhouette => _shapes.Any(dyed => dyed.Shape.Finish == Finish.Shaded);

    public void WriteSilhouette(CelShader shader) => shader.Silhouette(_shapes);

    public void WriteUnderpaint(CelShader shader) => shader.Underpaint(_shapes[0]);

    public void WritePaint(CelShader shader)
    {
        if (_slot is Slot.UpperArm or Slot.Thigh) shader.Surface(_shapes[0]);
        else if (_slot is Slot.Forearm or Slot.Knee) shader.PaintBelowJoint(_shapes[0]);
        else shader.Paint(_shapes[0]);

        foreach (var dyed in _shapes.Skip(1)) shader.Paint(dyed);
    }

    Drawing Compose(string name, Action<CelShader> write) => new(name, Bounds, painter => write(new CelShader(painter)));
}
