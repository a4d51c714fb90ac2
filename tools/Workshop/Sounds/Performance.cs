/*
 * Render plays the recipe's own layers, then the notes of its score, and hands both tapes to
 * Master. The Play methods narrow the work down: a part's note into strokes, a set of layers into
 * scattered repeats, and a single layer into samples on the tapes. A layer that uses an instrument
 * goes back to the middle step with that instrument's layers. One hiss runs through it all, so a
 * draw added or moved changes everything rendered after it.
 */
namespace TenBanners.Workshop.Sounds;

/// <summary>One rendering of a recipe: plays its layers and its score onto tape, and masters the result.</summary>
public sealed class Performance
{
    const float TremoloGap = 0.075f, TremoloForce = 0.6f, LooseSeconds = 0.004f, LooseForce = 0.1f;
    const float StraySemitones = 7, RumbleHertz = 28, SilenceDecibels = -54, FadeSeconds = 0.03f;

    readonly IReadOnlyDictionary<string, Layer[]> _instruments;
    readonly Tape _mix = new(), _send = new();
    readonly Hiss _hiss = new();

    Performance(IReadOnlyDictionary<string, Layer[]> instruments) => _instruments = instruments;

    /// <summary>The finished sound, as interleaved stereo.</summary>
    public static float[] Render(Recipe recipe, IReadOnlyDictionary<string, Layer[]> instruments)
    {
        var performance = new Performance(instruments);
        // A note of 1 Hz leaves the layers' pitch curves as plain hertz, since they are multiplied
        // by the note.
        performance.Play(recipe.Layers, new Note(Start: 0, recipe.Seconds, Hertz: 1), pan: 0, send: 1);
        foreach (var (part, note) in recipe.Score?.Notes() ?? [])
            performance.Play(part, note);
        return performance.Master(recipe);
    }

    Layer[] Instrument(string name) =>
        _instruments.GetValueOrDefault(name) ?? throw new InvalidDataException($"There is no instrument \"{name}\".");

    void Play(Part part, Note note)
    {
        // A tremolo note of 0.3 s becomes four strokes of 0.075 s; a very short one still gets
        // two.
        var strokes = note.Ornament.HasFlag(Ornament.Tremolo) ? Math.Max(2, (int)MathF.Round(note.Held / TremoloGap)) : 1;
        var held = note.Held / strokes;
        for (var stroke = 0; stroke < strokes; stroke++)
        {
            // No hand is exact, and music that is sounds like a machine.
            var start = note.Start + stroke * held + LooseSeconds * _hiss.Next();
            var force = note.Force * (stroke == 0 ? 1 : TremoloForce) * (1 + LooseForce * _hiss.Next());
            var played = note with { Start = start, Held = held, Force = force * Signal.Amplitude(part.Gain) };
            Play(Instrument(part.Instrument), played, part.Pan, part.Send);
        }
    }

    void Play(Layer[] layers, Note note, float pan, float send)
    {
        foreach (var layer in layers)
        {
            var scatter = layer.Scatter;
            var start = note.Start + layer.At;
            for (var repeat = 0; repeat < scatter.Count; repeat++)
            {
                // Runs from 0 at the first repeat to 1 at the last. The lower limit of 1 avoids
                // dividing zero by zero for a single repeat.
                var progress = repeat / MathF.Max(1, scatter.Count - 1);
                // With a fade of 12 and five repeats, the layer loses 0, 3, 6, 9 and 12 dB.
                var force = note.Force * Signal.Amplitude(layer.Gain - scatter.Fade * progress);
                var hertz = note.Hertz * Signal.Interval(StraySemitones * scatter.Stray * _hiss.Next());
                var position = pan + layer.Pan + scatter.Stray * _hiss.Next();
                Play(layer, note with { Start = start, Hertz = hertz, Force = force }, position, send);
                start += Signal.Along(scatter.Gap, progress) * (1 + scatter.Stray * _hiss.Next());
            }
        }
    }

    void Play(Layer layer, Note note, float pan, float send)
    {
        if (layer.Use is { } instrument)
        {
            // Only the first value of the pitch curve counts here, and the layer's filter,
            // envelope and drive are passed over. Its time, gain, pan and scatter are already in
            // the note and the position.
            var played = note with { Hertz = note.Hertz * layer.Pitch[0], Held = layer.Hold ?? note.Held };
            Play(Instrument(instrument), played, pan, send);
            return;
        }

        var samples = LayerRenderer.Render(layer, note, _hiss);
        _mix.Add(samples, note.Start, note.Force, pan);
        _send.Add(samples, note.Start, note.Force * send, pan);
    }

    float[] Master(Recipe recipe)
    {
        // The reverberation joins the mix first, so the rumble filter and the mastering treat it
        // together with the dry sound.
        Reverb.Add(_send, _mix, recipe.Room, Signal.Amplitude(recipe.Wet));
        var rumble = new Filter { Pass = FilterPass.High };
        rumble.Apply(_mix.Left, _ => RumbleHertz);
        rumble.Apply(_mix.Right, _ => RumbleHertz);

        // A loop must keep exactly this length to repeat in time, which is also why it is not
        // trimmed below.
        var stereo = _mix.Interleave(recipe.Loop ? Signal.Frames(recipe.Score?.Seconds() ?? recipe.Seconds) : _mix.Left.Length);
        Signal.Normalise(stereo);
        Signal.Saturate(stereo, recipe.Drive);
        if (!recipe.Loop) stereo = TrimSilence(stereo);
        // Comes last, because normalising and saturating would undo the level that the recipe asks
        // for.
        Signal.Scale(stereo, Signal.Amplitude(recipe.Peak));
        return stereo;
    }

    static float[] TrimSilence(float[] stereo)
    {
        var silence = Signal.Amplitude(SilenceDecibels);
        // Halving turns a sample's index into its frame: a last loud sample at 7 keeps 4 frames.
        // If none is loud, the index of -1 halves to 0 and one frame remains.
        var frames = Array.FindLastIndex(stereo, sample => MathF.Abs(sample) > silence) / 2 + 1;
        var trimmed = stereo[..(frames * 2)];
        // Both samples of a frame share one factor, since i / 2 drops the remainder.
        for (var i = 0; i < trimmed.Length; i++)
            trimmed[i] *= Signal.Rise(Signal.Seconds(frames - i / 2) / FadeSeconds);
        return trimmed;
    }
}
