/*
 * Render fixes the length of the layer, works out a pitch for every frame, fills the buffer with
 * noise or modes, then filters and shapes it. Normalising comes after the envelope and before the
 * overdrive, so that the drive meets the same peak whatever the source. Noise and plates draw from
 * the caller's hiss, and so move its sequence on.
 */
namespace TenBanners.Workshop.Sounds;

/// <summary>Turns one layer, playing one note, into samples that peak at full scale.</summary>
public static class LayerRenderer
{
    const float FlutterDepth = 0.3f;

    public static float[] Render(Layer layer, Note note, Hiss hiss)
    {
        // The sum binds tighter than the fallbacks and is null without a decay. An attack of 0.001
        // and a decay of 0.5 hold for 0.501 s.
        var hold = layer.Hold ?? layer.Attack + layer.Decay ?? note.Held;
        var samples = new float[Signal.Frames(hold + layer.Release)];
        float glideFrames = layer.Glide is { } glide ? Signal.Frames(glide) : samples.Length;
        var hertz = new float[samples.Length];
        for (var i = 0; i < hertz.Length; i++)
            hertz[i] = note.HertzAt(Signal.Seconds(i)) * Signal.Along(layer.Pitch, i / glideFrames);

        Vibrate(samples, layer, hertz, hiss);
        if (layer.Filter is { } filter)
            filter.Apply(samples, i => filter.Hertz is { } cutoff ? Signal.Along(cutoff, i / glideFrames) : hertz[i]);
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= Envelope(layer, hold, Signal.Seconds(i));
        Signal.Normalise(samples);
        Signal.Saturate(samples, layer.Drive);
        return samples;
    }

    static void Vibrate(float[] samples, Layer layer, float[] hertz, Hiss hiss)
    {
        if (layer.Source == Source.Noise)
        {
            foreach (ref var sample in samples.AsSpan())
                sample = hiss.Next();
            return;
        }

        foreach (var mode in Mode.Of(layer, hiss))
            mode.AddTo(samples, hertz);
    }

    static float Envelope(Layer layer, float hold, float time)
    {
        var level = Signal.Rise(time / layer.Attack) * (1 - Signal.Rise((time - hold) / layer.Release));
        if (layer.Decay is { } decay)
            level *= Signal.Decay(MathF.Max(0, time - layer.Attack), decay);
        // At zero flutter the cosine is 1 and the level is untouched; otherwise it swings between
        // 1 and 0.4.
        return level * (1 - FlutterDepth * (1 - MathF.Cos(MathF.Tau * layer.Flutter * time)));
    }
}
