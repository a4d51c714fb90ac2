/*
 * Checks how written lines become timed notes, how mistakes in them are reported, and that a sound
 * recipe renders repeatably and close to the shipped clip.
 */
using TenBanners.Engine.Audio;
using TenBanners.Tests.Engine.Audio;
using TenBanners.Workshop.Sounds;

namespace TenBanners.Tests.Workshop.Sounds;

public class SynthesiserTests
{
    static readonly Notation Notation = new(new Dictionary<string, string[]> { ["call"] = ["A4:4! - Bb3+A5:8~"] }, barSeconds: 2);

    [Fact]
    public void A_line_is_read_with_its_phrases_and_repeated_to_fill_its_bars()
    {
        var notes = Notation.Read("@call |", firstBar: 1, bars: 2);

        // A bar of 2 seconds has 16 units, so bar 1 starts at 2 s. The first note and the rest
        // take 4 units each, 0.5 s apiece, putting the chord at 3 s. The phrase fills one bar, so
        // it comes again at 4 s.
        Assert.Equal([2, 3, 3, 4, 5, 5], notes.Select(note => Math.Round(note.Start, 1)));
        Assert.Equal([440, 233, 880], notes[..3].Select(note => MathF.Round(note.Hertz)));
        Assert.Equal((0.5f, Ornament.None), (notes[0].Held, notes[0].Ornament));
        Assert.Equal((1, Ornament.Vibrato), (notes[1].Held, notes[1].Ornament));
        Assert.True(notes[0].Force > notes[1].Force);
    }

    [Theory]
    [InlineData("A4:12 | A4:4", "inside bar 1")]
    [InlineData("A4:12", "does not fit")]
    [InlineData("", "does not fit")]
    [InlineData("H4:16", "not a note")]
    [InlineData("@reply", "no phrase")]
    public void A_slip_in_a_line_is_named(string line, string complaint) =>
        Assert.Contains(complaint, Assert.Throws<InvalidDataException>(() => Notation.Read(line, 0, 1)).Message);

    [Fact]
    public void A_recipe_renders_the_same_every_time_and_as_the_game_plays_it()
    {
        const string Clip = "audio/sounds/hit5.ogg";
        var book = new RecipeBook(ContentFolder.Shipped);
        var rendered = book.Render(Clip);
        var mixer = new Mixer();
        new AudioSource(mixer).Play(ContentFolder.Shipped.Audio(Clip));

        // Zip stops at the shorter of the two, so only the stretch that both cover is compared.
        float[] lostInEncoding = [.. rendered.Zip(mixer.Record(1), (made, heard) => made - heard)];

        Assert.Equal(rendered, book.Render(Clip));
        // The clip is compressed with loss, so its samples can't match exactly; a difference under
        // a quarter of the sound's own level passes.
        Assert.True(lostInEncoding.Rms() < rendered.Rms() / 4, "The committed file is out of date: run the sounds command.");
    }
}
