using System.Globalization;
using System.Text.RegularExpressions;

namespace TenBanners.Workshop.Sounds;

/// <summary>Reads a line of music, such as <c>A4:4 D5:6/ E5:2 - | D3+A3:16~</c>.</summary>
/// <remarks>
/// A word is a pitch, a chord joined by <c>+</c> or a rest <c>-</c>; then its length in sixteenths, if that differs from the
/// word before; then marks: <c>!</c> loud, <c>?</c> soft, <c>~</c> vibrato, <c>/</c> scoop, <c>^</c> bend, <c>_</c> fall,
/// <c>=</c> tremolo. A <c>|</c> must stand on a bar line, and <c>@name</c> quotes a phrase.
/// </remarks>
public sealed partial class Notation(IReadOnlyDictionary<string, string[]> phrases, double barSeconds)
{
    const int StepsPerBar = 16;
    const float Loud = 1.35f, Soft = 0.5f, StrumSeconds = 0.016f;
    const string Semitones = "C D EF G A B";

    /// <summary>The notes of a line, repeated until it fills its bars.</summary>
    public List<Note> Read(string line, int firstBar, int bars)
    {
        var notes = new List<Note>();
        var (step, end) = (firstBar * StepsPerBar, (firstBar + bars) * StepsPerBar);
        while (step < end)
        {
            var next = ReadOnce(line, step, notes);
            if (next == step || next > end) throw new InvalidDataException($"\"{line}\" does not fit {bars} bars.");
            step = next;
        }

        return notes;
    }

    int ReadOnce(string line, int step, List<Note> notes)
    {
        var length = 1;
        foreach (var word in Words(line))
        {
            if (word == "|")
            {
                if (step % StepsPerBar == 0) continue;
                throw new InvalidDataException($"A bar line of \"{line}\" falls inside bar {step / StepsPerBar + 1}.");
            }

            var match = Word().Match(word);
            if (!match.Success) throw new InvalidDataException($"\"{word}\" is not a note.");
            if (match.Groups["length"].Success)
                length = int.Parse(match.Groups["length"].Value, CultureInfo.InvariantCulture);
            notes.AddRange(Chord(match, step, length));
            step += length;
        }

        return step;
    }

    IEnumerable<string> Words(string line) =>
        line.Split(' ', StringSplitOptions.RemoveEmptyEntries).SelectMany(word => word[0] == '@' ? Quote(word[1..]) : [word]);

    IEnumerable<string> Quote(string name) => phrases.TryGetValue(name, out var rows)
        ? Words(string.Join(" | ", rows))
        : throw new InvalidDataException($"There is no phrase \"{name}\".");

    IEnumerable<Note> Chord(Match word, int step, int length)
    {
        var marks = word.Groups["marks"].Value;
        var force = marks.Contains('!') ? Loud : marks.Contains('?') ? Soft : 1;
        var ornament = marks.Aggregate(Ornament.None, (all, mark) => all | OrnamentOf(mark));
        var stepSeconds = barSeconds / StepsPerBar;
        var held = (float)(length * stepSeconds);
        return word.Groups["pitch"].Captures.Select((pitch, index) =>
            new Note(step * stepSeconds + index * StrumSeconds, held, HertzOf(pitch.Value), force, ornament));
    }

    static Ornament OrnamentOf(char mark) => mark switch
    {
        '~' => Ornament.Vibrato,
        '/' => Ornament.Scoop,
        '^' => Ornament.Bend,
        '_' => Ornament.Fall,
        '=' => Ornament.Tremolo,
        _ => Ornament.None,
    };

    static float HertzOf(string pitch)
    {
        var accidental = pitch[1] == '#' ? 1 : pitch[1] == 'b' ? -1 : 0;
        var aboveA4 = Semitones.IndexOf(pitch[0]) - Semitones.IndexOf('A') + accidental + 12 * (pitch[^1] - '4');
        return 440 * Signal.Interval(aboveA4);
    }

    [GeneratedRegex(@"^(-|((?<pitch>[A-G][#b]?\d)\+?)+)(:(?<length>\d+))?(?<marks>[!?~/^_=]*)$")]
    private static partial Regex Word();
}
