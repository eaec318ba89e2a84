/*
 * Checks what a finished stage run shows and saves: the time against the record, the reward, the
 * tower floor and the leaderboard. Most tests open a stage through TestGame, plant values in the
 * GameMgr or DataBase singletons, and let EndRun finish the run at exactly 2:00. They then read
 * the result screen before leaving it with a reward button. Two tests set off a boss event
 * together with a death or a level-up instead, to see which one prevails.
 */
namespace Quillmere.Game.Tests;

public class ResultTests
{
    static GameMgr Hub => GameMgr.instance;

    static DataBase Data => DataBase.instance;

    /// <summary>
    /// The rule depends on what was there before. Without an earlier clear the longer survival
    /// wins, so 2:00 beats 1:00 but not 3:00. A first clear replaces a survival time and finds no
    /// time-attack record yet. After a clear only a faster clear counts: 2:00 beats 3:00, an equal
    /// 2:00 is no best, and a loss leaves the 3:00 alone. The record line shows the old record, not
    /// the one just made.
    /// </summary>
    [Theory]
    [InlineData(false, 0, false, "최고 기록 : 기록 없음.", true, 2)]
    [InlineData(false, 1, false, "최고 기록_최장 생존 : 1분 0초", true, 2)]
    [InlineData(false, 3, false, "최고 기록_최장 생존 : 3분 0초", false, 3)]
    [InlineData(false, 1, true, "최고 기록_타임어택 : 기록 없음.", true, 2)]
    [InlineData(true, 3, true, "최고 기록_타임어택 : 3분 0초", true, 2)]
    [InlineData(true, 2, true, "최고 기록_타임어택 : 2분 0초", false, 2)]
    [InlineData(true, 3, false, "최고 기록_타임어택 : 3분 0초", false, 3)]
    public void A_run_of_two_minutes_meets_the_record(bool wasCleared, int recordMinutes, bool clears, string recordLine, bool isBest, int keptMinutes)
    {
        using var game = TestGame.InCalmStage(prepare: data => (data.STAGE_RECORDS[0].IS_CLEAR, data.STAGE_RECORDS[0].SURVIVE_MIN) = (wasCleared, recordMinutes));
        EndRun(game, clears);

        Assert.Contains(clears ? "클리어 시간 : 2분 0초" : "생존 시간 : 2분 0초", game.Texts);
        Assert.Contains(recordLine, game.Texts);
        Assert.Contains(clears ? Texts.Stage.Result.Cleared : Texts.Stage.Result.Lost, game.Texts);
        Assert.Equal(isBest, game.Shows(Texts.Stage.Result.BestTime));

        game.Tap("@TakeReward");
        Assert.Equal((wasCleared || clears, keptMinutes), (Data.STAGE_RECORDS[0].IS_CLEAR, Data.STAGE_RECORDS[0].SURVIVE_MIN));
        game.Until(() => game.World.SceneIndex == SceneCatalog.IndexOf("Main"));
    }

    [Fact]
    public void Quitting_on_a_first_clear_saves_the_time_of_the_clear_in_its_own_mode()
    {
        // The nightmare record starts at 0:20, so a save that wrote the minutes alone would read
        // 2:20. SURVIVE_MIN staying at 6 shows that the time did not land in the ordinary record.
        using var game = TestGame.InCalmStage("Nightmare 1", prepare: data => data.ClearDreams(1).STAGE_RECORDS[0].N_SURVIVE_SEC = 20);
        EndRun(game, clears: true);
        // Reloads with no reward button pressed, so the record has to be stored by the time the
        // result is up.
        game.Reload();

        var record = Data.STAGE_RECORDS[0];
        Assert.Equal((true, 2, 0, 6), (record.NIGHTMARE_CLEAR, record.N_SURVIVE_MIN, record.N_SURVIVE_SEC, record.SURVIVE_MIN));
    }

