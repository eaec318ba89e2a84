using System.Runtime.InteropServices;

namespace Quillmere.Desktop;

/// <summary>
/// Under a limit on file sizes (<c>ulimit -f</c>), the system kills a process that writes past it. The save's writes are made to
/// fail, and say so, when they cannot land; so the signal is ignored, and the write past the limit fails as any other.
/// </summary>
static partial class SizeLimit
{
    const int FileTooLarge = 25;
    const nint Ignore = 1;

    public static void FailWritesInsteadOfDying()
    {
        if (!OperatingSystem.IsWindows())
            Signal(FileTooLarge, Ignore);
    }

    [LibraryImport("libc", EntryPoint = "signal")]
    private static partial nint Signal(int signal, nint handler);
}
