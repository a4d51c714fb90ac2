namespace TenBanners.Game.Foundation.Checking;

/// <summary>Which recording plays for each sound and each piece of music.</summary>
static class SoundCheck
{
    const string File = AudioData.File;

    public static void Check(ContentFolder content, Faults faults) => faults.Try(() =>
    {
        var audio = AudioData.Load(content);
        Volume("musicVolume", audio.MusicVolume, faults);
        Volume("soundVolume", audio.SoundVolume, faults);
        Recording(content, "$.chargeLoop", audio.ChargeLoop, faults);

        var music = audio.MusicClipSource;
        for (int i = 0; i < music.Count; i++) Recording(content, $"$.musicClipSource[{i}].audioClip", music[i].AudioClip, faults);
        Each(music.Select(track => track.MusicType).ToList(), "musicClipSource", "musicType", faults);

        var sounds = audio.SoundClipSource;
        for (int i = 0; i < sounds.Count; i++)
        {
            Recording(content, $"$.soundClipSource[{i}].audioClip", sounds[i].AudioClip, faults);
            if (!float.IsFinite(sounds[i].Duration) || sounds[i].Duration < 0)
                faults.Add(File, $"at $.soundClipSource[{i}].duration: the cool-down {sounds[i].Duration} is not a number of seconds from 0");
        }

        Each(sounds.Select(sound => sound.SoundType).ToList(), "soundClipSource", "soundType", faults);
    });

    /// <summary>A volume of 0 is silence, which is a choice; above 1 the mixer would clip.</summary>
    static void Volume(string field, float volume, Faults faults)
    {
        if (!(volume is >= 0 and <= 1)) faults.Add(File, $"at $.{field}: {volume} is not a volume from 0 to 1");
    }

    /// <summary>The file check decodes every Ogg file; here the one named must be one of them.</summary>
    static void Recording(ContentFolder content, string place, string file, Faults faults)
    {
        if (!file.EndsWith(".ogg", StringComparison.Ordinal)) faults.Add(File, $"at {place}: \"{file}\" is not an Ogg file");
        else if (!content.Exists($"audio/{file}")) faults.Add(File, $"at {place}: audio/{file} is missing");
    }

    /// <summary>The game plays each by its type, so every type has one entry, and one only.</summary>
    static void Each<T>(List<T> listed, string list, string field, Faults faults) where T : struct, Enum
    {
        for (int i = 0; i < listed.Count; i++)
        {
            if (listed.IndexOf(listed[i]) < i) faults.Add(File, $"at $.{list}[{i}].{field}: {listed[i]} is listed twice");
        }

        foreach (var missing in Enum.GetValues<T>().Except(listed)) faults.Add(File, $"at $.{list}: {missing} has no entry");
    }
}
