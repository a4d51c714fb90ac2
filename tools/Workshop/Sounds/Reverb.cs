namespace TenBanners.Workshop.Sounds;

/// <summary>A hall: the sound is smeared by all-pass filters, then circles in delay lines that feed one another.</summary>
public static class Reverb
{
    const float Diffusion = 0.65f, Damping = 0.3f, LowCutHertz = 180;

    static readonly int[] Smears = [113, 163, 241, 373, 557];
    static readonly int[] Delays = [887, 1069, 1327, 1559, 1823, 2111, 2437, 2789, 3121, 3467, 3833, 4201];

    /// <summary>Keeps the bass out of the hall, where it would turn to mud.</summary>
    static readonly Filter LowCut = new() { Pass = FilterPass.High };

    /// <summary>Adds the reverberation of <paramref name="send"/> to <paramref name="mix"/>.</summary>
    public static void Add(Tape send, Tape mix, float ringTime, float gain)
    {
        send.Extend(send.Left.Length + Signal.Frames(ringTime));
        mix.Extend(send.Left.Length);
        float[][] inputs = [Diffuse(send.Left), Diffuse(send.Right)];
        float[][] outputs = [mix.Left, mix.Right];
        var lines = Delays.Select(delay => new float[delay]).ToArray();
        var losses = Delays.Select(delay => Signal.Decay(Signal.Seconds(delay), ringTime)).ToArray();
        var echoes = new float[lines.Length];
        var tapGain = gain / MathF.Sqrt(lines.Length / 2);
        for (var i = 0; i < send.Left.Length; i++)
        {
            for (var n = 0; n < lines.Length; n++)
                echoes[n] = float.Lerp(lines[n][i % Delays[n]] * losses[n], echoes[n], Damping);

            // A Householder reflection passes every line to all the others and neither gains nor loses energy.
            var shared = echoes.Sum() * 2 / lines.Length;
            for (var n = 0; n < lines.Length; n++)
            {
                var sign = n % 4 < 2 ? 1 : -1;
                lines[n][i % Delays[n]] = sign * inputs[n % 2][i] + echoes[(n + 1) % lines.Length] - shared;
                outputs[n % 2][i] += sign * echoes[n] * tapGain;
            }
        }
    }

    static float[] Diffuse(float[] samples)
    {
        LowCut.Apply(samples, _ => LowCutHertz);
        foreach (var delay in Smears)
        {
            var line = new float[delay];
            for (var i = 0; i < samples.Length; i++)
            {
                var delayed = line[i % delay];
                line[i % delay] = samples[i] + delayed * Diffusion;
                samples[i] = delayed - line[i % delay] * Diffusion;
            }
        }

        return samples;
    }
}
