using TenBanners.Engine.Particles;

namespace TenBanners.Game.Combat;

/// <summary>One emitter of an effect, and what the element and the fight make of it.</summary>
public sealed record EffectLayer : Emitter
{
    /// <summary>A picture in <c>effects/shapes</c>; or "motif" or "mote", the element's own large and small shape.</summary>
    public string Shape { get; set; } = "";

    /// <summary>Drawn behind the fighters.</summary>
    public bool Behind { get; set; }

    /// <summary>Moves as the element's matter does.</summary>
    public bool Loose { get; set; }

    /// <summary>Shown only once a shot is thrown, not while it is held.</summary>
    public bool InFlight { get; set; }

    /// <summary>Grows with the recipe's stretch: one picture gets longer, and a crowd spreads out and multiplies.</summary>
    public bool Stretches { get; set; }

    /// <summary>The emitter that this is in an element, and in a recipe of some stretch.</summary>
    public Emitter Resolve(Element element, float stretch)
    {
        var emitter = Loose ? this with { Motion = element.Motion } : this;
        if (Shape == Element.Motif && Facing == Facing.Travel && element.IsTailed)
        {
            emitter = emitter with { Length = Length.Times(-1) };
        }

        if (!Stretches) return emitter;

        var along = new Vector2(stretch, 1);
        emitter = emitter with { At = At * along, Area = Area * along, Row = Row * along };
        return Count > 1
            ? emitter with { Count = (int)(Count * stretch) }
            : emitter with { Length = emitter.Length.Times(stretch), Wave = Wave?.Lengthened(stretch) };
    }
}
