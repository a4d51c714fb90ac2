using TenBanners.Engine.Audio;
using TenBanners.Game.Combat;
using TenBanners.Game.Foundation.Data;
using TenBanners.Workshop.Soak;

namespace TenBanners.Workshop.Sounds;

/// <summary>
/// Records what the game's own mixer puts out during a busy match, as a device would hear it, into a WAV file: the music
/// under the blows, the skills and the crowd of voices, for listening and for measuring with other tools.
/// </summary>
sealed class RecordCommand : ICommand
{
    const int StepsPerPress = 5;

    public string Usage => "record FILE [--seconds N]";

    public bool Run(Arguments arguments)
    {
        int seconds = arguments.Number("seconds", 40);
        var bout = new Bout(ModeType.Versus, CharacterId.TavroFyrax, CharacterId.Thrumbo, AiLevel.Level8);
        using var game = Driver.StartMatch(bout);
        var masher = new Masher(game, new Dice(3), StepsPerPress);
        int framesPerStep = Mixer.SampleRate / Time.StepsPerSecond;
        var chunk = new float[framesPerStep * Mixer.Channels];
        var recording = new List<float>(seconds * Mixer.SampleRate * Mixer.Channels);
        for (int step = 0; step < seconds * Time.StepsPerSecond; step++)
        {
            var match = game.Match;
            if (match.GameState == GameState.Playing)
            {
                // Nobody falls and the clock never runs out, so that the whole recording is fighting.
                match.Player.Hp = match.Player.MaxHp;
                match.Enemy.SetFullHp();
                match.Timer = GameController.MaxTimer;
                if (step % (3 * Time.StepsPerSecond) == 0) match.Player.Mp = match.Player.MaxMp;
            }

            masher.Mash();
            game.Step();
            game.Stage.Mixer.Mix(chunk);
            recording.AddRange(chunk);
        }

        WriteWave(arguments.File, recording);
        Console.WriteLine($"Recorded {seconds} s of a match into {arguments.File}.");
        return true;
    }

    /// <summary>16-bit stereo PCM, which every tool reads.</summary>
    static void WriteWave(string path, List<float> stereo)
    {
        const int BytesPerSample = 2;
        using var file = new BinaryWriter(System.IO.File.Create(path));
        int dataBytes = stereo.Count * BytesPerSample;
        file.Write("RIFF"u8);
        file.Write(36 + dataBytes);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write((short)1);
        file.Write((short)Mixer.Channels);
        file.Write(Mixer.SampleRate);
        file.Write(Mixer.SampleRate * Mixer.Channels * BytesPerSample);
        file.Write((short)(Mixer.Channels * BytesPerSample));
        file.Write((short)(8 * BytesPerSample));
        file.Write("data"u8);
        file.Write(dataBytes);
        foreach (float sample in stereo) file.Write((short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
    }
}
