namespace TenBanners.Workshop.Sounds;

/// <summary>One way in which a body vibrates: a sine that swells for its bloom time and dies in its ring time.</summary>
public readonly record struct Mode(float Ratio, float Amplitude, float Ring, float Bloom = 0, float Phase = 0)
{
    const float HighestHertz = 17000;
    const int StringModes = 36, PlateModes = 70;
    const float PluckPoint = 0.137f, Stiffness = 0.00004f, OvertoneLoss = 0.2f, TwinDetune = 1.0012f;
    const float PlateSpacing = 0.36f, PlateLoss = 0.3f, BloomPerRing = 0.03f;

    public static IEnumerable<Mode> Of(Layer layer, Hiss hiss) => layer.Source switch
    {
        Source.String => OfString(layer),
        Source.Plate => OfPlate(layer, hiss),
        _ => layer.Modes.Select(row => new Mode(row[0], row[1], row.Length > 2 ? row[2] : float.PositiveInfinity)),
    };

    /// <summary>Adds this mode to <paramref name="samples"/>, following a pitch given for every frame.</summary>
    public void AddTo(float[] samples, float[] hertz)
    {
        if (hertz[^1] * Ratio > HighestHertz) return;
        var audible = Signal.Frames(MathF.Min(Ring * 1.5f, Signal.Seconds(samples.Length)));
        var loss = Signal.Decay(Signal.Seconds(1), Ring);
        var (level, turn) = (Amplitude, Phase);
        for (var i = 0; i < audible; i++)
        {
            var bloom = Bloom > 0 ? 0.4f + 0.6f * Signal.Rise(Signal.Seconds(i) / Bloom) : 1;
            samples[i] += MathF.Sin(turn * MathF.Tau) * level * bloom;
            turn += hertz[i] * Ratio / Signal.Rate;
            turn -= MathF.Floor(turn);
            level *= loss;
        }
    }

    static IEnumerable<Mode> OfString(Layer layer)
    {
        for (var n = 1; n <= StringModes; n++)
        {
            var ratio = n * MathF.Sqrt(1 + Stiffness * n * n);
            var amplitude = MathF.Sin(n * MathF.PI * PluckPoint) / MathF.Pow(n, 2.2f - 1.5f * layer.Brightness);
            var ring = layer.Ring / (1 + OvertoneLoss * (n - 1));

            // A string swings in two planes: the quick one is the pluck, the slow one the shimmer after it.
            yield return new Mode(ratio, amplitude, ring / 3);
            yield return new Mode(ratio * TwinDetune, amplitude * 0.6f, ring);
        }
    }

    static IEnumerable<Mode> OfPlate(Layer layer, Hiss hiss)
    {
        yield return new Mode(1, 1.5f, layer.Ring);
        for (var n = 1; n < PlateModes; n++)
        {
            var ratio = 1.2f + PlateSpacing * (n + hiss.Next() / 2);
            var amplitude = (0.7f + 0.3f * hiss.Next()) / MathF.Pow(ratio, 1.8f - 1.6f * layer.Brightness);
            var bloom = layer.Ring * BloomPerRing * MathF.Log2(ratio);
            yield return new Mode(ratio, amplitude, layer.Ring / MathF.Pow(ratio, PlateLoss), bloom, hiss.Next());
        }
    }
}
