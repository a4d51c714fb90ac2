namespace TenBanners.Game.Combat.Arenas;

/// <summary>A layer of separate things, and their life: trees, banners, lamplight, clouds, falling leaves.</summary>
sealed class PropsView : LayerView
{
    const float SmallestScattered = 0.55f;
    const float WanderTempo = 0.9f;

    /// <summary>What drifts out of this much air around the view comes back on the other side.</summary>
    static readonly Vector2 Air = new(40, 18);

    readonly Prop[] _props;

    public PropsView(Layer layer)
        : base(layer)
    {
        var dice = Dice.Visual;
        var places = layer.Places ?? Enumerable.Range(0, layer.Scatter)
            .Select(_ => new Place(dice.Range(0, Air.X), dice.Range(0, Air.Y), dice.Range(SmallestScattered, 1)));
        _props = [.. places.Select(place => new Prop(place, Phase: dice.Range(0, MathF.Tau)))];
        Detail = _props.Max(prop => Math.Abs(prop.Place.Scale));
    }

    protected override void Paint(DrawList list, in DrawState state, Box seen)
    {
        float time = (float)Time.Elapsed;
        foreach (var prop in _props)
        {
            float beat = time * Layer.Tempo + prop.Phase;
            var pose = Shape(prop, time, beat) * Matrix3x2.CreateTranslation(Whereabouts(prop, time, seen.Centre));
            float brightness = 1 - Layer.Flicker * (1 + Gust(beat)) / 2;
            list.Add(Picture, state.Within(pose).Tinted(Colour.White.Faded(brightness)).InPictureSpace);
        }
    }

    /// <summary>A wave from -1 to 1 that is too uneven to be seen repeating.</summary>
    static float Gust(float beat) => 0.7f * MathF.Sin(beat) + 0.3f * MathF.Sin(2.3f * beat);

    static float Wrapped(float offset, float span) => offset - span * MathF.Round(offset / span);

    Matrix3x2 Shape(Prop prop, float time, float beat)
    {
        var shape = Matrix3x2.CreateScale(prop.Place.Scale, Math.Abs(prop.Place.Scale));
        shape.M21 = shape.M22 * Layer.Sway * Gust(beat);
        if (Layer.Spin == 0) return shape;

        // Narrowing as it turns makes a flat leaf seem to tumble in depth.
        float turn = time * Layer.Spin + prop.Phase;
        return shape * Matrix3x2.CreateScale(MathF.Cos(turn), 1) * Matrix3x2.CreateRotation(turn / 2 + prop.Phase);
    }

    Vector2 Whereabouts(Prop prop, float time, Vector2 viewCentre)
    {
        float stray = time * WanderTempo + prop.Phase;
        var position = new Vector2(prop.Place.X, prop.Place.Y) + Layer.Wander * new Vector2(Gust(stray), MathF.Cos(stray) / 2);
        if (Layer is { Drift: null, Scatter: 0 }) return position;

        // The smaller ones pass for farther off by going slower.
        var offset = position + Layer.Drift.GetValueOrDefault() * (time * Math.Abs(prop.Place.Scale)) - viewCentre;
        return viewCentre + new Vector2(Wrapped(offset.X, Air.X), Wrapped(offset.Y, Air.Y));
    }

    readonly record struct Prop(Place Place, float Phase);
}
