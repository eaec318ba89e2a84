/*
 * Runs driver scripts against a small made-up screen and checks which buttons they reach, how
 * failures are reported and how the clock moves. Play shows the screen, runs the steps and returns
 * the game's time, while each button's Listener adds its name to pressed. The last test plays the
 * sample script in a real launch instead.
 */
namespace Quillmere.Hosts.Tests;

public class ScriptTests
{
    readonly List<string> pressed = [];

    /// <summary>
    /// "받기" is also part of the label of claim-all, yet the exact match wins, and a # inside quotes
    /// starts no comment. The point 540,1560 lies 600 above the centre, where claim stands. Covered
    /// and cover share one place, and the later one takes the tap.
    /// </summary>
    [Theory]
    [InlineData("tap \"받기\" # the whole text wins over a part of one", "claim")]
    [InlineData("tap \"#1 모두\"\ntap @claim", "claim-all claim")]
    [InlineData("tap 540,1560", "claim")]
    [InlineData("tap \"덮인\"", "cover")]
    [InlineData("scroll \"줄 17\"\ntap \"줄 17\"\nscroll @list/row-0\ntap @row-0", "row-17 row-0")]
    public void Taps_land_where_a_finger_would(string steps, string expected)
    {
        Play(steps);
        Assert.Equal(expected, string.Join(' ', pressed));
    }

    [Theory]
    [InlineData("wait 1\n\ntap \"줄 17\"", "steps:3:", "\"받기\"")]
    [InlineData("until \"투명\" 2", "steps:1:", "@claim")]
    [InlineData("back\nclock +3w", "steps:2:", "s, m, h or d")]
    [InlineData("jump", "steps:1:", "not a step")]
    [InlineData("quit\ntap @claim", "steps:2:", "closed")]
    public void A_failing_step_names_its_line_and_says_why(string steps, string place, string clue)
    {
        string message = Assert.Throws<DriverException>(() => Play(steps)).Message;
        Assert.StartsWith(place, message);
        Assert.Contains(clue, message);
    }

    [Fact]
    public void The_clock_follows_waits_and_jumps_even_while_minimised()
    {
        var passed = Play("wait 30\nminimize\nwait 30\nclock +90m\nrestore") - new LaunchOptions().Now;
        // 30 seconds, 30 more while minimised and a jump of 90 minutes make 5460 seconds, or 91
        // minutes.
        Assert.Equal(91 * 60, passed.TotalSeconds, tolerance: 0.1);
    }

    [Fact]
    public void The_sample_script_plays_from_a_first_launch_to_the_first_dream()
    {
        string path = Path.Combine(AppContext.BaseDirectory, "scripts", "first-launch.txt");
        using var printed = new StringWriter();
        using var game = TestGame.AtLaunch();
        new Script(path, File.ReadAllText(path), printed).Play(game);
        Assert.StartsWith("scene: Stage", printed.ToString());
    }

    DateTimeOffset Play(string steps)
    {
        using var game = TestGame.Showing(Screen);
        new Script("steps", steps, TextWriter.Null).Play(game);
        return game.Clock.Now;
    }

    Node Screen()
    {
        // Twenty rows of 100 fill the height of 2000, from 950 down to -950. The list shows only
        // 400 of it, so row 17 must be scrolled to before it can be tapped.
        var rows = new Node("rows").Sized(400, 2000).Pinned(Anchors.Top).Holding(Enumerable.Range(0, 20).Select(row => Button($"row-{row}", $"줄 {row}", 950 - row * 100)));
        return Canvas.Create(
            "screen",
            Button("claim-all", "#1 모두 받기", 800),
            Button("claim", "받기", 600),
            Button("covered", "덮인", 400),
            Button("cover", "", 400),
            Button("faded", "투명", 200).Tinted(Color.Clear),
            new Node("list", rows).Sized(400, 400).At(0, -400).Clipping().Catching().With(new ScrollView { Content = rows }));
    }

    Node Button(string name, string text, float y) =>
        new Node(name, new Node("label").With(new Label(text))).Sized(400, 100).At(0, y).Catching().With(new Listener(() => pressed.Add(name)));

    sealed class Listener(Action heard) : Component, IPressHandler
    {
        public void OnPress(PointerEvent pointer) => heard();
    }
}
