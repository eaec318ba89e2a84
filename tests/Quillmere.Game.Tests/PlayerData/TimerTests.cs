/*
 * Checks how energy and a running job move on while the game is closed, paused or outside the
 * lobby. Most tests start from the save made by Waiting, relaunch with a given time away and
 * compare the remaining seconds, allowing a few for the launch itself. A point of energy takes 20
 * minutes once the one under way is done.
 */
namespace Quillmere.Game.Tests;

public class TimerTests
{
    /// <summary>A launch takes a few seconds of its own, and the server's clock moves in steps.</summary>
    const int Slack = 5;

    static int Energy => DataBase.instance.USER_ENERGY;

    /// <summary>
    /// The var pattern only serves to name the two parts within one expression: 5 minutes and 0
    /// seconds give 300.
    /// </summary>
    static int SecondsToNextPoint => EnergyModule.instance.get_recover_time() is var (minutes, seconds) ? minutes * 60 + seconds : 0;

    static int JobSecondsLeft => AlbaModule.instance.get_left_time() is var (hours, minutes, seconds) ? hours * 3600 + minutes * 60 + seconds : 0;

    /// <summary>Two points of energy with five minutes to the next, and a job with 80 minutes to go.</summary>
    static TestGame Waiting() => TestGame.WithSave(data =>
    {
        data.USER_ENERGY = 2;
        EnergyModule.instance.set_recover_time("M", 5);
        EnergyModule.instance.set_recover_time("S", 0);
        AlbaModule.instance.working_start_set((1, 20, 0), 4);
    });

    /// <summary>
    /// With 5 minutes to the next point and 20 for each later one, 50 minutes away pay at 5, 25 and
    /// 45: energy goes from 2 to 5, with 15 minutes to the next. 90 minutes also pay at 65 and 85,
    /// giving 7, and end the 80-minute job. A clock set back by 600 minutes changes nothing.
    /// </summary>
    [Theory]
    [InlineData(3, 2, 2, 77)]
    [InlineData(50, 5, 15, 30)]
    [InlineData(90, 7, 15, 0)]
    [InlineData(-600, 2, 5, 80)]
    public void Both_timers_catch_up_on_the_time_away(int minutesAway, int energy, int minutesToNextPoint, int jobMinutesLeft)
    {
        using var game = Waiting();

        game.Reload(TimeSpan.FromMinutes(minutesAway));

        Assert.Equal(energy, Energy);
        // The slack lies on the lower side only, since a countdown can lose seconds during the
        // launch but must not gain any.
        Assert.InRange(SecondsToNextPoint, minutesToNextPoint * 60 - Slack, minutesToNextPoint * 60);
        Assert.InRange(JobSecondsLeft, jobMinutesLeft * 60 - Slack, jobMinutesLeft * 60);
        Assert.Equal(jobMinutesLeft == 0, GameMgr.instance.alba_is_done);
    }

    /// <summary>
    /// 400 days would pay far more than the one missing point, yet energy stops at the cap. Energy
    /// already 25 above the cap stays there.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(25, 25)]
    public void Time_away_fills_energy_to_the_cap_and_takes_no_gift_above_it(int aboveCap, int expected)
    {
        using var game = TestGame.WithSave(data => data.USER_ENERGY = GameMgr.instance.max_energy + aboveCap);

        game.Reload(TimeSpan.FromDays(400));

        Assert.Equal(GameMgr.instance.max_energy + expected, Energy);
    }

    [Fact]
    public void Relaunching_from_the_title_pays_an_absence_only_once()
    {
        using var game = Waiting();

        // Pays the points due after 5 and 25 minutes, so 2 becomes 4, and takes 30 of the job's 80
        // minutes. The two quick relaunches would pay the same absence again if its start were
        // still on record.
        game.Reload(TimeSpan.FromMinutes(30));
        game.Reload();
        game.Reload();

        Assert.Equal(SceneTag.Title, GameMgr.instance.this_scene);
        Assert.Equal(4, Energy);
        Assert.InRange(JobSecondsLeft, 49 * 60, 50 * 60);
    }

    [Fact]
    public void Time_after_an_offline_quit_does_not_count()
    {
        using var game = Waiting();
        // Cut before the quit, so the five hours have no confirmed start: energy and job resume
        // where they stood.
        WebModule.instance.CONNECTION = false;

        game.Reload(TimeSpan.FromHours(5));

        Assert.Equal(2, Energy);
        Assert.InRange(JobSecondsLeft, 79 * 60, 80 * 60);
    }

    [Fact]
    public void During_a_pause_energy_comes_back_and_the_job_stands_still()
    {
        using var game = Waiting();
        // Three seconds to the next point: the wait of 10 pays it at 3 and then runs 7 seconds
        // into a new 20 minutes. Hence the range of 6 to 8 seconds below.
        EnergyModule.instance.set_recover_time("M", 0);
        EnergyModule.instance.set_recover_time("S", 3);
        Time.Scale = 0;

        game.Wait(10);

        Assert.Equal(3, Energy);
        Assert.InRange(SecondsToNextPoint, 20 * 60 - 8, 20 * 60 - 6);
        Assert.Equal(80 * 60, JobSecondsLeft);
    }

    [Fact]
    public void A_job_that_ends_outside_the_lobby_waits_for_it_even_across_a_relaunch()
    {
        // The job lasts 3 seconds and is checked at 2.5 and at 3.5. The code 2 must still be set
        // at the end, because the finished job has not been collected.
        using var game = TestGame.WithSave(_ => AlbaModule.instance.working_start_set((0, 0, 3), 2));
        game.Wait(2.5);
        Assert.False(GameMgr.instance.alba_is_done);
        game.Wait(1);
        Assert.True(GameMgr.instance.alba_is_done);

        game.Reload(TimeSpan.FromDays(2));

        Assert.True(GameMgr.instance.alba_is_done);
        Assert.Equal(2, AlbaModule.instance.now_working_alba_code);
    }
}
