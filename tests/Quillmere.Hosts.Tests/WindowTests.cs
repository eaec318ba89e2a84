using System.Diagnostics;
using Quillmere.Game;

namespace Quillmere.Hosts.Tests;

/// <summary>The built program on a virtual screen, worked with a real mouse and keyboard.</summary>
public sealed partial class WindowTests : IDisposable
{
    // Wider than the view can be, so that drawing and the pointer must both allow for the bars.
    const int Width = 900;
    const int Height = 960;

    readonly Display display = new();

    // The other programs that tests put beside the save; they end with the test.
    readonly List<OtherProgram> holders = [];

    string DataFolder => Path.Combine(display.Folder, "data");

    string SavePath => Path.Combine(DataFolder, "save.db");

    public void Dispose()
    {
        foreach (var holder in holders)
            holder.Dispose();

        display.Dispose();
    }

    [Fact]
    public void A_player_can_agree_to_the_policy_and_quit()
    {
        var (agree, quit) = RehearseHeadless();
        var (game, _) = Placed();

        Display.Until(() => IsAmber(agree), "the policy's button");
        var frame = display.Grab();
        Assert.Equal(frame(new Vector2(20, 100)), frame(new Vector2(Width - 20, 800)));
        Assert.True(Enumerable.Range(0, Height).Select(y => frame(new Vector2(Width / 2, y))).Distinct().Count() > 100, "The frame is nearly blank.");

        Display.Until(() => !IsAmber(agree), "the policy to close", () => Click(agree));

        // A slow game can get the key twice, and so close the dialog that the first one opened.
        Display.Until(() => game.HasExited, "the game to quit", () =>
        {
            if (IsAmber(quit))
                Click(quit);
            else
                display.Xdotool("key Escape");
        });
        Assert.Equal(0, game.ExitCode);
        Assert.DoesNotContain(" fault ", File.Exists(LogPath) ? File.ReadAllText(LogPath) : "");

        using var next = TestGame.AtLaunch(new LaunchOptions { DataFolder = DataFolder });
        Assert.True(Prefs.HasKey(TitleUI.PolicyKey));
    }

    [Theory]
    [InlineData("--fullscreen", "--fullscreen")]
    [InlineData("--settings", "값이 필요합니다")]
    [InlineData("--settings nowhere.yaml", "nowhere.yaml")]
    public void A_bad_command_line_gets_one_clear_line(string flags, string clue) => AssertRefused(Launch(flags.Split(' ')), clue);

    [Fact]
    public void So_does_having_no_display() => AssertRefused(display.Start("env", "-u", "DISPLAY", "-u", "WAYLAND_DISPLAY", "-u", "SDL_VIDEODRIVER", "-u", "XDG_RUNTIME_DIR", "dotnet", Program, "--data", DataFolder), "화면이 없습니다");

    static string Program => Path.Combine(AppContext.BaseDirectory, "Quillmere.dll");

    string LogPath => Path.Combine(DataFolder, "game.log");

    /// <summary>Finds the two buttons in window pixels: a spot on each, to the left of its text.</summary>
    static (Vector2 Agree, Vector2 Quit) RehearseHeadless()
    {
        using var game = TestGame.AtLaunch();
        Vector2 Spot(string text)
        {
            game.Until(() => game.CanTap(text));
            game.Wait(1);
            var button = HitTest.At(Sight.Middle(game.Find(text)))!;
            return Vector2.Round(game.World.Viewport.ToWindow(Sight.Middle(button) - new Vector2(0.38f * button.FullSize.X, 0)));
        }

        game.Resize(Width, Height);
        var agree = Spot("동의하고 시작");
        game.Tap("동의하고 시작");
        game.Back();
        return (agree, Spot("종료"));
    }

    /// <summary>Returns the one line that the game wrote before it gave up.</summary>
    static string AssertRefused(Process game, string clue)
    {
        Display.Until(() => game.HasExited, "the game to give up");
        string line = Assert.Single(game.StandardError.ReadToEnd().TrimEnd().Split('\n'));
        Assert.Contains(clue, line);
        Assert.NotEqual(0, game.ExitCode);
        return line;
    }

    /// <summary>Launches the game and puts its window where the rehearsal found the buttons.</summary>
    (Process Game, string Window) Placed()
    {
        var game = Launch();
        string window = AwaitWindow(game);
        display.Xdotool($"windowmove {window} 0 0 windowsize {window} {Width} {Height} windowfocus {window}");
        return (game, window);
    }

    Process Launch(params string[] flags) => display.Start("dotnet", [Program, "--data", DataFolder, .. flags]);

    string AwaitWindow(Process game)
    {
        string window = "";
        Display.Until(() => game.HasExited || (window = display.Xdotool("search --onlyvisible --name ^Quillmere$")).Length > 0, "the window");
        if (game.HasExited)
            Assert.Fail(game.StandardError.ReadToEnd());

        return window;
    }

    bool IsAmber(Vector2 pixel) => display.Grab()(pixel) is { R: > 0.85f, G: > 0.5f and < 0.87f, B: < 0.5f };

    void Click(Vector2 pixel) => display.Xdotool($"mousemove {pixel.X} {pixel.Y} click 1");
}
