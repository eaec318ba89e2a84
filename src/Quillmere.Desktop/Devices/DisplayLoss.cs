using System.Runtime.InteropServices;

namespace Quillmere.Desktop;

/// <summary>
/// Turns the loss of the X display, as when another client kills the window or the server goes, into a quit that saves. Xlib ends
/// the process once its handler for a broken connection returns, so the quit runs inside the handler, and the process ends there.
/// </summary>
static unsafe class DisplayLoss
{
    static Action? quit;
    static int quittingThread;

    /// <summary>Runs <paramref name="finish"/> when the connection breaks, then exits. Call it once the window is open, after SDL's own handler.</summary>
    public static void Handle(Action finish)
    {
        if (!OperatingSystem.IsLinux() || Sdl.VideoDriver != "x11" || !NativeLibrary.TryLoad("libX11.so.6", out nint library))
            return;

        quit = finish;
        var setHandler = (delegate* unmanaged<delegate* unmanaged<nint, int>, nint>)NativeLibrary.GetExport(library, "XSetIOErrorHandler");
        setHandler(&Lost);
    }

    [UnmanagedCallersOnly]
    static int Lost(nint display)
    {
        // The quit makes no call to the display, but another thread that touches it meets the same broken connection.
        if (Interlocked.CompareExchange(ref quittingThread, Environment.CurrentManagedThreadId, 0) != 0)
        {
            if (quittingThread != Environment.CurrentManagedThreadId)
                Thread.Sleep(Timeout.Infinite);

            Environment.Exit(1);
        }

        int code = 0;
        try
        {
            quit?.Invoke();
        }
        catch (Exception fault)
        {
            Console.Error.WriteLine($"Quillmere: {fault.Message}");
            code = 1;
        }

        Environment.Exit(code);
        return code;
    }
}
