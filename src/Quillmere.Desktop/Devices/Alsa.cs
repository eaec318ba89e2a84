using System.Runtime.InteropServices;

namespace Quillmere.Desktop;

/// <summary>The sound library of Linux, which SDL uses where it is installed.</summary>
static unsafe class Alsa
{
    /// <summary>Keeps it from printing a screenful about each device that is not there. The log gets SDL's one line instead.</summary>
    public static void Hush()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out nint library) && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out nint setHandler))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly]
    static void Ignore()
    {
    }
}
