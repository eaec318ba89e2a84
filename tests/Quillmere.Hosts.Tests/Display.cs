using System.Buffers.Binary;
using System.Diagnostics;

namespace Quillmere.Hosts.Tests;

/// <summary>An Xvfb screen whose pixels can be read, and the programs that run on it.</summary>
sealed class Display : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    readonly List<Process> started = [];
    readonly string name = "";

    public const int Width = 1280;
    public const int Height = 1024;

    /// <param name="hasHangul">Whether the server has a font of its own for Hangul, as few desktops still do.</param>
    public Display(bool hasHangul = true)
    {
        var server = Start("Xvfb", "-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", Folder, "-nolisten", "tcp", "-noreset", "-fp", hasHangul ? $"built-ins,{KoreanFonts()}" : "built-ins");
        name = ":" + server.StandardOutput.ReadLine();
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("quillmere-window-").FullName;

    /// <summary>Where a program started here writes the box that would say why it cannot start.</summary>
    public string BoxPath => Path.Combine(Folder, "box.txt");

    /// <summary>Polls in real time; <paramref name="nudge"/> is repeated, a few seconds apart, for as long as it has had no effect.</summary>
    public static void Until(Func<bool> condition, string what, Action? nudge = null)
    {
        var watch = Stopwatch.StartNew();
        for (int poll = 0; !condition(); poll++)
        {
            Assert.True(watch.Elapsed < Patience, $"Waited in vain for {what}.");
            if (poll % 30 == 0)
                nudge?.Invoke();

            Thread.Sleep(100);
        }
    }

    public Process Start(string program, params string[] arguments)
    {
        var process = Process.Start(new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = name, ["SDL_VIDEODRIVER"] = "x11", ["SDL_AUDIODRIVER"] = "dummy", [StartupBox.StandIn] = BoxPath },
        })!;
        started.Add(process);
        return process;
    }

    public string Xdotool(string command) => Start("xdotool", command.Split(' ')).StandardOutput.ReadToEnd().Trim();

    /// <summary>The titles of the windows on the screen. xdotool cannot read a title that is not Latin-1, as SDL's boxes set it.</summary>
    public string Titles() => Start("xwininfo", "-root", "-tree").StandardOutput.ReadToEnd();

    /// <summary>The screen as it is now.</summary>
    public Func<Vector2, Color> Grab()
    {
        byte[] dump = File.ReadAllBytes(Path.Combine(Folder, "Xvfb_screen0"));
        int Header(int field) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(4 * field));
        var (headerSize, rowSize, paletteSize) = (Header(0), Header(12), 12 * Header(19));
        return pixel => Color.Hex(BitConverter.ToInt32(dump, headerSize + paletteSize + (int)pixel.Y * rowSize + (int)pixel.X * 4));
    }

    // The server has only a Latin font of its own, and no box of SDL's opens without a font that it can use for the text.
    string KoreanFonts()
    {
        string folder = Directory.CreateDirectory(Path.Combine(Folder, "fonts")).FullName;
        File.Copy(BakedFonts.FontPath(Assets.Locate(), FontFace.Round), Path.Combine(folder, "round.ttf"));
        File.WriteAllText(Path.Combine(folder, "fonts.dir"), "1\nround.ttf -misc-round-medium-r-normal--0-0-0-0-p-0-iso10646-1\n");
        return folder;
    }

    public void Dispose()
    {
        foreach (var process in Enumerable.Reverse(started))
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }

        Directory.Delete(Folder, recursive: true);
    }
}
