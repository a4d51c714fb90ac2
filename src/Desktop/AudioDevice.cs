/*
 * Feeds SDL's default playback stream with float samples from a Mixer. TryOpen builds the device
 * and starts it; from then on SDL calls Feed, which finds the mixer again through the GCHandle
 * that the constructor passed as user data.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using TenBanners.Engine;
using TenBanners.Engine.Audio;
using static SDL.SDL3;

namespace TenBanners.Desktop;

/// <summary>The sound card, which pulls samples from the mixer on a thread of its own.</summary>
sealed unsafe class AudioDevice : IDisposable
{
    const int ChunkSamples = 512 * Mixer.Channels;

    readonly SDL_AudioStream* _stream;
    GCHandle<Mixer> _mixer;

    AudioDevice(Mixer mixer)
    {
        _mixer = new GCHandle<Mixer>(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(_mixer));
    }

    /// <summary>Null on a computer without sound, where the game plays on in silence.</summary>
    public static AudioDevice? TryOpen(Mixer mixer)
    {
        var device = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) ? new AudioDevice(mixer) : null;
        // SDL opens the stream paused, so nothing plays before this call. If opening failed, the
        // stream is null and resuming it fails too.
        if (device is not null && SDL_ResumeAudioStreamDevice(device._stream)) return device;

        Log.Info("No sound device; playing in silence.");
        device?.Dispose();
        return null;
    }

    public void Dispose()
    {
        // The stream goes first: until it is destroyed Feed may still run, and it needs the handle
        // that is freed last.
        SDL_DestroyAudioStream(_stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        _mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesTotal)
    {
        float* chunk = stackalloc float[ChunkSamples];
        // Only whole chunks are put, so the last may exceed the request, and SDL keeps the surplus
        // queued. A request of zero puts nothing.
        for (; bytesWanted > 0; bytesWanted -= ChunkSamples * sizeof(float))
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkSamples * sizeof(float));
        }
    }
}
