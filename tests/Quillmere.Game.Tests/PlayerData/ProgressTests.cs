/*
 * Checks the rules for player progress held in DataBase: stage records, upgrade prices and locks,
 * mix prices, mailed attachments and the weekly calendar. The stage record is tested as a bare
 * object; the other tests start a game with a save and compare balances, levels or return values.
 * Calls within a test build on each other, since purchases and stamps change what the next line
 * reads.
 */
namespace Quillmere.Game.Tests;

public class ProgressTests
{
    [Fact]
    public void A_record_is_the_longest_survival_and_then_the_quickest_clear()
    {
        var record = new DataBase.StageRecord();
        (int Min, int Sec, bool Cleared, bool First, (int, int) Kept)[] runs =
        [
            (5, 10, false, false, (5, 10)), (4, 59, false, false, (5, 10)), (7, 30, true, true, (7, 30)), (8, 0, true, false, (7, 30)), (6, 59, true, false, (6, 59)),
        ];
        // Before a clear the longer time wins, after it the shorter. The first clear, 7:30,
        // replaces 5:10 although it is longer; 8:00 is then too slow, and 6:59 takes over.
        foreach (var run in runs)
        {
            // The flag must be set before RECORD_TIME, whose choice between longest and shortest
            // depends on it.
            record.NIGHTMARE_CLEAR = run.Cleared;
            record.RECORD_TIME(run.Min, run.Sec, is_nightmare: true, run.First);
            Assert.Equal(run.Kept, (record.N_SURVIVE_MIN, record.N_SURVIVE_SEC));
        }

        Assert.True(record.IS_EMPTY(is_nightmare: false));
    }

    [Fact]
    public void An_upgrade_costs_more_each_time_and_stops_at_the_top()
    {
        using var game = TestGame.WithSave(data => data.USER_MONEY = 500 + 2657 + 11_284);
        var data = DataBase.instance;
        float defence = data.PLAYER_STATUS.BASE_DEF;
        string preview = data.PLAYER_STATUS.get_upgle_nl_stat(2);

        // The first two steps cost 500 and 2,657 together. The 11,284 left is too little for the
        // third, which is refused without taking anything.
        Assert.Equal([true, true, false], [data.PRICE_MONEY.BUY_SU(2), data.PRICE_MONEY.BUY_SU(2), data.PRICE_MONEY.BUY_SU(2)]);
        Assert.Equal($"{defence + 1.4f:F1}", preview);
        Assert.Equal(defence + 2.8f, data.PLAYER_STATUS.get_stat(2), precision: 4);
        Assert.Equal([0, 0, 2, 0], data.PLAYER_STATUS.STATUS_LEVEL);
        Assert.Equal(11_284, data.USER_MONEY);

        data.Upgrade(25).USER_MONEY = 1_000_000_000;
        Assert.False(data.PRICE_MONEY.BUY_SU(2));
        Assert.Equal(1_000_000_000, data.USER_MONEY);
    }

    [Fact]
    public void A_locked_level_waits_for_its_dream()
    {
        using var game = TestGame.WithSave();
        var data = DataBase.instance;
        var locks = data.LOCK_DATA;
        int stage = locks.EFFORT_LOCK_KEY[1];
        Assert.True(locks.UNLOCK_CHECK("Effort", 0));

        data.Upgrade(locks.EFFORT_LOCK[1]).ClearDreams(stage);
        Assert.Equal((false, stage), (locks.UNLOCK_CHECK("Effort", 0), locks.GET_KEY("Effort", 0)));

        // ClearDreams takes a count, so the dream numbered stage is only cleared by stage + 1. The
        // nightmare clear adds one more to the player level, making stage + 2.
        data.ClearDreams(stage + 1).ClearDreams(1, nightmare: true);
        Assert.True(locks.UNLOCK_CHECK("Effort", 0));
        Assert.Equal(stage + 2, data.GET_PLAYER_ALBA_LV());
    }

