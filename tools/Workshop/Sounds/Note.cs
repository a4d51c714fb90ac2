namespace TenBanners.Workshop.Sounds;

/// <summary>A pitch, held from a moment for a time in seconds, with a force near 1.</summary>
public readonly record struct Note(double Start, float Held, float Hertz, float Force = 1, Ornament Ornament = Ornament.None)
{
    const float VibratoHertz = 5.4f, VibratoSemitones = 0.28f, VibratoOnset = 0.5f, ScoopSeconds = 0.13f;
    const float Tone = 2, Fourth = 5;

    /// <summary>The pitch some time into the note, with its ornaments.</summary>
    public float HertzAt(float time)
    {
        var semitones = 0f;
        if (Ornament.HasFlag(Ornament.Vibrato))
            semitones += VibratoSemitones * Signal.Rise(time / VibratoOnset) * MathF.Sin(MathF.Tau * VibratoHertz * time);
        if (Ornament.HasFlag(Ornament.Scoop))
            semitones -= Tone * (1 - Signal.Rise(time / ScoopSeconds));
        if (Ornament.HasFlag(Ornament.Bend))
            semitones += Tone * (During(time, 0.15f, 0.3f) - During(time, 0.5f, 0.65f));
        if (Ornament.HasFlag(Ornament.Fall))
            semitones -= Fourth * During(time, 0.25f, 0.9f);
        return Hertz * Signal.Interval(semitones);
    }

    float During(float time, float from, float to) => Signal.Rise((time / Held - from) / (to - from));
}
