/*
 * Starts the built program in conditions that it must refuse, and checks what the player is told.
 * Most tests hand the process to AssertRefused, which waits for it to end, demands one line on
 * standard error and a failing exit code, and returns that line. AssertToldInABox then compares
 * the line with what the box recorded at display.BoxPath. The last two tests unset the
 * StartupBox.StandIn variable, so that they meet the box or dialog that a player would. Programs
 * started by HoldSave go into holders, which Dispose empties of running programs at the end.
 */
using System.Diagnostics;

namespace Quillmere.Hosts.Tests;

// Launches that cannot start: each says why on the terminal and, for a player who sees none, in a box.
public sealed partial class WindowTests
{
    string LockPath => Path.Combine(DataFolder, "save.lock");

    /// <summary>
    /// "true" leaves the lock file as it is, while "rm save.lock" takes away its name under the
    /// running first copy. The second launch must be refused in both cases, so the mere presence of
    /// the file cannot be what decides.
    /// </summary>
    [Theory]
    [InlineData("true")]
    [InlineData("rm save.lock")]
    public void A_second_copy_is_refused_whatever_happens_to_the_lock_file_and_SIGTERM_quits_the_first(string meddling)
    {
        var first = Launch();
        // The window shows that the first copy is past its startup. Without this wait, rm could
        // run before the lock file exists, and Run would fail on its exit code.
        AwaitWindow(first);
        Run("sh", "-c", $"cd {DataFolder} && {meddling}");
        AssertToldInABox(AssertRefused(Launch(), DataFolder));
        Quit(first);
    }

    [Theory]
    [InlineData("mkdir")]
    [InlineData("mkfifo")]
    public void Something_other_than_a_file_at_the_lock_refuses_the_launch_at_once(string maker)
    {
        // No game has run yet to make the folder, and neither mkdir nor mkfifo makes missing
        // parents.
        Directory.CreateDirectory(DataFolder);
        Run(maker, LockPath);
        // Opening a pipe can block until someone opens its other end, so the time is checked as
        // well as the refusal. The watch also counts the start of the process.
        var watch = Stopwatch.StartNew();
        AssertToldInABox(AssertRefused(Launch(), LockPath));
        Assert.True(watch.Elapsed < TimeSpan.FromSeconds(30), $"The refusal took {watch.Elapsed}.");
    }

    [Fact]
    public void A_save_that_another_program_has_locked_refuses_the_launch()
    {
        Directory.CreateDirectory(DataFolder);
        // "lock" opens an exclusive transaction and leaves it open. The other program makes the
        // table itself, because no launch has made a save here.
        HoldSave("lock");
        AssertToldInABox(AssertRefused(Launch(), Path.Combine(DataFolder, "save.db")));
    }

    /// <summary>
    /// The kernel runs /proc and lets nobody make a folder there, not even root, so the refusal
    /// does not depend on who runs the tests.
    /// </summary>
    [Fact]
    public void A_data_folder_that_cannot_be_made_refuses_the_launch() =>
        AssertToldInABox(AssertRefused(display.Start("dotnet", Program, "--data", "/proc/quillmere"), "데이터 폴더 /proc/quillmere"));

