/*
 * Changes the day or the connection around a lobby and checks that its calendar, missions and job
 * board keep up, mostly without being reopened. PassADay moves the clock under a running game,
 * while a relaunch with a time span lets the day change while it is closed. OpenJobs and Stamp
 * turn the board's covers and the calendar's slots into numbers to compare. A lobby started
 * without a date of its own opens on a Wednesday.
 */
namespace Quillmere.Game.Tests;

/// <summary>What the clock and the timers do to a lobby that is showing, or that is yet to open.</summary>
public class NewDayTests
{
    const int WednesdaysJob = 2;

    /// <summary>
    /// The moments at which the day may change. In the last, the new day is first met by a launch
    /// that stops at the title, so the launch that does reach the lobby sees no change of date by
    /// itself.
    /// </summary>
    public enum Midnight
    {
        InTheLobby,
        BeforeALaunch,
        BeforeALaunchThatEndsOnTheTitle,
    }

    [Theory]
    [InlineData(Midnight.InTheLobby)]
    [InlineData(Midnight.BeforeALaunch)]
    [InlineData(Midnight.BeforeALaunchThatEndsOnTheTitle)]
    public void A_new_day_opens_one_more_slot_and_offers_the_doubler_again(Midnight midnight)
    {
        using var game = TestGame.InLobby(data => data.OWN_NO_ADS = true);
        OpenCalendar(game);
        game.TapAndSettle("@doubler-1");
        game.TapAndSettle(Stamp(0));
        game.TapAndSettle("확인");
        Assert.True(game.Shows("2배 적용 중"));
        // One claim a day: slot 1 stays shut although slot 0 has been taken.
        Assert.False(game.CanTap(Stamp(1)));

        if (midnight == Midnight.InTheLobby)
        {
            PassADay(game);
        }
        else
        {
            game.Relaunch(after: TimeSpan.FromDays(1));
            // Reaching the title is enough for the game to meet the new day. The relaunch after it
            // adds no time, so the slot and the doubler must survive from this launch.
            game.ReadyTitle();
            if (midnight == Midnight.BeforeALaunchThatEndsOnTheTitle)
                game.Relaunch();

            game.EnterLobby();
            OpenCalendar(game);
        }

        // Slot 0 is already taken, slot 1 is today's and slot 2 is still to come.
        Assert.Equal([false, true, false], Enumerable.Range(0, 3).Select(slot => game.CanTap(Stamp(slot))));
        Assert.False(game.Shows("2배 적용 중"));
        game.TapAndSettle("@doubler-1");
        Assert.True(DataBase.instance.DAY_REWARD_X2[OptionBtn.CalendarReward]);
    }

    [Fact]
    public void Midnight_brings_a_finished_list_of_missions_back_under_the_players_eyes()
    {
        // The missions live in MissionModule and not in the data handed in, so the parameter is
        // ignored. All are set complete, so the diary opens on its finished page.
        using var game = TestGame.InLobby(_ =>
        {
            foreach (var mission in MissionModule.instance.dmission_datas.mission_data)
                (mission.is_complete, mission.current_progress) = (true, mission.max_progress);
        });
        game.OpenDiary(MainUI.MissionPage);
        Assert.True(game.Shows("@all-done"));

        PassADay(game);

        Assert.False(game.Shows("@all-done"));
        // The first mission counts the other seven, and its 0 shows that the progress was reset
        // along with the finished marks.
        Assert.True(game.Shows("0 / 7"));
        Assert.All(game.Lobby.day_missions, row => Assert.False(row.cmpt_btn_sensor.Active));
    }

    [Fact]
    public void An_open_job_board_follows_the_connection()
    {
        using var server = new LoopbackServer();
        using var game = TestGame.InLobby(options: new LaunchOptions { Settings = server.Settings });
        game.OpenMenu(MainMenu.Alba);
        int[] today = OpenJobs(game);
        Assert.Single(today);

        // An unreadable answer counts as no connection, and without one every job on the board is
        // covered.
        server.Manner = Manner.Garbage;
        game.Until(() => !WebModule.instance.CONNECTION);
        Assert.Empty(OpenJobs(game));

        server.Manner = Manner.Good;
        game.Until(() => WebModule.instance.CONNECTION);
        Assert.Equal(today, OpenJobs(game));
    }

    [Fact]
    public void A_job_counts_down_on_the_board_through_midnight_and_ends_there()
    {
        using var game = TestGame.InLobby();
        game.StartTodaysJob();
        PassADay(game);
        // The board now offers Thursday's job, 3, while Wednesday's is still the one running.
        Assert.Equal([WednesdaysJob + 1], OpenJobs(game));
        Assert.Equal(WednesdaysJob, AlbaModule.instance.now_working_alba_code);

        TimeModule.instance.DOW_TEST.FORCE_ALBA_CLOSE_DONE = true;
        game.Until("남은 시간 : 0시간 0분 1초");
        // One second is left on the board, so the pay panel gets 1.1 seconds to appear by itself,
        // with no relaunch.
        game.Until(() => game.Lobby.alba_reward_disp.Active, seconds: 1.1);
        Assert.False(GameMgr.instance.alba_is_done);
    }

    static Target Stamp(int slot) => $"@stamp-{CalendarReward.NormalRow + slot}";

    static void OpenCalendar(TestGame game) => game.TapAndSettle(game.Lobby.event_btns[LobbyExtra.Calendar]);

    /// <summary>
    /// A job is open when its lock cover is inactive; the covers stand in the order of the job
    /// codes.
    /// </summary>
    static int[] OpenJobs(TestGame game) => [.. game.Lobby.alba_list_lock_info.Index().Where(cover => !cover.Item.Active).Select(cover => cover.Index)];

    static void PassADay(TestGame game)
    {
        game.Clock.Advance(TimeSpan.FromDays(1));
        // The lobby does not react to the clock at the instant it jumps. Two check intervals leave
        // room for a whole one after the jump.
        game.Wait(2 * WebModule.web_check_delay);
    }
}
