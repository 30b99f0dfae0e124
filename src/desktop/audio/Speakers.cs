/*
 * Opens the default playback device and lets SDL pull sound from a mixer through an unmanaged
 * callback. The constructor passes SDL a handle to the mixer, which Feed turns back into the
 * object, while Output gives that same mixer to the game. If no device opens, the stream stays
 * null and Output is silent.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Orchard.Desktop;

/// <summary>The default sound device, fed from a <see cref="Mixer"/>. Without a device the game plays on in silence.</summary>
sealed unsafe class Speakers : IDisposable
{
    const int BlockSamples = 512 * AudioClip.Channels;

    readonly Mixer mixer = new();
    readonly SDL_AudioStream* stream;
    /// <summary>
    /// Keeps the mixer reachable while native code holds its address. Not readonly, because Free
    /// changes the struct.
    /// </summary>
    GCHandle mixerHandle;

    public Speakers()
    {
        if (OperatingSystem.IsLinux())
            Alsa.Hush();
        mixerHandle = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = AudioClip.Channels, freq = AudioClip.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(mixerHandle));

        // SDL opens the device paused, so it must be resumed before Feed is called.
        if (stream is null)
            Log.Warning($"No sound device: {SDL_GetError()}");
        else
            SDL_ResumeAudioStreamDevice(stream);
    }

    public IAudioOutput Output => stream is null ? new SilentAudio() : mixer;

    public void Dispose()
    {
        // The stream goes first, as its callback uses the handle freed below.
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
        mixerHandle.Free();
    }

    /// <summary>Runs on SDL's audio thread, so the sound does not break up during a long frame.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int BlockBytes = BlockSamples * sizeof(float);
        var mixer = (Mixer)GCHandle.FromIntPtr(mixerHandle).Target!;
        float* block = stackalloc float[BlockSamples];
        // Only whole blocks are sent, so the last may overshoot: with two channels a block is 4096
        // bytes, and a request for 5000 gets 8192. The stream queues the surplus.
        for (; bytesWanted > 0; bytesWanted -= BlockBytes)
        {
            mixer.Mix(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockBytes);
        }
    }
}