    // On a desktop with neither dialog program, whose display server has no font for Hangul, SDL's own box shows nothing.
    [Theory]
    [InlineData("click")]
    [InlineData("key Escape")]
    [InlineData("key Return")]
    public void The_box_is_a_window_of_ours_that_the_player_closes(string closing)
    {
        using var bare = new Display(hasHangul: false);
        // The new PATH holds a link to dotnet and nothing else, so the game finds no dialog
        // program even on a machine that has one installed.
        string programs = Directory.CreateDirectory(Path.Combine(bare.Folder, "programs")).FullName;
        File.CreateSymbolicLink(Path.Combine(programs, "dotnet"), Dotnet);
        var game = bare.Start("env", "-u", StartupBox.StandIn, $"PATH={programs}", "dotnet", Program, "--data", "/proc/quillmere");
        // Also stops waiting when the game exits, so that a launch without a box fails at the next
        // line with a clear message.
        Display.Until(() => game.HasExited || bare.Titles().Contains($"\"{StartupBox.Title}\""), "the box");
        Assert.False(game.HasExited, "The game gave up without a box.");

        // The title can appear before the box is drawn. Once enough of the button shows, a single
        // grab serves the checks below, so they judge the same picture.
        Display.Until(() => Amber(bare.Grab()).Count > 1000, "the box's button");
        var frame = bare.Grab();
        var button = Amber(frame);
        // The average of the amber pixels is the button's centre as long as nothing else on the
        // screen is amber: columns 400 to 499 give 449.5.
        var middle = new Vector2(button.Average(pixel => pixel.X), button.Average(pixel => pixel.Y));
        // Walks up one column from the button's centre, 200 pixels in all, and picks the nearly
        // white ones. Text in that column gives more than three.
        var reason = Enumerable.Range(0, 200).Select(y => middle - new Vector2(0, y)).Where(pixel => frame(pixel) is { R: > 0.9f, G: > 0.9f, B: > 0.8f });
        Assert.True(reason.Count() > 3, "No words above the button.");
        Assert.True(frame(middle - new Vector2(130, 0)) is { R: < 0.3f, G: < 0.3f, B: > 0.15f and < 0.45f }, "The box is not dark violet.");

        if (closing == "click")
            bare.Xdotool($"mousemove {middle.X} {middle.Y} click 1");
        else
            bare.Xdotool($"windowfocus --sync {bare.Xdotool($"search --pid {game.Id}")} {closing}");

        Display.Until(() => game.HasExited, "the box to close");
        Assert.Equal(1, game.ExitCode);
        Assert.Contains("/proc/quillmere", game.StandardError.ReadToEnd());
    }

    [Fact]
    public void The_box_is_the_desktops_own_dialog_where_it_has_one()
    {
        string programs = Directory.CreateDirectory(Path.Combine(display.Folder, "programs")).FullName;
        string asked = Path.Combine(display.Folder, "asked.txt");
        File.WriteAllText(Path.Combine(programs, "zenity"), $"#!/bin/sh\nprintf '%s\\n' \"$@\" > {asked}\n");
        Run("chmod", "+x", Path.Combine(programs, "zenity"));

        // The folder with the fake comes first, so it wins over an installed zenity; the rest of
        // PATH stays, because dotnet is still looked up there.
        var game = display.Start("env", "-u", StartupBox.StandIn, $"PATH={programs}:{Environment.GetEnvironmentVariable("PATH")}", "dotnet", Program, "--data", "/proc/quillmere");
        string line = AssertRefused(game, "/proc/quillmere");
        Assert.Equal(["--error", "--no-markup", "--title", StartupBox.Title, "--text", line["Quillmere: ".Length..]], File.ReadAllLines(asked));
    }

    static string Dotnet => Environment.GetEnvironmentVariable("PATH")!.Split(':').Select(folder => Path.Combine(folder, "dotnet")).First(File.Exists);

    /// <summary>
    /// Uses the same colour limits as IsAmber, but over the whole screen: (1, 0.7, 0.2) counts,
    /// while white fails on both green and blue.
    /// </summary>
    static List<Vector2> Amber(Func<Vector2, Color> frame) =>
        [.. from y in Enumerable.Range(0, Display.Height) from x in Enumerable.Range(0, Display.Width) let pixel = new Vector2(x, y) where frame(pixel) is { R: > 0.85f, G: > 0.5f and < 0.87f, B: < 0.5f } select pixel];

    // The terminal gets the reason on one line; the box keeps its lines as they were written.
    void AssertToldInABox(string line)
    {
        // The first line is the title and the rest are the reason. Lines "a" and "b" after the
        // title match a terminal line "Quillmere: a b".
        string[] box = File.ReadAllLines(display.BoxPath);
        Assert.Equal((StartupBox.Title, line["Quillmere: ".Length..]), (box[0], string.Join(' ', box[1..])));
    }

    /// <summary>Starts another program that holds the save: "read" keeps it from being written, "lock" from being read.</summary>
    void HoldSave(string how) => holders.Add(how == "lock"
        ? new OtherProgram(SavePath, "CREATE TABLE IF NOT EXISTS prefs(key TEXT PRIMARY KEY, value); BEGIN EXCLUSIVE; INSERT OR REPLACE INTO prefs VALUES('held', 1);")
        : OtherProgram.Reading(SavePath));

    /// <summary>
    /// Waits for the program to end, so its effect is in place when the test goes on, and fails the
    /// test if the program did.
    /// </summary>
    void Run(string program, params string[] arguments)
    {
        var process = display.Start(program, arguments);
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
    }
}
