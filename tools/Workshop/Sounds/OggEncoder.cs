/*
 * Write starts oggenc, feeds it the interleaved samples as raw 16-bit numbers through its standard
 * input, and waits for it to finish. A program that cannot be started and a failing exit code both
 * end in a CannotRunException.
 */
using System.ComponentModel;
using System.Diagnostics;
using TenBanners.Desktop;

namespace TenBanners.Workshop.Sounds;

/// <summary>Writes Ogg Vorbis files with the <c>oggenc</c> program.</summary>
public static class OggEncoder
{
    /// <summary>The stream's serial number would otherwise be random, and every rendering a change to commit.</summary>
    const string Options = "--quiet --quality 5 --serial 1 --raw --raw-bits 16 --raw-chan 2";

    public static void Write(float[] stereo, string path)
    {
        using var encoder = Start(path);
        // This inner block must close the pipe before the wait below: oggenc reads until its input
        // ends, and would otherwise never exit.
        using (var input = new BinaryWriter(new BufferedStream(encoder.StandardInput.BaseStream)))
        {
            // Clamping comes before the cast, so 1.2 becomes 32767.
            foreach (var sample in stereo)
                input.Write((short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
        }

        encoder.WaitForExit();
        if (encoder.ExitCode != 0) throw new CannotRunException($"oggenc could not write {path}.");
    }

    static Process Start(string path)
    {
        // The final dash makes oggenc read standard input.
        string[] arguments = [.. Options.Split(' '), $"--raw-rate={Signal.Rate}", $"--output={path}", "-"];
        try
        {
            return Process.Start(new ProcessStartInfo("oggenc", arguments) { RedirectStandardInput = true })!;
        }
        catch (Win32Exception)
        {
            throw new CannotRunException("Rendering sounds needs oggenc: install vorbis-tools and put it on the PATH.");
        }
    }
}
