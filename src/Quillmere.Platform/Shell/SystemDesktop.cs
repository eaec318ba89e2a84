using System.ComponentModel;
using System.Diagnostics;

namespace Quillmere.Platform;

/// <summary>The player's real desktop. Programs are started directly, never through a shell.</summary>
public sealed class SystemDesktop : IDesktop
{
    /// <summary>How long the opener has to say that nothing could take an address. One still running by then has handed it on.</summary>
    static readonly TimeSpan Verdict = TimeSpan.FromSeconds(5);

    static string Opener => OperatingSystem.IsWindows() ? "explorer" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";

    public async Task<bool> Open(Uri address)
    {
        using var opener = Start(Opener, address.AbsoluteUri);
        if (opener is null)
            return false;

        // Explorer ends with 1 even when it opened the page, so there only a failure to start counts.
        if (OperatingSystem.IsWindows())
            return true;

        using var patience = new CancellationTokenSource(Verdict);
        try
        {
            await opener.WaitForExitAsync(patience.Token);
        }
        catch (OperationCanceledException)
        {
            return true;
        }

        return opener.ExitCode == 0;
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
