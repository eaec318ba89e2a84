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
        Directory.CreateDirectory(box["pages"]);
        File.WriteAllText(box["pages/store.html"], "");
        using var platform = box.Open();

        platform.Links.Open(address);
        Assert.Equal(scheme, box.Desktop.Opened.SingleOrDefault()?.Scheme);
    }

    [Fact]
    public void A_reminder_outlives_a_relaunch_and_shows_once_unless_its_time_passed_while_the_game_was_closed()
    {
        using (var first = box.Open())
        {
            foreach (int hours in (int[])[5, 1, 3])
                first.Reminders.Schedule(new Reminder($"after {hours}", "", box.Now.AddHours(hours)));
        }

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
