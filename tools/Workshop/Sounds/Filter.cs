namespace TenBanners.Workshop.Sounds;

/// <summary>A two-pole state-variable filter, which stays stable however fast it sweeps.</summary>
public sealed class Filter
{
    const float HighestCutoff = 18000;

    public FilterPass Pass { get; set; }

    /// <summary>A curve of the cut-off, in hertz; when absent the filter follows the layer's pitch.</summary>
    public float[]? Hertz { get; set; }

    public float Q { get; set; } = 0.7f;

    public void Apply(float[] samples, Func<int, float> cutoffAt)
    {
        float bandState = 0, lowState = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var g = MathF.Tan(MathF.PI * MathF.Min(cutoffAt(i), HighestCutoff) / Signal.Rate);
            var high = (samples[i] - (1 / Q + g) * bandState - lowState) / (1 + g * (g + 1 / Q));
            var band = g * high + bandState;
            var low = g * band + lowState;
            bandState = band + g * high;
            lowState = low + g * band;
            samples[i] = Pass switch
            {
                FilterPass.Low => low,
                FilterPass.High => high,
                _ => band,
            };
        }
    }
}
