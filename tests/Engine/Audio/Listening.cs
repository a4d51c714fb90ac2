/*
 * Pulls sound out of a mixer into arrays, directly or in time with a running game, and measures
 * its loudness.
 */
using TenBanners.Engine.Audio;

namespace TenBanners.Tests.Engine.Audio;

/// <summary>Stands in for the sound card.</summary>
static class Listening
{
    const int ChunkSamples = 1024;

    public static float[] Record(this Mixer mixer, float seconds)
    {
        // Rounds before multiplying by the channels, so that the buffer ends on a whole frame of
        // sound.
        var samples = new float[(int)MathF.Round(seconds * Mixer.SampleRate) * Mixer.Channels];
        for (int at = 0; at < samples.Length; at += ChunkSamples)
            mixer.Mix(samples.AsSpan(at, Math.Min(ChunkSamples, samples.Length - at)));
        return samples;
    }

    /// <summary>Plays on for a while and returns what was heard.</summary>
    public static float[] Listen(this Driver game, float seconds)
    {
        var heard = new List<float>();
        for (int step = 0; step < MathF.Round(seconds * Time.StepsPerSecond); step++)
        {
            // Sound is taken before the step, so what a step starts is heard from the next one on,
            // and what the last step starts is not heard.
            heard.AddRange(game.Stage.Mixer.Record(Time.FixedStep));
            game.Step();
        }

        return [.. heard];
    }

    public static float Peak(this float[] samples) => samples.Max(MathF.Abs);

    public static float Rms(this float[] samples) => MathF.Sqrt(samples.Average(sample => sample * sample));
}
