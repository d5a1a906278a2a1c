using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Pilferox.Desktop;

/// <summary>
/// Plays the current run on the default sound device, or does nothing where there is none. The device asks for
/// samples on its own thread, so little needs to be queued and a slow frame leaves no gap.
/// </summary>
public sealed unsafe class SoundOutput : IDisposable
{
    const int BlockLength = 512;

    SDL_AudioStream* stream;
    GCHandle self;
    volatile Mixdown? mixdown;

    public SoundOutput()
    {
        HushAlsa();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return;

        self = GCHandle.Alloc(this);
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = 2,
            freq = AudioClip.SampleRate,
        };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(self));
        if (HasDevice)
            SDL_ResumeAudioStreamDevice(stream);
    }

    public bool HasDevice => stream is not null;

    /// <summary>Call after each frame: hands its sounds and volumes to the device.</summary>
    public void Pump()
    {
        if (!HasDevice)
            return;

        mixdown = AudioMixer.Output;
        mixdown.Commit();
    }

    public void Dispose()
    {
        if (!self.IsAllocated)
            return;

        // Destroying the stream waits for a running Feed, which still needs the handle.
        SDL_DestroyAudioStream(stream);
        stream = null;
        self.Free();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    /// <summary>On a machine without a sound card, ALSA would say so in eight lines that look like a crash.</summary>
    static void HushAlsa()
    {
        if (
            NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)
        )
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore() { }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint output, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        if (GCHandle.FromIntPtr(output).Target is not SoundOutput { mixdown: { } mixdown })
            return;

        var block = stackalloc Vector2[BlockLength];
        for (var blockBytes = BlockLength * sizeof(Vector2); bytesNeeded > 0; bytesNeeded -= blockBytes)
        {
            mixdown.Render(new Span<Vector2>(block, BlockLength));
            SDL_PutAudioStreamData(stream, (nint)block, blockBytes);
        }
    }
}
