using TenBanners.Engine.Audio;

namespace TenBanners.Workshop.Sounds;

/// <summary>The units and small sums of synthesis.</summary>
public static class Signal
{
    public const int Rate = Mixer.SampleRate;

    public static int Frames(double seconds) => (int)Math.Round(seconds * Rate);

    public static float Seconds(int frames) => (float)frames / Rate;

    public static float Amplitude(float decibels) => MathF.Pow(10, decibels / 20);

    public static float Interval(float semitones) => MathF.Pow(2, semitones / 12);

    /// <summary>What is left, after a while, of something that falls by 60 dB in its ring time.</summary>
    public static float Decay(float elapsed, float ringTime) => Amplitude(-60 * elapsed / ringTime);

    /// <summary>Eases from 0 to 1; a rise and a fall that overlap add up to exactly 1.</summary>
    public static float Rise(float progress)
    {
        var t = Math.Clamp(progress, 0, 1);
        return t * t * (3 - 2 * t);
    }

    /// <summary>Reads a curve of positive values, moving by equal ratios, as the ear hears pitch.</summary>
    public static float Along(float[] curve, float progress)
    {
        var position = Math.Clamp(progress, 0, 1) * (curve.Length - 1);
        var index = (int)position;
        var next = Math.Min(index + 1, curve.Length - 1);
        return curve[index] * MathF.Pow(curve[next] / curve[index], position - index);
    }

    public static float Peak(float[] samples) => samples.Max(MathF.Abs);

    public static void Scale(float[] samples, float factor)
    {
        foreach (ref var sample in samples.AsSpan())
            sample *= factor;
    }

    public static void Normalise(float[] samples) => Scale(samples, 1 / MathF.Max(Peak(samples), 1e-9f));

    /// <summary>Rounds off the peaks of a normalised signal and so thickens it; full scale stays full scale.</summary>
    public static void Saturate(float[] samples, float drive)
    {
        if (drive <= 0) return;
        foreach (ref var sample in samples.AsSpan())
            sample = MathF.Tanh(sample * drive) / MathF.Tanh(drive);
    }
}
