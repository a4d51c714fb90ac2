namespace TenBanners.Engine.Audio;

/// <summary>Keeps a loud mix below full scale: turns it down fast, lets it back slowly, and rounds off the rest.</summary>
sealed class Limiter
{
    const float Threshold = 0.8f, Ceiling = 0.95f;
    const float Attack = 1 / (0.001f * Mixer.SampleRate), Release = 1 / (0.15f * Mixer.SampleRate);

    float _gain = 1;

    public void Apply(Span<float> stereo)
    {
        for (var i = 0; i < stereo.Length; i += Mixer.Channels)
        {
            var peak = MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1]));
            var wanted = peak > Threshold ? Threshold / peak : 1;
            _gain += (wanted - _gain) * (wanted < _gain ? Attack : Release);
            stereo[i] = Round(stereo[i] * _gain);
            stereo[i + 1] = Round(stereo[i + 1] * _gain);
        }
    }

    static float Round(float sample)
    {
        const float Knee = Ceiling - Threshold;
        var excess = MathF.Abs(sample) - Threshold;
        return excess <= 0 ? sample : MathF.CopySign(Threshold + Knee * MathF.Tanh(excess / Knee), sample);
    }
}
