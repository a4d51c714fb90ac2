using NVorbis;

namespace TenBanners.Engine.Audio;

/// <summary>Decodes a clip a little at a time.</summary>
sealed class StreamedClipReader(VorbisReader ogg) : IClipReader
{
    public int Read(Span<float> samples) => ogg.ReadSamples(samples);

    public void Rewind() => ogg.SeekTo(0);

    public void Dispose() => ogg.Dispose();
}
