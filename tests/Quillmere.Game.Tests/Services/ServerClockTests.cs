/*
 * Checks where the game takes its time from and what follows from it: the offline signs, the
 * stored day number and the daily reset. The connection tests choose a server Manner and compare
 * WebModule, TimeModule and the title screen. The reset tests fix the device clock and zone
 * instead, set the daily flags with UseTheDayUp and read them back with DailyMarks.
 */
namespace Quillmere.Game.Tests;

public class ServerClockTests
{
    /// <summary>
    /// A server counts as online if a date can be had from its answer, even with an error status or
    /// a body that never ends. An answer without a usable date is treated like no answer.
    /// </summary>
    [Theory]
    [InlineData(Manner.Good, true)]
    [InlineData(Manner.Error500, true)]
    [InlineData(Manner.Endless, true)]
    [InlineData(Manner.Refused, false)]
    [InlineData(Manner.Silent, false)]
    [InlineData(Manner.Stalled, false)]
    [InlineData(Manner.Garbage, false)]
    [InlineData(Manner.Undated, false)]
    public void Whatever_the_server_does_the_title_lets_the_player_in(Manner manner, bool online)
    {
        using var server = new LoopbackServer(manner);
        using var game = TestGame.SignedIn(server.Settings);

        var title = game.Get<TitleUI>();
        Assert.Equal(online, WebModule.instance.CONNECTION);
        Assert.Equal(!online, title.internet_warning.Active);
        Assert.Equal(!online, title.internet_warning_symbol.Active);
        Assert.Equal(online ? "금" : "ERROR", TimeModule.instance.get_day_of_week_str());
        // Offline, the time falls back to the device's clock, while the weekday reads ERROR.
        Assert.Equal(online ? new DateTime(2026, 12, 18, 1, 18, 14) : Time.LocalNow, TimeModule.instance.GET_SERVER_TIME(false));
    }

    [Fact]
    public void The_offline_symbol_follows_the_connection_but_the_warning_shows_once()
    {
        using var server = new LoopbackServer();
        using var game = TestGame.SignedIn(server.Settings);
        var title = game.Get<TitleUI>();

        foreach (bool firstOutage in (bool[])[true, false])
        {
            server.Manner = Manner.Garbage;
            game.Until(() => title.internet_warning_symbol.Active);
            Assert.Equal(firstOutage, title.internet_warning.Active);
            // Dismissing the warning by hand lets the second pass tell a new warning from one left
            // over.
            title.internet_warning.Active = false;

            server.Manner = Manner.Good;
            game.Until(() => !title.internet_warning_symbol.Active);
        }
    }

    /// <summary>
    /// Both devices read midnight on 1 January 2020 in their own zone, so a day taken from the
    /// device would be equal in both rows. The server's instant falls on a later date at +9 than at
    /// 0, which makes the numbers differ by one.
    /// </summary>
    [Theory]
    [InlineData(9, 9734)]
    [InlineData(0, 9733)]
    public void The_day_is_the_servers_in_the_devices_zone(int zone, int day)
    {
        using var server = new LoopbackServer();
        using var game = TestGame.SignedIn(server.Settings, new LaunchOptions { Now = new DateTimeOffset(2020, 1, 1, 0, 0, 0, TimeSpan.FromHours(zone)) });

        game.Until(() => Prefs.HasKey(WebModule.DaysKey));
        Assert.Equal(day, Prefs.GetInt(WebModule.DaysKey));
    }

    [Theory]
    [InlineData(9)]
    [InlineData(-8)]
    public void The_daily_reset_comes_at_local_midnight_and_only_once(int zone)
    {
        var evening = new DateTimeOffset(2025, 3, 12, 23, 59, 40, TimeSpan.FromHours(zone));
        using var game = TestGame.SignedIn(options: new LaunchOptions { Now = evening });
        UseTheDayUp();
        game.Wait(14);
        Assert.DoesNotContain(false, DailyMarks());

        // This wait crosses midnight from Wednesday into Thursday, 목.
        game.Wait(5);
        Assert.DoesNotContain(true, DailyMarks());
        Assert.Equal("목", TimeModule.instance.get_day_of_week_str());

        UseTheDayUp();
        // Twenty-three hours later it is still the same Thursday, so a launch must leave the newly
        // used marks alone.
        game.Relaunch(after: TimeSpan.FromHours(23));
        game.Wait(5);
        Assert.DoesNotContain(false, DailyMarks());
    }

    static void UseTheDayUp()
    {
        var data = DataBase.instance;
        data.BACKUP_IMPORT_LOCK = true;
        data.DEMON_DEAL_ON = true;
        foreach (bool[] marks in (bool[][])[data.ALREADY_PUSH, data.DAY_REWARD_X2, data.STORE_LOCK])
            Array.Fill(marks, true);
    }

    /// <summary>
    /// Keep this list in step with UseTheDayUp: a flag read here but not set there fails the checks
    /// for false.
    /// </summary>
    static bool[] DailyMarks()
    {
        var data = DataBase.instance;
        return [data.BACKUP_IMPORT_LOCK, data.DEMON_DEAL_ON, .. data.ALREADY_PUSH, .. data.DAY_REWARD_X2, .. data.STORE_LOCK];
    }
}