    [Fact]
    public void A_mix_is_paid_only_when_confirmed_and_never_at_the_top_grade()
    {
        using var game = TestGame.WithSave(data => data.USER_MONEY = 28_000);
        var prices = DataBase.instance.PRICE_MONEY;

        Assert.Equal(["3.00 K", "3.00 K", "???", "???"], [prices.GET_CM(1), prices.GET_RM(1), prices.GET_CM(5), prices.GET_RM(5)]);
        // The first call only asks and takes nothing; the second takes 25,000 of the 28,000.
        Assert.True(prices.BUY_CM(2, real_buy: false) && prices.BUY_CM(2, real_buy: true));
        Assert.False(prices.BUY_RM(1, real_buy: true) || prices.BUY_CM(5, real_buy: true));
        Assert.Equal(3000, DataBase.instance.USER_MONEY);
    }

    [Fact]
    public void An_attachment_becomes_a_currency_an_item_or_nothing()
    {
        using var game = TestGame.WithSave(data => data.USER_IMGN = 10);
        var data = DataBase.instance;
        // The flag says whether the name is a currency. A name that does not fit its flag gives
        // nothing, as in the last two calls, and IMGN stops at int.MaxValue instead of overflowing
        // from 10.
        data.GET_POST_ITEM(true, "Money", 1000);
        data.GET_POST_ITEM(true, "IMGN", int.MaxValue);
        data.GET_POST_ITEM(false, "Dark Key", 3);
        data.GET_POST_ITEM(false, "Money", 5);
        data.GET_POST_ITEM(true, "Dark Box", 5);

        var missions = MissionModule.instance;
        Assert.Equal((1000, int.MaxValue), ((int)data.USER_MONEY, data.USER_IMGN));
        Assert.Equal(1000, missions.achievement_datas[missions.get_achieve_index(AchievementId.MoneyEarned)].current_progress);
        Assert.Equal([(ItemIndex.DarkBoxKey, 3)], Inventory.instance.item_inventory.Select(item => (item.index, item.own_count)));
        Assert.Equal((4, -1), (data.GET_POST_ITEM_GRADE("Rune Box [U]"), data.GET_POST_ITEM_GRADE("Crystal")));
    }

    [Fact]
    public void The_calendar_is_wiped_once_each_Monday_even_if_the_clock_fails_in_between()
    {
        var monday = new DateTimeOffset(2025, 3, 10, 9, 0, 0, TimeSpan.FromHours(9));
        using var game = TestGame.WithSave(data => data.CALENDER_CHECK(false, "Normal", 0), new LaunchOptions { Now = monday });

        TimeModule.instance.TIME_IMPORT_ERROR = true;
        DataBase.instance.CALENDER_CHECK(true, "Normal", -1);

        // The reloads add up and must run in this order: the same Monday, the Tuesday after it,
        // then six days later the next Monday, when the stamp goes. The first two show that
        // Monday's wipe is not repeated.
        Assert.Equal([true, true, false], [StampedAfter(days: 0), StampedAfter(days: 1), StampedAfter(days: 6)]);

        bool StampedAfter(int days)
        {
            game.Reload(TimeSpan.FromDays(days));
            DataBase.instance.CALENDER_CHECK(true, "Normal", -1);
            return DataBase.instance.CALENDER_BEFORE_DAY_CHECK(0);
        }
    }

    [Fact]
    public void Today_is_done_when_its_slot_has_both_stamps()
    {
        using var game = TestGame.WithSave();
        var data = DataBase.instance;
        data.CALENDER_CHECK(false, "Normal", 2);
        Assert.Equal(-1, data.CALENDER_TODAY_CHECK());

        data.CALENDER_CHECK(false, "Special", 2);
        Assert.Equal(2, data.CALENDER_TODAY_CHECK());

        // The unlock flag outweighs both stamps, so the slot is no longer reported.
        data.WEEK_CALENDER_UNLOCK[2] = true;
        Assert.Equal(-1, data.CALENDER_TODAY_CHECK());
    }
}
