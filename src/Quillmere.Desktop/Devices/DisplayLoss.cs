using System.Runtime.InteropServices;

namespace Quillmere.Desktop;

/// <summary>
/// Turns the loss of the X display into a quit that saves: the connection broken (another client killed the window, the server
/// went), or a request refused because the window is gone (another client destroyed it). Xlib ends the process as soon as either
/// handler returns, so the quit runs inside the handler, and the process ends there.
/// </summary>
static unsafe class DisplayLoss
{
    static Action<string>? quit;
    static int quittingThread;

    /// <summary>Runs <paramref name="finish"/> with what happened, then exits. Call it once the window is open, after SDL's own handlers.</summary>
    public static void Handle(Action<string> finish)
    {
        if (!OperatingSystem.IsLinux() || Sdl.VideoDriver != "x11" || !NativeLibrary.TryLoad("libX11.so.6", out nint library))
            return;

        quit = finish;
        var setBrokenHandler = (delegate* unmanaged<delegate* unmanaged<nint, int>, nint>)NativeLibrary.GetExport(library, "XSetIOErrorHandler");
        var setRefusedHandler = (delegate* unmanaged<delegate* unmanaged<nint, XError*, int>, nint>)NativeLibrary.GetExport(library, "XSetErrorHandler");
        setBrokenHandler(&Broken);
        setRefusedHandler(&Refused);
    }

    [UnmanagedCallersOnly]
    static int Broken(nint display) => End("The connection to the display was lost");

    // Xlib's own handler would print the error and exit; SDL traps the errors that it expects with handlers of its own.
    [UnmanagedCallersOnly]
    static int Refused(nint display, XError* error) => End($"The display refused request {error->Request} with error {error->Code}");

    static int End(string what)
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
            quit?.Invoke(what);
        }
        catch (Exception fault)
        {
            Console.Error.WriteLine($"Quillmere: {fault.Message}");
            code = 1;
        }

        Environment.Exit(code);
        return code;
    }

    [StructLayout(LayoutKind.Sequential)]
    struct XError
    {
        public int Type;
        public nint Display;
        public nuint Resource;
        public nuint Serial;
        public byte Code;
        public byte Request;
        public byte MinorRequest;
    }
}
