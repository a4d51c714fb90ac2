/*
 * Drives an AudioManager inside a headless game and looks at the voices it uses, their clips and
 * volumes, and the mixed sound. Start must come first in a test: it attaches a manager to a new
 * Driver, and Audio then reaches it through the static Instance. Step and Wait let the game run
 * on, while Listen also returns what was heard meanwhile. The content folder is shared by the
 * tests, but each builds its own game.
 */
using TenBanners.Engine.Audio;
using TenBanners.Tests.Engine.Audio;
using TenBanners.Tests.Game.Foundation.Checking;

namespace TenBanners.Tests.Game.Foundation.Audio;

/// <summary>The manager's rules, on a copy of the sounds whose volumes are set here, so that the mix may be changed freely.</summary>
public sealed class AudioManagerTests(FixedMix mix) : IClassFixture<FixedMix>
{
    readonly ContentFolder _content = mix.Folder;

    static AudioManager Audio => AudioManager.Instance;

    [Fact]
    public void A_sound_cools_down_in_real_time_while_its_voice_waits_for_game_time()
    {
        using var game = Start();
        Time.Scale = 0;

        // The second call and the one after five steps fall within the cooldown and are dropped;
        // after a sixth step the sound may play again. With Time.Scale at 0 this shows that the
        // cooldown counts real time.
        Audio.Play(SoundType.Hit1);
        Audio.Play(SoundType.Hit1);
        game.Step(5);
        Audio.Play(SoundType.Hit1);
        Assert.Single(Clips(game));

        game.Step();
        Audio.Play(SoundType.Hit1);
        game.Wait(2);
        // Two seconds of real time free no voice, because game time stands still.
        Assert.Equal([Clip("sounds/hit1"), Clip("sounds/hit1")], Clips(game));

        Time.Scale = 1;
        game.Wait(1);
        Assert.Empty(Clips(game));
        int voices = game.Stage.Root.All<AudioSourcePool>().Count();
        Audio.Play(SoundType.Hit1);
        Audio.Play(SoundType.Hit2);
        // Both sounds must take idle voices, so the pool does not grow.
        Assert.Equal(voices, game.Stage.Root.All<AudioSourcePool>().Count());
    }

    [Fact]
    public void A_track_changes_only_after_a_stop_and_outlives_the_old_fade()
    {
        using var game = Start();
        Audio.Play(MusicType.Home);
        game.Wait(1);
        float volume = Audio.MusicSource.AudioSource.Volume;
        // Ignored, because the home track has not been stopped.
        Audio.Play(MusicType.InGame);
        Assert.Equal([Clip("music/home")], Clips(game));

        Audio.StopMusic();
        game.Wait(0.2f);
        // Catches the fade midway, so the next track starts while the old one is still sinking. If
        // that fade lived on, it would drag down the new track's volume, which is checked a second
        // later.
        Assert.InRange(Audio.MusicSource.AudioSource.Volume, 0.01f, volume / 2);
        Audio.Play(MusicType.InGame);
        game.Wait(1);
        Assert.Equal([Clip("music/inGame")], Clips(game));
        Assert.Equal(volume, Audio.MusicSource.AudioSource.Volume);

        Audio.StopAll();
        game.Wait(AudioSourcePool.FadeTime);
        Assert.Equal(0, game.Stage.Mixer.PlayingCount);
    }

    [Fact]
    public void A_voice_that_is_reused_while_it_fades_plays_its_new_sound_whole()
    {
        using var game = Start();
        Audio.Play(SoundType.Explosion1);
        Audio.PlayCache(SoundType.Hit1);
        Audio.PlayCache(SoundType.Lose);
        // The second PlayCache takes over the voice of the first, so Hit1 is gone, while the
        // explosion keeps a voice of its own.
        Assert.Equal([Clip("sounds/lose"), Clip("sounds/explosion1")], Clips(game));

        Audio.StopSound();
        game.Wait(0.2f);
        // Starts during the fade. A second later the fade would be over, and a leftover one would
        // have silenced or freed the voice.
        Audio.Play(SoundType.Win);
        game.Wait(1);

        Assert.Equal([Clip("sounds/win")], Clips(game));
        Assert.True(game.Listen(0.5f).Peak() > 0.2f);
    }

