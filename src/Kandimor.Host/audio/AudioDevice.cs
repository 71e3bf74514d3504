/*
 * Opens an SDL playback stream whose callback pulls blocks from the mixer whenever the device
 * needs data. If that fails, the constructor tries once more with SDL's dummy driver, which keeps
 * calling for data at the usual pace, so sounds still advance and end.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Kandimor.Host.Audio;

/// <summary>Plays the <see cref="Mixer"/>. Without a sound card the mix still runs in real time, unheard.</summary>
public sealed unsafe class AudioDevice : IDisposable
{
    private const string SilentDriver = "dummy";

    private readonly SDL_AudioStream* _stream;

    public AudioDevice()
    {
        SoundSystemMessages.Quiet();
        _stream = OpenStream();
        if (_stream is null)
        {
            Log.Info("No sound card was found, so the game runs silent.");
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            // SDL picks its driver when the audio subsystem starts, so the subsystem is shut down
            // and the hint set before the second attempt.
            SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, SilentDriver, SDL_HintPriority.SDL_HINT_OVERRIDE);
            _stream = OpenStream();
        }

        // SDL opens such a stream paused; without this call the callback would not be asked for
        // sound.
        SDL_ResumeAudioStreamDevice(_stream);
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(_stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    private static SDL_AudioStream* OpenStream()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        return SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0)
            : null;
    }

    /// <summary>
    /// SDL calls this through a native pointer, usually on its own audio thread, so Render runs
    /// alongside the game loop. No exception may leave it, as that would end the process.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint userData, SDL_AudioStream* stream, int bytesWanted, int bytesTotal)
    {
        const int Samples = Mixer.BlockFrames * Mixer.Channels;
        var block = stackalloc float[Samples];
        // Only whole blocks are rendered, so the last may exceed the request and the stream keeps
        // the surplus. With blocks of 4096 bytes, a request for 5000 would put 8192.
        for (; bytesWanted > 0; bytesWanted -= Samples * sizeof(float))
        {
            Mixer.Render(new Span<float>(block, Samples));
            SDL_PutAudioStreamData(stream, (nint)block, Samples * sizeof(float));
        }
    }
}
