namespace TenBanners.Engine.Audio;

/// <summary>Adds the playing voices into one stereo signal.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    public void Mix(Span<float> interleavedStereo) => interleavedStereo.Clear();
}