    [Fact]
    public void The_settings_are_saved_and_silence_everything_until_they_are_turned_on_again()
    {
        var setup = new Setup();
        // The first game is disposed before the second starts, so the settings can reach it
        // through the shared Setup alone.
        using (Start(setup)) Audio.Sound = Audio.Music = false;
        using var game = Start(setup);

        Audio.Play(MusicType.Home);
        Audio.Play(SoundType.Win);
        Assert.Equal(0, game.Listen(0.3f).Peak());

        Audio.Sound = true;
        // The win sound was started while sound was off and is heard now: it ran on muted rather
        // than being dropped.
        Assert.True(game.Listen(0.3f).Peak() > 0.1f);

        Audio.Sound = false;
        Audio.Music = true;
        // Lets the change of settings settle before the measurement.
        game.Listen(0.1f);
        Assert.NotEqual(0, game.Listen(0.3f).Peak());
        Assert.Equal(FixedMix.MusicVolume, Audio.MusicSource.AudioSource.Volume);
    }

    [Fact]
    public void The_device_vibrates_only_while_that_is_on()
    {
        using var game = Start();
        // A number instead of a sound type asks for a vibration of that many milliseconds.
        Audio.Play(250);
        Audio.Vibration = false;
        Audio.Play(40);
        Audio.Play();

        Assert.Equal([TimeSpan.FromMilliseconds(250)], game.Shell.Vibrations);
    }

    [Fact]
    public void A_pooled_effect_plays_a_borrowed_sound_once_and_then_its_own()
    {
        using var game = Start();
        // The node starts inactive, so nothing plays before ChangeType has lent it Hit3. The loan
        // covers the first showing, and the second returns to Hit1.
        var effect = game.Stage.Root.Add(new Node { Active = false });
        effect.Attach(new SoundUi(SoundType.Hit1)).ChangeType(SoundType.Hit3);

        effect.Active = true;
        effect.Active = false;
        effect.Active = true;

        Assert.Equal([Clip("sounds/hit3"), Clip("sounds/hit1")], Clips(game));
    }

    [Fact]
    public void An_aura_swells_and_hums_until_it_is_hidden_or_the_sound_is_turned_off()
    {
        using var game = Start();
        var aura = game.Stage.Root.Add(new Node());
        aura.Attach(new SoundLoopUi());

        float first = game.Listen(0.05f).Rms();
        // Listens past the end of the loop, so the later measurement also proves that it repeats.
        game.Listen(Audio.ChargeLoop.Length + 1);
        Assert.True(game.Listen(0.5f).Rms() > 4 * first);

        Audio.Sound = false;
        game.Listen(0.1f);
        Assert.Equal(0, game.Listen(0.1f).Peak());

        aura.Active = false;
        game.Listen(0.1f);
        // Turning the sound off had to silence the hum; hiding the aura must also end its playing.
        Assert.Equal(0, game.Stage.Mixer.PlayingCount);
    }

    /// <summary>The manager alone, so that no screen adds music of its own.</summary>
    Driver Start(Setup? setup = null)
    {
        var game = new Driver(setup);
        game.Stage.Root.Attach(new AudioManager(_content));
        // One step lets the manager come to life before a test calls it.
        game.Step();
        return game;
    }

    AudioClip Clip(string name) => _content.Audio($"audio/{name}.ogg");

    /// <summary>
    /// Lists voices in use, unlike Root.All, which counts idle ones too.
    /// </summary>
    static List<AudioClip?> Clips(Driver game) => [.. game.All<AudioSourcePool>().Select(voice => voice.AudioSource.Clip)];
}
