/*
 * Checks the part-time jobs: which one a day offers, how it runs on while the game is closed, what
 * it pays and when it is refused. Time passes by moving the game's clock or by relaunching later;
 * Return does the latter and enters the lobby again. Results are read from the lobby's panels,
 * DataBase, Inventory and AlbaModule.
 */
namespace Quillmere.Game.Tests;

public class JobTests
{
    /// <summary>Four and a half hours at the first wage.</summary>
    const int WeekdayPay = 5400;

    static DataBase Data => DataBase.instance;

    /// <summary>
    /// The rows fall on Monday, Thursday, Friday, Saturday and Sunday. Codes count from 0 on
    /// Monday, and the weekend shares job 5. Doubling applies to the runes as well as the money, so
    /// Thursday gives 2; Friday pays a ticket instead of a rune.
    /// </summary>
    [Theory]
    [InlineData(10, 0, false, WeekdayPay, 1, 0)]
    [InlineData(13, 3, true, 2 * WeekdayPay, 2, 0)]
    [InlineData(14, 4, false, 9600, 0, 1)]
    [InlineData(15, 5, false, 2 * 7200, 0, 0)]
    [InlineData(16, 5, true, 4 * 7200, 0, 0)]
    public void The_days_job_runs_while_the_game_is_closed_and_pays_with_its_bonus(int date, int job, bool doubled, int money, int runes, int tickets)
    {
        using var game = TestGame.InLobby(options: new LaunchOptions { Now = new DateTimeOffset(2025, 3, date, 9, 0, 0, TimeSpan.FromHours(9)) });
        game.StartTodaysJob();
        Assert.Equal(job, AlbaModule.instance.now_working_alba_code);

        Return(game, TimeSpan.FromHours(2));
        game.OpenMenu(MainMenu.Alba);
        // The extra 0.01 stands for the moments spent relaunching. A job of 4.5 hours has 2.49
        // left and shows 2, while one of a whole number of hours has just slipped below the next:
        // 8 would show 5, not 6.
        Assert.True(game.Shows($"남은 시간 : {(int)(Data.DB_ALBA_WORK_TIME[job] - 2.01f)}시간"));

        // Nine hours have now passed in all, enough to finish any of these jobs.
        Return(game, TimeSpan.FromHours(7));
        game.Tap(doubled ? "@double-pay" : "@collect-pay");
        game.Until(() => !game.Lobby.alba_reward_disp.Active);

        Assert.Equal(money, (int)Data.USER_MONEY);
        // A rune's type has the same number as the job that paid it, so two runes from job 3 are
        // both of type 3.
        Assert.Equal(Enumerable.Repeat(job, runes), Inventory.instance.rune_inventory.Select(rune => (int)rune.type));
        Assert.Equal(tickets, TestGame.Owned(ItemIndex.ProtectTicket));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_finished_job_is_paid_and_counted_exactly_once_however_the_game_ends(bool crashes)
    {
        using var game = TestGame.InLobby();
        game.StartTodaysJob();
        // Finishes the job without moving the clock, so the day stays the same.
        TimeModule.instance.DOW_TEST.FORCE_ALBA_DONE = true;
        game.Until("@collect-pay");

        // The first ending comes before the pay is taken, which must then still be waiting; the
        // second comes after, and the pay must not return.
        EndAndReturn();
        game.Tap("@collect-pay");
        EndAndReturn();

        Assert.False(game.Shows("@collect-pay"));
        Assert.Equal((WeekdayPay, 1, 4.5f), ((int)Data.USER_MONEY, Inventory.instance.rune_inventory.Count, Data.ALL_WORK_TIME));

        void EndAndReturn()
        {
            // A kill ends the game before the relaunch, so only what was already saved can come
            // back.
            if (crashes)
                game.Kill();

            Return(game, TimeSpan.FromMinutes(1));
        }
    }

    [Fact]
    public void Another_days_job_the_running_one_and_a_second_one_are_refused()
    {
        using var game = TestGame.InLobby();
        game.StartTodaysJob();
        game.TapAndSettle("@job-2");
        Assert.True(game.Shows(Texts.Messages[Message.JobAlreadyRunning]));
        game.TapAndSettle("@job-3");
        Assert.True(game.Shows(Texts.Messages[Message.JobLocked]));

        // The next day unlocks job 3, so its tap now gets as far as the start button and is
        // refused for another reason: job 2 is still running.
        game.Clock.Advance(TimeSpan.FromDays(1));
        game.Wait(3);
        game.TapAndSettle("@job-3");
        game.TapAndSettle("출근하기");
        Assert.True(game.Shows(Texts.Messages[Message.OtherJobRunning]));
        Assert.Equal(2, AlbaModule.instance.now_working_alba_code);
    }

    [Fact]
    public void A_raise_and_a_tower_reward_wait_behind_the_pay()
    {
        using var game = TestGame.InLobby();
        game.StartTodaysJob();
        // Return is not used here because the two flags below must be set after the launch but
        // before the lobby opens.
        game.Relaunch(TimeSpan.FromHours(5));
        (GameMgr.instance.is_first_clear, GameMgr.instance.is_tower_clear) = (true, true);
        game.EnterLobby();
        Assert.False(game.Shows("@CloseJobLevelUp") || game.Shows("@CloseTowerReward"));

        // The panels come one at a time, and closing each brings up the next: the pay, the raise,
        // then the tower's reward.
        game.TapAndSettle("@collect-pay");
        game.TapAndSettle("@CloseJobLevelUp");
        game.TapAndSettle("@CloseTowerReward");
        Assert.Equal((WeekdayPay, 10), ((int)Data.USER_MONEY, Data.USER_IMGN));
        Assert.True(game.CanTap("@job-2"));
    }

    static void Return(TestGame game, TimeSpan after)
    {
        game.Relaunch(after);
        game.EnterLobby();
    }
}
