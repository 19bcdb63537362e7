/*
 * Opens a device stream whose callback, Feed, pulls blocks from the mixer on SDL's thread. TryOpen
 * builds the output and starts it, or disposes of it and returns null; a handle carries the mixer
 * through native code and must outlive the stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tarnwick.Desktop;

/// <summary>Feeds a mixer to the system's sound device, from SDL's own thread.</summary>
internal sealed unsafe class SoundOutput : IDisposable
{
    // About 12 ms: short enough for a shot to be heard with its flash.
    private const int BufferFrames = 512;

    private readonly SDL_AudioStream* stream;
    /// <summary>
    /// Not readonly, because Dispose changes the struct: on a copy, IsAllocated would stay true
    /// here.
    /// </summary>
    private GCHandle<Mixer> handle;

    private SoundOutput()
    {
        handle = new GCHandle<Mixer>(Mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        // SDL reads the hint when it opens the device, so it has to come first.
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, $"{BufferFrames}");
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(handle));
        }
    }

    public Mixer Mixer { get; } = new();

    /// <summary>The running output; nothing, and a line in the log, when there is no device.</summary>
    public static SoundOutput? TryOpen()
    {
        AlsaMessages.HushOnThisThread();
        var output = new SoundOutput();
        // SDL opens such a stream paused; no sound is asked for until it is resumed.
        if (output.stream != null && SDL_ResumeAudioStreamDevice(output.stream))
            return output;

        EngineLog.Info($"There is no sound device, so the game is silent: {SDL_GetError()}");
        output.Dispose();
        return null;
    }

    public void Dispose()
    {
        if (!handle.IsAllocated)
            return;
        // The stream goes first, so that Feed can no longer run when the handle is freed.
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        handle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int samples = BufferFrames * Mixer.Channels;
        var mixer = GCHandle<Mixer>.FromIntPtr(mixerHandle).Target;
        var buffer = stackalloc float[samples];
        // Only whole blocks are sent: a request for 600 frames gets 1024, and the stream keeps the
        // rest for later.
        for (; bytesWanted > 0; bytesWanted -= samples * sizeof(float))
        {
            mixer.Mix(new Span<float>(buffer, samples));
            SDL_PutAudioStreamData(stream, (nint)buffer, samples * sizeof(float));
        }
    }
}
