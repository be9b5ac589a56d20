using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Omnir.Sdl;

/// <summary>The desktop's default sound output.</summary>
public sealed unsafe class SdlSoundDevice : ISoundDevice
{
    private const int Channels = 2;

    // Five milliseconds, which is also how long a change of volume takes.
    private const int BlockSamples = 256 * Channels;

    private SDL_AudioStream* stream;
    private GCHandle<SoundCallback> callback;

    /// <summary>
    /// Opens the default output in stereo floats, with the mixer supplying blocks on SDL's thread; false without one.
    /// </summary>
    public bool TryOpen(SoundCallback render)
    {
        AlsaMessages.Silence();
        SdlWindow.FinishOpening();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            return false;
        }
        callback = new GCHandle<SoundCallback>(render);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = ISoundDevice.SampleRate };
        stream = SDL_OpenAudioDeviceStream(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Supply, GCHandle<SoundCallback>.ToIntPtr(callback));
        if (stream != null && SDL_ResumeAudioStreamDevice(stream))
        {
            return true;
        }
        Close();
        return false;
    }

    /// <summary>Stops the output and lets the mixer go.</summary>
    public void Close()
    {
        // Destroying the stream waits for a callback that is running.
        SDL_DestroyAudioStream(stream);
        stream = null;
        callback.Dispose();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Supply(nint state, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        const int BlockBytes = BlockSamples * sizeof(float);
        var block = stackalloc float[BlockSamples];
        for (var supplied = 0; supplied < wantedBytes; supplied += BlockBytes)
        {
            GCHandle<SoundCallback>.FromIntPtr(state).Target(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockBytes);
        }
    }
}
