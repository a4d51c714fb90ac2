namespace TenBanners.Engine.Audio;

/// <summary>A position in a clip.</summary>
interface IClipReader : IDisposable
{
    /// <summary>Writes the next interleaved samples and tells how many; fewer than asked for at the end.</summary>
    int Read(Span<float> samples);

    void Rewind();
}
