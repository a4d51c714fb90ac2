/*
 * Mixes shipped clips into arrays without a sound card and checks looping, volume, the lifetime of
 * voices and the limit on loudness. Voices move on only when samples are recorded, so the length
 * of each recording decides what has ended by the time of an assertion.
 */
using TenBanners.Engine.Audio;

namespace TenBanners.Tests.Engine.Audio;

public class MixerTests
{
    static readonly AudioClip Hum = ContentFolder.Shipped.Audio("audio/sounds/charge.ogg");
    static readonly AudioClip Blast = ContentFolder.Shipped.Audio("audio/sounds/explosion3.ogg");

    readonly Mixer _mixer = new();

    [Theory]
    [InlineData("audio/sounds/charge.ogg")] // kept in memory
    [InlineData("audio/music/home.ogg")] // streamed
    [InlineData("audio/music/inGame.ogg")]
    public void A_loop_comes_round_on_the_very_sample_and_without_a_click(string file)
    {
        var clip = ContentFolder.Shipped.Audio(file);
        new AudioSource(_mixer) { Volume = 0.5f }.Play(clip, loop: true);

        var heard = _mixer.Record(clip.Length + 0.1f);

        // Index of the first sample of the second round. The recording runs 0.1 seconds past it,
        // and that tail must equal the opening 0.1 seconds exactly.
        int seam = (int)MathF.Round(clip.Length * Mixer.SampleRate) * Mixer.Channels;
        Assert.Equal(heard[..^seam], heard[seam..]);
        // The step across the seam may be no larger than the largest one in the sound just after
        // it, or it would be heard as a click.
        Assert.True(Jump(seam) <= Enumerable.Range(seam + 2, 2000).Max(Jump));

        float Jump(int at) => MathF.Abs(heard[at] - heard[at - Mixer.Channels]);
    }

    [Fact]
    public void A_voice_obeys_its_volume_and_plays_on_while_muted()
    {
        var reference = new Mixer();
        new AudioSource(reference).Play(Hum);
        var full = reference.Record(1);
        var voice = new AudioSource(_mixer) { Volume = 0.5f, Mute = true };
        voice.Play(Hum);

        Assert.Equal(0, _mixer.Record(0.5f).Peak());
        voice.Mute = false;
        // Both recordings end one second into the clip, so they match only if the voice kept
        // moving while muted. The last 1000 samples lie well after the unmuting.
        Assert.Equal(full[^1000..].Select(sample => sample / 2), _mixer.Record(0.5f)[^1000..]);
    }

    [Fact]
    public void Voices_leave_the_mix_when_they_end_or_are_stopped()
    {
        var looping = new AudioSource(_mixer);
        looping.Play(Hum, loop: true);
        new AudioSource(_mixer).Play(Blast);

        _mixer.Record(Blast.Length + 0.1f);
        Assert.Equal(1, _mixer.PlayingCount);

        looping.Stop();
        // A stopped voice still sounds in the next 20 milliseconds and only then leaves the mix.
        Assert.NotEqual(0, _mixer.Record(0.02f).Peak());
        Assert.Equal(0, _mixer.PlayingCount);
        Assert.Equal(0, _mixer.Record(0.02f).Peak());
    }

    [Fact]
    public void Nothing_piles_up_without_a_device()
    {
        var voice = new AudioSource(_mixer);
        // Nothing is mixed between the calls, so a source that is played again has to replace its
        // own voice instead of waiting for the mixer to clear it.
        for (int i = 0; i < 100; i++) voice.Play(Blast);

        Assert.Equal(1, _mixer.PlayingCount);
    }

    [Fact]
    public void A_pile_of_explosions_is_loud_but_never_clips()
    {
        for (int i = 0; i < 12; i++) new AudioSource(_mixer).Play(Blast);

        var heard = _mixer.Record(1);

        Assert.InRange(heard.Peak(), 0.8f, 0.96f);
        // Fewer than one sample in 200 may come near the ceiling; more would mean that the limit
        // cuts the tops off instead of turning the sound down.
        Assert.True(heard.Count(sample => MathF.Abs(sample) > 0.93f) < heard.Length / 200, "The peaks are flattened.");
    }

    [Fact]
    public void A_broken_file_is_reported_by_name_before_it_reaches_the_audio_thread()
    {
        // The bytes are no audio file, and the error has to come out of Play, on the caller's
        // thread, not out of a later mix.
        var clip = new AudioClip("broken.ogg", () => new MemoryStream(new byte[500]));

        Assert.Contains("broken.ogg", Assert.Throws<ContentException>(() => new AudioSource(_mixer).Play(clip)).Message);
        Assert.Equal(0, _mixer.PlayingCount);
    }
}
