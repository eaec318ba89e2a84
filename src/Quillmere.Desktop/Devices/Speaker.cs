/*
 * Opens the default playback device and lets SDL call Fill whenever it needs samples; Fill finds
 * the mixer through a handle passed as the callback's state. If no device opens, device stays 0
 * and SetPaused does nothing.
 */
using System.Runtime.InteropServices;
using static Quillmere.Desktop.Sdl;

namespace Quillmere.Desktop;

/// <summary>Plays a mixer on the sound device's own thread, so that a slow frame is never heard. Without a device it is silent.</summary>
sealed unsafe class Speaker : IDisposable
{
    const ushort BufferFrames = 1024;

    readonly uint device;
    GCHandle mixerHandle;

    public Speaker(Mixer mixer, ILog log)
    {
        mixerHandle = GCHandle.Alloc(mixer);
        var format = new SdlAudioFormat
        {
            Rate = Mixer.SampleRate,
            Samples = SdlAudioFormat.Signed16Bit,
            Channels = 2,
            BufferFrames = BufferFrames,
            Fill = &Fill,
            State = GCHandle.ToIntPtr(mixerHandle),
        };
        Alsa.Hush();
        if (SDL_InitSubSystem(SdlSystem.Audio) == 0)
            device = SDL_OpenAudioDevice(0, 0, format, 0, 0);

        if (device == 0)
            log.Info($"No sound device; playing silent. {LastError}");
    }

    /// <summary>It starts paused.</summary>
    public void SetPaused(bool paused)
    {
        if (device != 0)
            SDL_PauseAudioDevice(device, paused ? 1 : 0);
    }

    public void Dispose()
    {
        // Closing comes first: it ends the callbacks, which would otherwise look up a freed
        // handle.
        if (device != 0)
            SDL_CloseAudioDevice(device);

        mixerHandle.Free();
    }

    /// <summary>
    /// Runs on SDL's thread, beside the game's. The length comes in bytes: 4096 become 2048
    /// samples, left and right together.
    /// </summary>
    [UnmanagedCallersOnly]
    static void Fill(nint state, short* samples, int bytes) =>
        ((Mixer)GCHandle.FromIntPtr(state).Target!).Mix(new Span<short>(samples, bytes / sizeof(short)));
}
