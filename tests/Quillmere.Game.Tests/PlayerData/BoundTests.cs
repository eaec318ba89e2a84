/*
 * Pushes saved numbers past their bounds, saves, kills the game and launches it again to see that
 * the file is accepted. Each entry of Rows pairs a method that brings up a game and does the
 * pushing with a reading and the value expected after the reload. The one theory runs them all by
 * key; a separate test covers an exchange refused at the most money. Push methods hand over a
 * running game, which the caller must dispose.
 */
using static Quillmere.Game.Inventory;

namespace Quillmere.Game.Tests;

/// <summary>Each bounded number of the save, pushed past its bound by the game's own adders, is written so that the next launch takes it.</summary>
public class BoundTests
{
    const int MostCount = 1_000_000_000;
    const int MostFloor = 10_000_000;
    const int MostMinutes = 1_000_000;
    const float MostHours = 1_000_000_000;
    const float MostStat = 1_000_000;

    /// <summary>
    /// The largest number of a thousand digits, all nines.
    /// </summary>
    static readonly BigInteger MostMoney = BigInteger.Pow(10, 1000) - 1;

    /// <summary>
    /// Looked up at each use and not kept, so the readings in Rows see the data of the new launch
    /// after a reload.
    /// </summary>
    static DataBase Data => DataBase.instance;

    static MissionModule.AchievementData Row(string id) => MissionModule.instance.achievement_datas[MissionModule.instance.get_achieve_index(id)];

    /// <summary>By key: a game with the value near its bound, pushed past it, and what the next launch reads.</summary>
    static readonly Dictionary<string, (Func<TestGame> Push, Func<object> Read, object Expected)> Rows = new()
    {
        ["USER_ENERGY"] = (BuyEnergy, () => Data.USER_ENERGY, MostCount),
        ["MEMORY_COUNT"] = (StartDream, () => Data.MEMORY_COUNT, MostCount),
        ["ALL_MIX_FAIL_COUNT"] = (FailMix, () => Data.ALL_MIX_FAIL_COUNT, MostCount),
        ["ALL_WORK_TIME"] = (FinishJob, () => Data.ALL_WORK_TIME, MostHours),
        ["TOWER_FLOOR"] = (ClearFloor, () => Data.TOWER_FLOOR, MostFloor),
        ["USER_MONEY"] = (() => Saved(data => data.USER_MONEY = MostMoney, data => data.CURRENCY_PLUS("Money", int.MaxValue)), () => Data.USER_MONEY, MostMoney),
        ["STAT_UPGRADE0"] = (RaisePrice, () => Data.PRICE_MONEY.STAT_UPGRADE[0], MostMoney),
        ["USER_IMGN"] = (() => Saved(data => data.USER_IMGN = int.MaxValue - 1, data => data.CURRENCY_PLUS("IMGN", 5)), () => Data.USER_IMGN, int.MaxValue),
        ["USER_CRYSTAL"] = (() => Saved(data => data.USER_CRYSTAL = int.MaxValue - 1, data => data.CURRENCY_PLUS("Crystal", 5)), () => Data.USER_CRYSTAL, int.MaxValue),
        ["BASE_MAX_HP"] = (RaiseHealth, () => Data.PLAYER_STATUS.BASE_MAX_HP, MostStat),
        ["STATUS_LEVEL0"] = (LevelPastTheTop, () => Data.PLAYER_STATUS.STATUS_LEVEL[0] == Data.PLAYER_STATUS.STATUS_LEVEL_MAX, true),
        ["STAGE_MIN0"] = (() => Saved(null, data => data.STAGE_RECORDS[0].RECORD_TIME(int.MaxValue, 0, false, true)), () => Data.STAGE_RECORDS[0].SURVIVE_MIN, MostMinutes),
        ["N_STAGE_MIN0"] = (() => Saved(null, data => data.STAGE_RECORDS[0].RECORD_TIME(int.MaxValue, 0, true, true)), () => Data.STAGE_RECORDS[0].N_SURVIVE_MIN, MostMinutes),
        ["ACHIEVEMENT_DATA_CPGS"] = (EarnALot, () => Row(AchievementId.MoneyEarned).current_progress, int.MaxValue),
        ["DAY_MISSION_BACKUP_CPGS"] = (DreamALot, () => MissionModule.instance.dmission_datas.mission_data[DayMissionId.Dreams].current_progress, int.MaxValue),
        ["QUIT_TIME"] = (QuitBeforeTheFirstDay, () => Data.USER_ENERGY, 0),
    };

