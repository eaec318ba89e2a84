using System.ComponentModel;
using System.Diagnostics;

namespace Quillmere.Platform;

/// <summary>The player's real desktop. Programs are started directly, never through a shell.</summary>
/// <param name="opener">The program that hands an address on to the browser or the mail program; the system's own by default.</param>
/// <param name="verdict">
/// How long the opener has to say that nothing could take an address, 5 s by default. One still running by then has handed it on.
/// </param>
public sealed class SystemDesktop(string? opener = null, TimeSpan? verdict = null) : IDesktop
{
    readonly string program = opener ?? (OperatingSystem.IsWindows() ? "explorer" : OperatingSystem.IsMacOS() ? "open" : "xdg-open");
    readonly TimeSpan patience = verdict ?? TimeSpan.FromSeconds(5);

    public async Task<bool> Open(Uri address)
    {
        using var started = Start(program, address.AbsoluteUri);
        if (started is null)
            return false;

        // Explorer ends with 1 even when it opened the page, so there only a failure to start counts.
        if (OperatingSystem.IsWindows())
            return true;

        using var waiting = new CancellationTokenSource(patience);
        try
        {
            await started.WaitForExitAsync(waiting.Token);
        }
        catch (OperationCanceledException)
        {
            return true;
        }

        return started.ExitCode == 0;
    }

    public bool Notify(string title, string text)
    {
        using var notifier = Start("notify-send", "--app-name=Quillmere", "--", title, text);
        return notifier is not null;
    }

    static Process? Start(string program, params string[] arguments)
    {
        try
        {
            return Process.Start(program, arguments);
        }
        catch (Win32Exception)
        {
            return null;
        }
    }
}
