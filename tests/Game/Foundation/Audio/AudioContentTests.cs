/*
 * Checks the shipped sounds and their mix: first that the lists of sounds, files and recipes
 * agree, then that what is heard has a fitting loudness. Hear plays a clip through a mixer of its
 * own at the shipped volume, so a change to either the clip or the mix can fail these tests.
 */
using TenBanners.Engine.Audio;
using TenBanners.Tests.Engine.Audio;
using TenBanners.Workshop.Sounds;

namespace TenBanners.Tests.Game.Foundation.Audio;

public class AudioContentTests
{
    static readonly AudioData Data = AudioData.Load(ContentFolder.Shipped);

    [Fact]
    public void Every_sound_and_track_has_a_file_and_every_file_a_recipe()
    {
        // Comparing whole sorted lists catches a type that is listed twice as well as one that is
        // missing.
        Assert.Equal(Enum.GetValues<SoundType>(), Data.SoundClipSource.Select(sound => sound.SoundType).Order());
        Assert.Equal(Enum.GetValues<MusicType>(), Data.MusicClipSource.Select(music => music.MusicType).Order());

        var files = ContentFolder.Shipped.List("audio", "*.ogg");
        var played = Data.SoundClipSource.Select(sound => sound.AudioClip)
            .Concat(Data.MusicClipSource.Select(music => music.AudioClip))
            .Append(Data.ChargeLoop);
        // A file that nothing plays fails here, and so does one that two entries share.
        Assert.Equal(files, played.Select(file => $"audio/{file}").Order(StringComparer.Ordinal));
        Assert.Equal(files, new RecipeBook(ContentFolder.Shipped).Clips.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void No_sound_is_silent_or_too_loud_and_each_ends_quietly() => Assert.All(Data.SoundClipSource, sound =>
    {
        var heard = Hear(sound.AudioClip, Data.SoundVolume);

        Assert.InRange(heard.Peak(), 0.1f, 0.8f);
        // A clip that stops while still loud would click, so its last 100 samples must be almost
        // zero.
        Assert.InRange(heard[^100..].Peak(), 0, 0.002f);
    });

    [Fact]
    public void Hits_grow_heavier_and_even_the_lightest_stands_above_the_music()
    {
        // The first 0.1 s is compared, where the blow lands. Equal neighbours pass. With a
        // lightest hit of 0.1, a track must stay below 0.05.
        var hits = Enumerable.Range(1, 5).Select(n => Hear($"sounds/hit{n}.ogg", Data.SoundVolume, 0.1f).Rms()).ToList();

        Assert.Equal(hits.Order(), hits);
        Assert.All(Data.MusicClipSource, music => Assert.True(2 * Hear(music.AudioClip, Data.MusicVolume, 20).Rms() < hits[0]));
    }

    static float[] Hear(string file, float volume, float? seconds = null)
    {
        var (mixer, clip) = (new Mixer(), ContentFolder.Shipped.Audio($"audio/{file}"));
        new AudioSource(mixer) { Volume = volume }.Play(clip);
        return mixer.Record(seconds ?? clip.Length);
    }
}
