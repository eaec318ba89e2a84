/*
 * Starts an Xvfb server where Linux has neither an X11 nor a Wayland display, and points DISPLAY
 * at it. StartIfNeeded decides, and gives null where no server is needed; the constructor returns
 * only once the display's number is known and set, so a window may be opened after it. Dispose
 * stops the server, as do SIGINT and SIGTERM.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Quillmere.Platform;

namespace Quillmere.Dev;

/// <summary>An Xvfb display for a machine that has none.</summary>
sealed class VirtualScreen : IDisposable
{
    readonly Process server;
    readonly PosixSignalRegistration[] signals;

    VirtualScreen()
    {
        try
        {
            server = Process.Start(new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1440x1440x24 -nolisten tcp -noreset")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            })!;
        }
        catch (Win32Exception)
        {
            throw new StartupException("There is no display, and Xvfb is not installed to stand in for one.");
        }

        signals = [.. new[] { PosixSignal.SIGINT, PosixSignal.SIGTERM }.Select(signal => PosixSignalRegistration.Create(signal, _ => Stop()))];
        // Keeps reading the error output, since a full pipe would block the server.
        server.BeginErrorReadLine();
        // With -displayfd 1 the server picks a free number and writes it to standard output. This
        // waits for that line; null means that the output closed without one.
        string number = server.StandardOutput.ReadLine() ?? throw new StartupException("Xvfb did not start.");

        // Native libraries do not see what Environment sets, and the window asks Environment whether there is a display.
        _ = setenv("DISPLAY", ":" + number, 1);
        Environment.SetEnvironmentVariable("DISPLAY", ":" + number);
    }

    public static VirtualScreen? StartIfNeeded() => OperatingSystem.IsLinux() && IsUnset("DISPLAY") && IsUnset("WAYLAND_DISPLAY") ? new VirtualScreen() : null;

    public void Dispose()
    {
        // Released first, so that no signal can call Stop on a process object already disposed of.
        foreach (var signal in signals)
            signal.Dispose();

        Stop();
        server.Dispose();
    }

    static bool IsUnset(string variable) => string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));

    [DllImport("libc")]
    static extern int setenv(string name, string value, int overwrite);

    [DllImport("libc")]
    static extern int kill(int process, int signal);

    // Asked politely, it removes its socket.
    void Stop()
    {
        const int Terminate = 15;
        _ = kill(server.Id, Terminate);
    }
}
