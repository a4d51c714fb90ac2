using NVorbis;
using TenBanners.Engine.Content;

namespace TenBanners.Engine.Audio;

/// <summary>A stereo Ogg Vorbis recording. Nothing is decoded until it is heard, and any thread may use it.</summary>
public sealed class AudioClip
{
    /// <summary>Longer clips are decoded as they play: a minute of music would take 20 MB.</summary>
    const float LongestKeptSeconds = 8;

    readonly string _name;
    readonly Func<Stream> _open;
    readonly Lazy<int> _frames;
    readonly Lazy<Half[]> _samples;

    public AudioClip(string name, Func<Stream> open)
    {
        _name = name;
        _open = open;
        _frames = new Lazy<int>(CountFrames);
        _samples = new Lazy<Half[]>(Decode);
    }

    /// <summary>In seconds.</summary>
    public float Length => (float)_frames.Value / Mixer.SampleRate;

    bool IsStreamed => Length > LongestKeptSeconds;

    /// <summary>Decodes a short clip now, so that the audio thread need not.</summary>
    internal void Prepare()
    {
        if (!IsStreamed) _ = _samples.Value;
    }

    internal IClipReader OpenReader() => IsStreamed ? new StreamedClipReader(OpenOgg()) : new DecodedClipReader(_samples.Value);

    VorbisReader OpenOgg()
    {
        try
        {
            var ogg = new VorbisReader(_open());
            if (ogg is { Channels: Mixer.Channels, SampleRate: Mixer.SampleRate }) return ogg;

            ogg.Dispose();
            throw new ContentException(_name, $"the sound must be in stereo at {Mixer.SampleRate} Hz");
        }
        catch (Exception error) when (error is ArgumentException or InvalidDataException)
        {
            throw new ContentException(_name, "this is not an Ogg Vorbis file", error);
        }
    }

    /// <summary>
    /// Reads the stream's headers, its length and the first of its sound, and sees that its last page ends the stream, so that
    /// a file which is empty, cut short or not Ogg Vorbis is found before it is heard. Decoding it all would take a second.
    /// </summary>
    public void Check()
    {
        const int FirstFrames = 4096;
        using var ogg = OpenOgg();
        try
        {
            if (ogg.TotalSamples <= 0 || ogg.ReadSamples(new float[FirstFrames * Mixer.Channels]) <= 0)
            {
                throw new ContentException(_name, "it holds no sound");
            }
        }
        catch (Exception error) when (error is ArgumentException or InvalidDataException or InvalidOperationException)
        {
            throw new ContentException(_name, "its sound is damaged", error);
        }

        if (!EndsItsStream()) throw new ContentException(_name, "it is cut short: its last page does not end the stream");
    }

    /// <summary>Whether the file's last page is the one that ends the stream, as it is in a file that was written whole.</summary>
    bool EndsItsStream()
    {
        const int HeaderTypeAt = 5, EndOfStream = 0x04;
        using var stream = _open();
        var tail = new byte[Math.Min(stream.Length, 1 << 16)];
        stream.Seek(-tail.Length, SeekOrigin.End);
        stream.ReadExactly(tail);
        int last = tail.AsSpan().LastIndexOf("OggS"u8);
        return last >= 0 && last + HeaderTypeAt < tail.Length && (tail[last + HeaderTypeAt] & EndOfStream) != 0;
    }

    int CountFrames()
    {
        using var ogg = OpenOgg();
        return (int)ogg.TotalSamples;
    }

    Half[] Decode()
    {
        using var ogg = OpenOgg();
        var samples = new float[_frames.Value * Mixer.Channels];
        ogg.ReadSamples(samples);
        return Array.ConvertAll(samples, sample => (Half)sample);
    }
}
