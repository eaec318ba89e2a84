using System.ComponentModel;
using System.Diagnostics;
using static Quillmere.Desktop.Sdl;

namespace Quillmere.Desktop;

/// <summary>Says why the game cannot start in a box on the screen, for a player who started it from a menu and sees no terminal.</summary>
static class StartupBox
{
    public const string Title = "Quillmere를 시작할 수 없습니다";

    /// <summary>Names a file that takes the box's title and text in its place, for checks that nobody is there to close a box for.</summary>
    public const string StandIn = "QUILLMERE_STARTUP_BOX_FILE";

    const uint ErrorIcon = 0x10;

    /// <summary>Waits until the player closes the box. Where no box can be shown, the line on the terminal is all there is.</summary>
    public static void Show(string message)
    {
        if (Environment.GetEnvironmentVariable(StandIn) is { Length: > 0 } file)
        {
            File.WriteAllText(file, $"{Title}\n{message}\n");
            return;
        }

        if (!Window.MayHaveDisplay)
            return;

        // SDL draws a box's text with the display server's own fonts, which few desktops still have for Hangul, and shows nothing
        // without them; the desktop's own dialogs draw with the fonts that the rest of the desktop uses.
        if (OperatingSystem.IsLinux() && (Ask("zenity", "--error", "--no-markup", "--title", Title, "--text", message) || Ask("kdialog", "--title", Title, "--error", message)))
            return;

        // SDL's own box draws with those fonts too, so it is left for where no window of ours can be opened.
        if (ShowOwn(message))
            return;

        SDL_ShowSimpleMessageBox(ErrorIcon, Title, message, 0);
    }

    static bool ShowOwn(string message)
    {
        try
        {
            return StartupWindow.Show(Title, message);
        }
        catch (Exception fault) when (fault is ContentException or DllNotFoundException or IOException)
        {
            return false;
        }
    }

    /// <summary>Whether the dialog program was there and showed the box, however the player closed it.</summary>
    static bool Ask(string program, params string[] arguments)
    {
        try
        {
            using var dialog = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true });
            dialog!.StandardError.ReadToEnd();
            dialog.WaitForExit();
            return dialog.ExitCode is 0 or 1;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
