using TenBanners.Tests.Game.Foundation.Checking;

namespace TenBanners.Tests.Game.Foundation.Audio;

/// <summary>The shipped sounds at volumes of the tests' own, so that the shipped mix may be changed freely.</summary>
public sealed class FixedMix : IDisposable
{
    public const float MusicVolume = 0.5f, SoundVolume = 0.9f;

    readonly BrokenContent _copy = new BrokenContent()
        .Set(AudioData.File, "musicVolume", MusicVolume)
        .Set(AudioData.File, "soundVolume", SoundVolume);

    public FixedMix() => Folder = new ContentFolder(_copy.Root);

    public ContentFolder Folder { get; }

    public void Dispose() => _copy.Dispose();
}
