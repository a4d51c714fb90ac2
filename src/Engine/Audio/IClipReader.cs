namespace TenBanners.Engine.Audio;

/// <summary>One pass through a clip.</summary>
interface IClipReader : IDisposable
{
    /// <summary>Writes the next interleaved samples and tells how many; 0 at the end.</summary>
    int Read(Span<float> samples);
}
