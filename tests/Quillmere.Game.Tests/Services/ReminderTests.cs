/*
 * Checks when reminders reach the desktop by moving the game's clock past their due times and
 * reading the list of notifications shown.
 */
namespace Quillmere.Game.Tests;

public class ReminderTests
{
    [Theory]
    [InlineData(9, 2)]
    [InlineData(13, 1)]
    [InlineData(20, 0)]
    public void Minimising_schedules_the_days_remaining_reminders_once_and_they_show_while_minimised(int hour, int expected)
    {
        var today = new DateTimeOffset(2025, 3, 12, 0, 0, 0, TimeSpan.FromHours(9));
        using var game = TestGame.SignedIn(options: new LaunchOptions { Now = today.AddHours(hour) });
        game.Minimize();
        // Minimising again after a relaunch schedules a second time, so duplicates would push the
        // count above the expected one.
        game.Kill();
        game.Relaunch();
        game.UntilIdentified();
        game.Minimize();
        game.Frame();
        Assert.Empty(game.Desktop.Notified);

        game.Clock.Now = today.AddHours(23);
        game.Frame();
        Assert.Equal(expected, game.Desktop.Notified.Count);
        Assert.All(game.Desktop.Notified, shown => Assert.Contains('\n', shown.Text));
    }

    [Fact]
    public void A_jobs_reminder_shows_after_its_hours()
    {
        using var game = TestGame.SignedIn();
        PushNotification.instance.push_alba_notification(1.5f);
        // 1.5 hours is 90 minutes: the first wait ends a second short of it, the second a second
        // past.
        game.Clock.Advance(TimeSpan.FromMinutes(90) - TimeSpan.FromSeconds(2));
        game.Wait(1);
        Assert.Empty(game.Desktop.Notified);

        game.Wait(2);
        Assert.Equal("시급이 입금되었습니다.", Assert.Single(game.Desktop.Notified).Title);
    }
}
