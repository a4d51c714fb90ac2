using TenBanners.Engine.Audio;

namespace TenBanners.Game.Foundation;

/// <summary>Plays the sounds and the music, keeps their settings, and limits how often each sound may start.</summary>
public sealed class AudioManager : SingletonLate<AudioManager>
{
    public const string KEY_SOUND = "KEY_SOUND";
    public const string KEY_MUSIC = "KEY_MUSIC";
    public const string KEY_VIBRATION = "KEY_VIBRATION";

    readonly float _soundVolume;
    readonly AudioSourcePool _soundSourceCache;
    readonly List<AudioSourcePool> _listSoundSourcePools = [];
    readonly Dictionary<MusicType, AudioClip> _dictionaryMusic = [];
    readonly Dictionary<SoundType, CoolingSound> _dictionarySound = [];

    public AudioManager(ContentFolder content)
    {
        var data = AudioData.Load(content);
        _soundVolume = data.SoundVolume;
        _soundSourceCache = new AudioSourcePool(data.SoundVolume);
        MusicSource = new AudioSourcePool(data.MusicVolume);
        ChargeLoop = Clip(data.ChargeLoop);
        foreach (var music in data.MusicClipSource) AddOnce(_dictionaryMusic, music.MusicType, Clip(music.AudioClip));
        foreach (var sound in data.SoundClipSource)
            AddOnce(_dictionarySound, sound.SoundType, new CoolingSound(Clip(sound.AudioClip), sound.Duration));

        AudioClip Clip(string file) => content.Audio($"audio/{file}");
    }

    public AudioSourcePool MusicSource { get; }

    /// <summary>The hum of a fighter who is charging mana.</summary>
    public AudioClip ChargeLoop { get; }

    public bool Sound
    {
        get;
        set
        {
            field = value;
            MyPref.SetBool(KEY_SOUND, value);
            foreach (var voice in SoundVoices) voice.UnMute = value;
        }
    }

    public bool Music
    {
        get;
        set
        {
            field = value;
            MyPref.SetBool(KEY_MUSIC, value);
            MusicSource.UnMute = value;
        }
    }

    public bool Vibration
    {
        get;
        set
        {
            field = value;
            MyPref.SetBool(KEY_VIBRATION, value);
        }
    }

    IEnumerable<AudioSourcePool> SoundVoices => _listSoundSourcePools.Prepend(_soundSourceCache);

    /// <summary>Starts a sound, unless it started less than its cool-down ago.</summary>
    public void Play(SoundType soundType)
    {
        if (_dictionarySound.TryGetValue(soundType, out var sound) && sound.TryStart())
            GetAudioSourceInSourcePool().PlayOneShot(sound.Clip);
    }

    /// <summary>Starts a track, unless one is playing: call <see cref="StopMusic"/> first to change it.</summary>
    public void Play(MusicType musicType) => MusicSource.Play(_dictionaryMusic[musicType]);

    /// <summary>Plays a sound on a voice of its own, cutting off the last one played there. It has no cool-down.</summary>
    public void PlayCache(SoundType soundType)
    {
        if (_dictionarySound.TryGetValue(soundType, out var sound)) _soundSourceCache.PlayOneShot(sound.Clip);
    }

    /// <summary>Vibrates briefly.</summary>
    public void Play()
    {
        if (Vibration) Foundation.Vibration.Vibrate();
    }

    /// <summary>Vibrates for a time.</summary>
    public void Play(long millisecond)
    {
        if (Vibration) Foundation.Vibration.Vibrate(millisecond);
    }

    public void StopMusic() => MusicSource.Stop(isSkip: false);

    public void StopSound()
    {
        foreach (var voice in SoundVoices) voice.Stop(isSkip: false);
    }

    public void StopAll()
    {
        StopMusic();
        StopSound();
    }

    /// <summary>The first free voice, or a new one when all are busy.</summary>
    public AudioSourcePool GetAudioSourceInSourcePool()
    {
        var voice = _listSoundSourcePools.Find(static voice => !voice.IsPlaying);
        if (voice is null) _listSoundSourcePools.Add(voice = Node.Add(new AudioSourcePool(_soundVolume) { UnMute = Sound }));
        return voice;
    }

    protected override void OnStart()
    {
        base.OnStart();
        Node.Add(MusicSource);
        Node.Add(_soundSourceCache);
        Sound = MyPref.GetBool(KEY_SOUND, true);
        Music = MyPref.GetBool(KEY_MUSIC, true);
        Vibration = MyPref.GetBool(KEY_VIBRATION, true);
        Stage.Current.Mixer.Expect([.. _dictionarySound.Values.Select(sound => sound.Clip), ChargeLoop]);
    }

    static void AddOnce<TType, TValue>(Dictionary<TType, TValue> dictionary, TType type, TValue value) where TType : Enum
    {
        if (!dictionary.TryAdd(type, value)) throw new ContentException(AudioData.File, $"{type} is listed twice");
    }
}