    /// <summary>
    /// The cases are the keys of Rows, so a new entry there is tested without any change here.
    /// </summary>
    public static TheoryData<string> Keys => [.. Rows.Keys];

    [Theory]
    [MemberData(nameof(Keys))]
    public void A_value_pushed_past_its_bound_is_written_within_it_and_the_next_launch_takes_it(string key)
    {
        // The expected value was fixed in the table, while read is only called after the reload;
        // called earlier it would give the value in memory, which may still lie past the bound.
        var (push, read, expected) = Rows[key];
        using var game = push();
        // The explicit save sends the pushed value through the game's own writer before the kill
        // ends the game.
        Data.SAVE_DATA();
        game.Kill();

        // For QUIT_TIME the clock jumps by whole days from the last day of 1999 to 12 March 2025;
        // the other rows reload with no shift.
        game.Reload(key == "QUIT_TIME" ? new DateTime(2025, 3, 12) - new DateTime(1999, 12, 31) : default);

        Assert.Equal(expected, read());
        Assert.DoesNotContain(game.Log.Errors, line => line.Contains("is not valid"));
        Assert.False(File.Exists(Path.Combine(game.DataFolder, "save.damaged-1.db")));
    }

    [Fact]
    public void At_the_most_money_an_exchange_for_money_takes_no_imagination()
    {
        // The player can afford the exchange with 1000 imagination, so only the full purse can
        // keep the purchase dialog shut.
        using var game = TestGame.InStore(StoreTab.Currencies, data => (data.USER_MONEY, data.USER_IMGN) = (MostMoney, 1000));
        game.TapWare("@CurrencyProduct-7");
        Assert.False(game.Shows("@buy-product"));
        Assert.Equal((MostMoney, 1000), (Data.USER_MONEY, Data.USER_IMGN));
    }

    /// <summary>
    /// The arrange step shapes the save before the game runs and may be null; push then acts on the
    /// loaded data.
    /// </summary>
    static TestGame Saved(Action<DataBase>? arrange, Action<DataBase> push)
    {
        var game = TestGame.WithSave(arrange);
        push(Data);
        return game;
    }

    /// <summary>
    /// Starts one below the bound, so that the energy bought carries the count over it. The
    /// imagination given is there to pay for the purchase.
    /// </summary>
    static TestGame BuyEnergy()
    {
        var game = TestGame.InStore(StoreTab.Currencies, data => (data.USER_ENERGY, data.USER_IMGN) = (MostCount - 1, 1000));
        game.TapWare("@CurrencyProduct-10");
        game.TapAndSettle("@buy-product");
        game.TapAndSettle("@CloseReceivedProduct");
        return game;
    }

    /// <summary>
    /// The count already stands at its bound, so the one dream begun here takes it past. The energy
    /// lets the dream start.
    /// </summary>
    static TestGame StartDream()
    {
        var game = TestGame.InLobby(data => (data.ClearDreams(1).MEMORY_COUNT, data.USER_ENERGY) = (MostCount, 5));
        game.SelectDream(0);
        game.Tap("@StartStage");
        game.Until(() => game.World.SceneIndex == SceneCatalog.IndexOf("Stage 1"), 3);
        return game;
    }

    /// <summary>
    /// Whether a mix fails is a matter of chance, so seeds 1 to 19 are tried until one does. The
    /// count then stands above MostCount in memory, which also shows that the bound is applied on
    /// the way to the file and not when counting. Games whose mix succeeded are disposed before the
    /// next seed.
    /// </summary>
    static TestGame FailMix()
    {
        for (int seed = 1; seed < 20; seed++)
        {
            var game = TestGame.InCollection(
                data => (data.GiveCard(CardType.Weapon, 1, 4).GiveCard(CardType.Weapon, 2, 4).GiveCard(CardType.Blessing, 3, 4).USER_MONEY, data.ALL_MIX_FAIL_COUNT) = (50_000_000, MostCount),
                options: new LaunchOptions { Seed = seed });
            game.TapAndSettle("@Mix");
            game.TapCards("W1/4", "W2/4", "B3/4");
            game.RollMix();
            if (Data.ALL_MIX_FAIL_COUNT > MostCount)
                return game;

            game.Dispose();
        }

        throw new InvalidOperationException("No mix failed.");
    }

