namespace TenBanners.Workshop.Sounds;

/// <summary>Written music in four-four time; <see cref="Notation"/> explains the lines.</summary>
public sealed class Score
{
    /// <summary>In beats a minute.</summary>
    public required float Tempo { get; set; }

    public required Dictionary<string, Part> Parts { get; set; }

    /// <summary>Named runs of bars, which a line quotes as <c>@name</c>.</summary>
    public Dictionary<string, string[]> Phrases { get; set; } = [];

    public required Section[] Sections { get; set; }

    public double Seconds() => Sections.Sum(section => section.Bars) * BarSeconds;

    double BarSeconds => 4 * 60.0 / Tempo;

    public IEnumerable<(Part Part, Note Note)> Notes()
    {
        var notation = new Notation(Phrases, BarSeconds);
        var firstBar = 0;
        foreach (var section in Sections)
        {
            foreach (var (name, line) in section.Lines)
            {
                var part = Parts.GetValueOrDefault(name) ?? throw new InvalidDataException($"There is no part \"{name}\".");
                foreach (var note in notation.Read(line, firstBar, section.Bars))
                    yield return (part, note with { Hertz = note.Hertz * Signal.Interval(part.Transpose) });
            }

            firstBar += section.Bars;
        }
    }
}
