/*
 * Checks what the platform passes to the desktop: links, reminders and the opener program. The
 * link and reminder tests use the sandbox's fake desktop, which lists what it was asked to open or
 * show, and move time by setting box.Now. The opener test runs the real SystemDesktop against a
 * small shell script instead.
 */
using System.Runtime.Versioning;

namespace Quillmere.Platform.Tests;

public sealed class DesktopTests : IDisposable
{
    readonly Sandbox box = new();

    public void Dispose() => box.Dispose();

    [Theory]
    [InlineData("https://example.org/a?b=c", "https")]
    [InlineData("mailto:?subject=%EA%BF%88", "mailto")]
    [InlineData("mailto:help@example.org?body=a%0Ab", "mailto")]
    [InlineData("bundled:store.html", "file")]
    [InlineData("bundled:../save.lock", null)]
    [InlineData("bundled:missing.html", null)]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/usr/bin/env", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("--help", null)]
    public void Only_web_and_mail_addresses_and_our_own_pages_are_opened(string address, string? scheme)
    {
        // Only store.html exists, so the missing page fails for its absence, and the address with
        // ".." for leading out of the pages folder.
        Directory.CreateDirectory(box["pages"]);
        File.WriteAllText(box["pages/store.html"], "");
        using var platform = box.Open();

        bool failed = false;
        platform.Links.Open(address, _ => failed = true);
        platform.Frame();
        // A null scheme expects that nothing was opened and that the failure was reported.
        // SingleOrDefault would also throw if one address were opened twice.
        Assert.Equal(scheme, box.Desktop.Opened.SingleOrDefault()?.Scheme);
        Assert.Equal(scheme is null, failed);
    }

    /// <summary>Each fake opener notes the address that it was given, then does as its script says.</summary>
    /// <remarks>Windows counts any opener that starts, for Explorer's sake, and runs no shell scripts.</remarks>
    [UnsupportedOSPlatform("windows")]
    [Theory]
    [InlineData(null, false)]
    [InlineData("exit 3", false)]
    [InlineData("exit 0", true)]
    [InlineData("while [ -e \"$0\" ]; do sleep 0.1; done", true)]
    public async Task The_desktop_takes_an_address_when_its_opener_ends_well_or_is_still_running_at_the_verdict(string? script, bool taken)
    {
        const string address = "https://example.org/a?b=c&d=e f";
        string opener = box["opener"];
        // With no script there is no file at the opener's path, so it cannot even be started.
        if (script is not null)
        {
            File.WriteAllText(opener, $"#!/bin/sh\nprintf %s \"$1\" > \"$0.address\"\n{script}\n");
            File.SetUnixFileMode(opener, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }

        // The verdict falls after one second. "exit 3" ends before it and fails; the loop outlasts
        // it and counts as success, then ends by itself once its file is gone.
        var desktop = new SystemDesktop(opener, verdict: TimeSpan.FromSeconds(1));
        Assert.Equal(taken, await desktop.Open(new Uri(address)));
        // The opener must get the address whole and escaped: "e f" arrives as "e%20f", and the &
        // splits nothing.
        if (script is not null)
            Assert.Equal(new Uri(address).AbsoluteUri, File.ReadAllText(opener + ".address"));
    }

    [Fact]
    public void A_reminder_outlives_a_relaunch_and_shows_once_unless_its_time_passed_while_the_game_was_closed()
    {
        using (var first = box.Open())
        {
            // Scheduled out of order, so the result cannot rest on the order in which they were
            // added.
            foreach (int hours in (int[])[5, 1, 3])
                first.Reminders.Schedule(new Reminder($"after {hours}", "", box.Now.AddHours(hours)));
        }

        // Two hours on, "after 1" came due while no game was open, so it is dropped. One more hour
        // brings "after 3" due during the second launch. The third launch must not repeat it, and
        // "after 5" is still to come.
        box.Now = box.Now.AddHours(2);
        using (var second = box.Open())
        {
            second.Frame();
            Assert.Empty(box.Desktop.Notified);

            box.Now = box.Now.AddHours(1);
            second.Frame();
        }

        using var third = box.Open();
        third.Frame();
        Assert.Equal("after 3", Assert.Single(box.Desktop.Notified).Title);
    }

    /// <summary>
    /// The first text does not parse; the second is valid JSON with entries that make no reminder.
    /// Either way the launch goes on and logs one error.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("[null, {}]")]
    public void Unreadable_reminders_do_not_stop_the_game(string text)
    {
        File.WriteAllText(box["reminders.json"], text);
        using var platform = box.Open();
        Assert.Single(box.Errors);
    }
}