    /// <summary>
    /// The job is forced to its end instead of being waited for, and the pay is collected by a tap
    /// as a player would. The method returns once the reward panel has closed.
    /// </summary>
    static TestGame FinishJob()
    {
        var game = TestGame.InLobby(data => data.ALL_WORK_TIME = MostHours);
        game.StartTodaysJob();
        TimeModule.instance.DOW_TEST.FORCE_ALBA_DONE = true;
        game.Until("@collect-pay");
        game.Tap("@collect-pay");
        game.Until(() => !game.Lobby.alba_reward_disp.Active);
        return game;
    }

    /// <summary>
    /// The tower is entered at the highest floor allowed, and beating the boss there asks for one
    /// more.
    /// </summary>
    static TestGame ClearFloor()
    {
        var game = TestGame.InCalmStage("Tower", prepare: data => data.TOWER_FLOOR = MostFloor);
        game.MeetBoss();
        game.KillBoss();
        game.UntilResult();
        game.Tap("@TakeReward");
        return game;
    }

    /// <summary>
    /// One below the most money, a single price rise is enough to pass the bound.
    /// </summary>
    static TestGame RaisePrice()
    {
        var game = TestGame.WithSave(data => (data.PRICE_MONEY.STAT_UPGRADE[0], data.PLAYER_STATUS.STATUS_LEVEL[0]) = (MostMoney - 1, 1));
        Data.PRICE_MONEY.PRICE_UP_SU(0);
        return game;
    }

    static TestGame RaiseHealth()
    {
        var game = TestGame.WithSave(data => data.PLAYER_STATUS.BASE_MAX_HP = MostStat - 1);
        Data.PLAYER_STATUS.STAT_LEVEL_UP(0);
        return game;
    }

    /// <summary>
    /// The level starts at its maximum and is raised once more. That maximum is known only from the
    /// running game, so the row compares the two there and expects true instead of a number.
    /// </summary>
    static TestGame LevelPastTheTop()
    {
        var game = TestGame.WithSave(data => data.PLAYER_STATUS.STATUS_LEVEL[0] = data.PLAYER_STATUS.STATUS_LEVEL_MAX);
        Data.PLAYER_STATUS.STAT_LEVEL_UP(0);
        return game;
    }

    /// <summary>
    /// Two gains of int.MaxValue add up to 4,294,967,294, more than an int holds, so the progress
    /// must stop at int.MaxValue instead of wrapping to a negative number.
    /// </summary>
    static TestGame EarnALot()
    {
        var game = TestGame.WithSave();
        MissionModule.instance.achieve_progress_update(AchievementId.MoneyEarned, int.MaxValue);
        MissionModule.instance.achieve_progress_update(AchievementId.MoneyEarned, int.MaxValue);
        return game;
    }

    /// <summary>
    /// Progress is set straight to int.MaxValue, where a plain addition of one would wrap to
    /// int.MinValue.
    /// </summary>
    static TestGame DreamALot()
    {
        var game = TestGame.WithSave();
        var dreams = MissionModule.instance.dmission_datas;
        dreams.mission_data[DayMissionId.Dreams].current_progress = int.MaxValue;
        dreams.progress_update(DayMissionId.Dreams);
        return game;
    }

    /// <summary>A save made with no energy on a clock before the first day; the next launch, on the right clock, must pay no time away.</summary>
    static TestGame QuitBeforeTheFirstDay()
    {
        var game = TestGame.AtLaunch(new LaunchOptions { Now = new DateTimeOffset(1999, 12, 31, 10, 0, 0, TimeSpan.FromHours(9)) });
        Data.LOAD_DATA();
        game.Until(Data.IS_DATA_LOADING_COMPT);
        game.Until(() => WebModule.instance.CONNECTION);
        // The energy is emptied only after loading, which would otherwise overwrite it. Any energy
        // found after the reload must then have been paid for the time away.
        Data.USER_ENERGY = 0;
        return game;
    }
}
