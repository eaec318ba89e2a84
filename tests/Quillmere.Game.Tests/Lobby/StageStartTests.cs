/*
 * Checks the step from the lobby into a dream: what a start costs, what it counts, why it is
 * refused and how its reward feeds the next run. A start that goes through takes the energy at
 * once and then changes the scene, so the tests read the energy first and wait for the scene
 * after. A refused one must leave energy, MEMORY_COUNT and scene_cut_duration as they were.
 */
namespace Quillmere.Game.Tests;

public class StageStartTests
{
    static DataBase Data => DataBase.instance;

    /// <summary>
    /// An ordinary dream costs 5, a nightmare 10 and the Tower, in slot 7 behind the seven dreams,
    /// 10. Energy is set to the exact cost, so a check that asked for more than the cost would fail
    /// here.
    /// </summary>
    [Theory]
    [InlineData(2, false, "Stage 3", 5)]
    [InlineData(2, true, "Nightmare 3", 10)]
    [InlineData(7, false, "Tower", 10)]
    public void Exactly_enough_energy_starts_the_selected_dream_and_counts_it(int slot, bool nightmare, string scene, int cost)
    {
        using var game = TestGame.InLobby(data => (data.ClearDreams(7).AFTER_ENDING_BOOL, data.USER_ENERGY) = (true, cost));
        game.SelectDream(slot);
        if (nightmare)
            game.TapAndSettle("@Nightmare");

        game.Tap("@StartStage");
        // The energy is gone from the header before the new scene has loaded.
        Assert.Contains("0 / 40", game.Texts);
        game.Until(() => game.World.SceneIndex == SceneCatalog.IndexOf(scene), 3);

        Assert.Equal((0, 1), (Data.USER_ENERGY, Data.MEMORY_COUNT));
        Assert.Equal(1, MissionModule.instance.dmission_datas.mission_data[DayMissionId.Dreams].current_progress);
    }

    /// <summary>
    /// The rows fix the order of the checks: the weapon comes before the deck and the deck before
    /// the energy. In the first row all three are wrong and only the weapon is named. Slot 2 is
    /// still locked with one dream cleared and refuses without a message. The last two rows are one
    /// point short of 5 and of 10.
    /// </summary>
    [Theory]
    [InlineData(false, false, 1, false, 0, Message.NoWeaponEquipped)]
    [InlineData(true, false, 1, false, 0, Message.InvalidDeck)]
    [InlineData(true, true, 2, false, 40, null)]
    [InlineData(true, true, 1, false, 4, Message.NotEnoughEnergy)]
    [InlineData(true, true, 0, true, 9, Message.NotEnoughEnergy)]
    public void A_refused_start_gives_its_first_reason_and_costs_nothing(bool armed, bool validDeck, int slot, bool nightmare, int energy, Message? reason)
    {
        using var game = TestGame.InLobby(data => data.ClearDreams(1).USER_ENERGY = energy);
        if (!armed)
            Inventory.instance.set_equip_card("Weapon", Inventory.None);

        if (!validDeck)
            Inventory.instance.active_b_deck_index.RemoveAt(0);

        game.SelectDream(slot);
        if (nightmare)
            game.TapAndSettle("@Nightmare");

        // Taps the spot where the button stands, so the attempt is made even for a dream that is
        // locked.
        game.Tap(Sight.Middle(game.Lobby.stage_selector.play_btn));
        game.Wait(0.2);
        Assert.Equal(reason == Message.NotEnoughEnergy, game.Lobby.value_panel_anim[0].CurrentClip == Clips.Shake);
        // Goes through all messages and not just the expected one, so a second reason on the
        // screen would fail the test.
        Assert.Equal(reason is { } said ? [said] : [], Texts.Messages.Keys.Where(message => game.Shows(Texts.Messages[message])));
        // A false scene_cut_duration shows that no change of scene has begun.
        Assert.Equal((energy, 0, false), (Data.USER_ENERGY, Data.MEMORY_COUNT, GameMgr.instance.scene_cut_duration));
    }

    [Fact]
    public void The_tour_refuses_a_start_and_ignores_the_back_key()
    {
        using var game = TestGame.InLobby(data => data.MAIN_TUTO_CMPT = false);
        game.Back();
        Assert.False(game.Lobby.exit_disp.Active);

        // Pressed on the controller directly, so the refusal must come from the start itself and
        // not from the tour covering the button.
        game.Lobby.press(LobbyButton.StartStage);
        game.Wait(0.3);
        Assert.True(game.Shows(Texts.Messages[Message.NotDuringTutorial]));
        Assert.Equal((40, false), (Data.USER_ENERGY, GameMgr.instance.scene_cut_duration));
    }

    [Fact]
    public void A_runs_reward_buys_an_upgrade_that_the_next_run_shows()
    {
        using var game = TestGame.InLobby();
        float firstHp = FallAsleep(game);
        // Puts more than the 500 of the first upgrade into the run's purse, so its reward is sure
        // to pay for one.
        GameMgr.instance.stage_money = 600;
        game.MeetBoss();
        game.KillBoss();
        game.UntilResult();
        game.Tap("@TakeReward");
        game.Until(() => GameMgr.instance.IsInLobby && !GameMgr.instance.scene_cut_duration);
        // Kept before the upgrade, so the check below needs only the price and not the exact sum
        // that the run brought in.
        var earned = Data.USER_MONEY;
        Assert.Contains(Data.GET_USER_MONEY(), game.Texts);
        Assert.Contains("DREAM #2", game.Texts);

        // The first clear brings a raise, whose panel has to be closed before the menus can be
        // used.
        game.TapWhenReady("@CloseJobLevelUp");
        game.OpenMenu(MainMenu.Effort);
        game.TapAndSettle("@stat-0");
        game.TapAndSettle("@UpgradeStat");
        game.OpenMenu(MainMenu.Sleep);

        Assert.Equal(earned - 500, Data.USER_MONEY);
        // The first health level adds 16, from 100 to 116, and the new run must begin with it.
        Assert.Equal(firstHp + 16, FallAsleep(game));
    }

    /// <summary>Starts the selected dream, and gives the health that it begins with.</summary>
    static float FallAsleep(TestGame game)
    {
        game.Tap("@StartStage");
        // The player is read only once the stage has loaded and the cut is over; the second's wait
        // after that lets the run get going.
        game.Until(() => GameMgr.instance.IsInStage && !GameMgr.instance.scene_cut_duration);
        game.Wait(1);
        return GameMgr.instance.player.get_current_hp();
    }
}