    [Theory]
    [InlineData(1, StageButton.TakeReward, StageButton.TakeReward)]
    [InlineData(2, StageButton.DoubleReward, StageButton.DoubleReward)]
    [InlineData(2, StageButton.DoubleReward, StageButton.TakeReward)]
    [InlineData(1, StageButton.TakeReward, StageButton.DoubleReward)]
    public void A_run_pays_once(int factor, StageButton first, StageButton second)
    {
        // With OWN_NO_ADS set, the test adds no wait for an advert before it reads a doubled
        // reward.
        using var game = TestGame.InCalmStage(prepare: data => data.OWN_NO_ADS = true);
        (Hub.stage_money, Hub.stage_box) = (1200, 3);
        var (money, boxes) = (Data.USER_MONEY, Boxes());
        EndRun(game, clears: false);
        Assert.Contains("획득한 현찰 : 1,200 원", game.Texts);

        game.Tap($"@{first}");
        // Calls the handler directly, so the second press arrives even if the button can no longer
        // be tapped.
        game.Hud.btn_action_handler((int)second, 0);

        // The first press alone sets the factor: 1200 and 3 give 2400 and 6 when doubled,
        // whichever button follows.
        Assert.Equal((money + 1200 * factor, boxes + 3 * factor), (Data.USER_MONEY, Boxes()));

        static int Boxes() => Inventory.instance.item_inventory.Where(item => item.index == ItemIndex.DarkBox).Sum(item => item.own_count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_a_clear_of_the_last_dream_reaches_the_time_attack_board(bool clears)
    {
        using var game = TestGame.SignedIn();
        Data.SkipTutorials().GiveCard(Inventory.CardType.Weapon, WeaponCode.Orb, equip: true);
        game.EnterStage("Stage 7");
        EndRun(game, clears);

        IReadOnlyList<Score>? scores = null;
        var board = Leaderboard.Named(Leaderboard.TimeAttack)!;
        // The scores arrive through a callback, so null means not loaded yet, while an empty list
        // is the answer expected after a loss.
        game.World.Host.Services!.Account.LoadScores(board.Id, board.Order, loaded => scores = loaded);
        game.Until(() => scores is not null);
        // Scores are in milliseconds: the 2:00 of EndRun is 120,000.
        Assert.Equal(clears ? [120_000] : [], scores!.Select(score => score.Value));
    }

    [Theory]
    [InlineData(false, "▶ 5층 돌파 실패..", 5)]
    [InlineData(true, "▶ 5층 돌파 성공 !", 6)]
    public void The_tower_names_the_floor_just_played(bool clears, string line, int nextFloor)
    {
        using var game = TestGame.InCalmStage("Tower", prepare: data => data.TOWER_FLOOR = 5);
        // Adds the kills to the enemies left, so that an enemy killed during the start does not
        // change the total.
        Assert.Equal(game.Hud.TOWER_LENEMY + 40, Hub.left_enemy + Hub.kill_count);
        EndRun(game, clears);

        // The screen still says floor 5 after a clear, although the saved floor has moved on to 6.
        Assert.Contains("TOWER _ 5F", game.Texts);
        Assert.Contains(line, game.Texts);
        game.Tap("@TakeReward");
        Assert.Equal(nextFloor, Data.TOWER_FLOOR);
    }

    [Fact]
    public void A_boss_called_by_the_fatal_blow_does_not_restart_the_game_behind_the_result()
    {
        using var game = TestGame.InCalmStage("Tower");
        Hub.player.force_die();
        game.CallBoss();
        game.UntilResult();
        // Leaves time for the boss sequence to play out behind the result; it must not set the
        // time scale back from 0.
        game.Wait(6);

        Assert.Equal(0, Time.Scale);
        Assert.False(game.Hud.boss_warning_obj.Active || game.Hud.boss_hp_obj.Active);
    }

    [Fact]
    public void A_dying_boss_clears_away_an_offer_of_the_same_frame()
    {
        using var game = TestGame.InCalmStage();
        game.MeetBoss();
        // No wait stands between the level-up and the kill, so the offer is still fresh when the
        // boss dies.
        Hub.player.level_up();
        game.KillBoss();
        game.Wait(1);

        Assert.False(game.Shows("@level_up"));
        game.UntilResult();
    }

    [Fact]
    public void The_interlude_doubles_the_reward_and_leads_back_to_the_lobby()
    {
        using var game = TestGame.InCalmStage();
        Hub.stage_money = 700;
        var money = Data.USER_MONEY;
        EndRun(game, clears: false);

        game.Tap("@DoubleReward");
        // Runs after each frame from here on, so even one frame in which the reward could be taken
        // again fails the test.
        game.AfterFrame += () => Assert.False(game.CanTap("@TakeReward"));
        // Being in the lobby is not enough: the scene transition and the overlay must have ended
        // too, before the time scale is checked.
        game.Until(() => Hub.IsInLobby && !Hub.scene_cut_duration && !SystemOverlay.IsShowing);

        Assert.Equal((money + 1400, 1f), (Data.USER_MONEY, Time.Scale));
    }

    /// <summary>
    /// Ends the run at 2:00 and returns with the result on screen and no button pressed. The boss
    /// is met before the clock is set, so that the time this takes is not added to the two minutes.
    /// </summary>
    static void EndRun(TestGame game, bool clears)
    {
        if (clears)
            game.MeetBoss();

        (Hub.stage_time_m, Hub.stage_time_s) = (2, 0);
        if (clears)
            game.KillBoss();
        else
            Hub.player.force_die();

        game.UntilResult();
    }
}
