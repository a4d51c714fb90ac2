/*
 * Copies samples out of an array, widening them to float, from a position that Rewind resets.
 */
namespace TenBanners.Engine.Audio;

/// <summary>Reads a clip that is kept in memory.</summary>
sealed class DecodedClipReader(Half[] clip) : IClipReader
{
    int _position;

    public int Read(Span<float> samples)
    {
        // Zero once the clip is used up.
        var count = Math.Min(samples.Length, clip.Length - _position);
        for (var i = 0; i < count; i++)
            samples[i] = (float)clip[_position++];
        return count;
    }

    public void Rewind() => _position = 0;

    public void Dispose() { }
}
