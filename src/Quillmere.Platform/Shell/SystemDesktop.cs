using System.ComponentModel;
using System.Diagnostics;

namespace Quillmere.Platform;

/// <summary>The player's real desktop. Programs are started directly, never through a shell.</summary>
public sealed class SystemDesktop : IDesktop
{
    static string Opener => OperatingSystem.IsWindows() ? "explorer" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";

    public bool Open(Uri address) => Start(Opener, address.AbsoluteUri);

    public bool Notify(string title, string text) => Start("notify-send", "--app-name=Quillmere", "--", title, text);

    static bool Start(string program, params string[] arguments)
    {
        try
        {
            Process.Start(program, arguments).Dispose();
            return true;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
