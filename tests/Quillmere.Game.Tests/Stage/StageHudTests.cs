/*
 * Drives the stage HUD as a player would, with taps, the back key and waits, and compares the
 * labels and panels with the state in GameMgr. Most tests start in a calm stage, reach a situation
 * such as a pause, a card offer, a boss warning or a death, and check what is visible and whether
 * time runs. Time.Scale is shared by all of these layers, so several tests make two of them
 * overlap and check that closing one does not release the game too early.
 */
using System.Collections;

namespace Quillmere.Game.Tests;

public class StageHudTests
{
    /// <summary>
    /// Fifteen scene names: an ordinary and a nightmare stage for each number from 1 to 7, and the
    /// tower.
    /// </summary>
    public static TheoryData<string> Stages => [.. Enumerable.Range(1, 7).SelectMany(n => (string[])[$"Stage {n}", $"Nightmare {n}"]), "Tower"];

    static GameMgr Hub => GameMgr.instance;

    [Theory]
    [MemberData(nameof(Stages))]
    public void Every_stage_goes_straight_into_play(string scene)
    {
        using var game = TestGame.InStage(scene);
        game.Wait(3);

        // The clock runs slightly fast, so three seconds of waiting must show at least 3.
        Assert.True(Hub.stage_time_s >= 3);
        Assert.True(game.CanTap("@Pause") && game.CanTap("@stick"));
        Assert.False(game.Shows("@chat_box"));
        Assert.Empty(game.ClippedLabels);
    }

    [Fact]
    public void The_builders_fill_every_field_of_the_hud()
    {
        using var game = TestGame.InFirstDream();
        // Looks at the public fields only, which is what GetFields returns. A field counts as
        // unfilled if it is null, an empty list or a list with a null in it, so a single missing
        // slot in an array is found as well. In this stage tower_ctrl is the one field allowed to
        // be unfilled.
        var unfilled = typeof(TutoUI).GetFields()
            .Where(field => field.GetValue(game.Hud) is var value && (value is null || value is IList list && (list.Count == 0 || list.Contains(null))));
        Assert.Equal([nameof(TutoUI.tower_ctrl)], unfilled.Select(field => field.Name));
    }

    [Fact]
    public void The_clock_runs_a_little_fast_and_stands_still_in_a_pause()
    {
        using var game = TestGame.InCalmStage();
        game.Until("0 : 05");
        // ClockSecond is the real length of one second on the stage clock. Sixty of them lead from
        // 0:05 to 1:05, and the extra half second gets past the last tick without reaching 1:06.
        game.Wait(60 * GameMgr.ClockSecond + 0.5);
        Assert.Contains("1 : 05", game.Texts);

        game.Back();
        game.Wait(3);
        Assert.Equal((1, 5), (Hub.stage_time_m, Hub.stage_time_s));
    }

    [Fact]
    public void The_back_key_closes_one_layer_at_a_time()
    {
        using var game = TestGame.InCalmStage();
        game.Take(CardKind.Blessing, BlessingCode.Reaper);
        game.Back();
        game.TapWhenReady("축복");
        game.TapWhenReady("사신");
        game.Until("[남은 부활 횟수 : 1회]");

        // The first press closes only the blessing's details and the list stays open; the second
        // leaves the pause and lets time run again.
        game.Back();
        Assert.True(game.CanTap("@BlessingInfo-0"));
        Assert.False(game.Shows("@BlessingInfo-1"));
        game.Back();
        Assert.Equal(1, Time.Scale);

        // A card offer is not a layer that the back key may close, nor may a pause open over it,
        // so time stays at 0.
        game.LevelUp();
        game.Back();
        Assert.False(game.Hud.pause_disp.Active);
        Assert.Equal(0, Time.Scale);
    }

    [Fact]
    public void The_figure_keeps_its_wounds_between_pauses_and_tabs()
    {
        using var game = TestGame.InCalmStage();
        int[] before = [];
        // Pairs of health in percent and the number of hurt parts. The repeated 49.9 shows that
        // opening the pause again does not pick other parts, and the last step, from 1 to 96, that
        // healing clears them.
        foreach (var (percent, expected) in ((float, int)[])[(100, 0), (94.9f, 1), (49.9f, 10), (49.9f, 10), (19, 16), (1, 22), (96, 0)])
        {
            Hub.player.current_hp = BalanceMgr.instance.player_data.stage_max_hp * percent / 100;
            game.Tap("@Pause");
            // Goes to another tab and back, so the figure is shown anew within the same pause too.
            game.TapWhenReady("무기");
            game.Tap("상태");

            int[] shown = [.. Enumerable.Range(0, TutoUI.BodyParts).Where(part => game.Hud.status_body_anim[part].GetBool("IsHurt"))];
            Assert.Equal(expected, shown.Length);
            // The smaller set must lie wholly within the larger. From 10 to 16 wounds all ten old
            // ones stay and six are added; from 22 to 0 none may be left.
            Assert.Equal(Math.Min(before.Length, expected), shown.Intersect(before).Count());
            before = shown;
            game.Tap("@Resume");
        }
    }

    [Fact]
    public void Giving_up_leaves_without_reward_or_record()
    {
        using var game = TestGame.InCalmStage();
        var money = DataBase.instance.USER_MONEY;
        (Hub.stage_money, Hub.stage_time_m) = (4321, 2);
        // The 4,321 planted above has to appear in the reward tab first, which proves that there
        // was something to lose by giving up.
        game.Tap("@Pause");
        game.TapWhenReady("보상");
        game.Until("4,321 원");
        game.Tap("@GiveUp");

        game.Until(() => game.World.SceneIndex == SceneCatalog.IndexOf("Main"));
        Assert.Equal(money, DataBase.instance.USER_MONEY);
        Assert.True(DataBase.instance.STAGE_RECORDS[0].IS_EMPTY(is_nightmare: false));
        // GameMgr is still in use after the stage, so an attack flag left on would be carried into
        // the lobby.
        Assert.DoesNotContain(true, Hub.atk_ctn_running);
    }

    [Fact]
    public void Switched_off_slot_bars_stay_away_and_a_hidden_stick_still_steers()
    {
        using var game = TestGame.InCalmStage();
        game.Tap("@Pause");
        game.TapWhenReady("설정");
        game.Tap("@switch-0");
        game.Tap("@switch-1");
        game.Tap("@Resume");
        // Taking a card changes the slots, which must not bring the switched-off bars back.
        game.LevelUp();
        game.Tap("@card-0");

        // Drags 260 units straight to the right. The player has to move although the parts of the
        // stick are drawn with zero alpha.
        game.Press(new Vector2(540, 600));
        game.MoveTo(new Vector2(800, 600));
        game.Wait(0.5);
        Assert.True(Hub.player_pos.X > 0.5f);
        Assert.All(game.Hud.joystick_parts, part => Assert.Equal(0, part.Color.A));
        Assert.False(game.Shows("@weapon_bar") || game.Shows("@blessing_bar"));
    }

    [Fact]
    public void The_weapon_bar_ranks_by_damage()
    {
        using var game = TestGame.InCalmStage();
        game.Take(CardKind.Weapon, WeaponCode.Spear);
        // Clears whatever damage the run has dealt so far, since it would shift the shares.
        Hub.equip.wr_list.ForEach(rate => rate.dmg_value = 0);
        Hub.equip.wr_dmg_plus(WeaponCode.Orb, 10);
        Hub.equip.wr_dmg_plus(WeaponCode.Spear, 20);
        // Moon has not been taken in this run, so its 500 must count neither as a row nor in the
        // total. Spear then has 20 of 30, or 66.7 %; with Moon in the sum it would drop to 3.8 %.
        Hub.equip.wr_dmg_plus(WeaponCode.Moon, 500);
        // The bar does not follow each hit at once, so it gets time to refresh.
        game.Wait(0.6);

        Assert.Equal(
            [("cards/weapon-07", "66.7 %"), ("cards/weapon-00", "33.3 %")],
            game.Hud.wp_slots.Where(slot => slot.dmg_rate.Enabled).Select(slot => (slot.img.Picture!.Name, slot.dmg_rate.Text)));
    }

    [Fact]
    public void The_boss_warning_holds_the_game_and_hands_over_to_the_bar()
    {
        using var game = TestGame.InCalmStage();
        game.CallBoss();
        // During the warning the back key must not open the pause, and the pause button is hidden.
        game.Back();
        Assert.False(game.Hud.pause_disp.Active || game.Shows("@Pause"));
        Assert.True(Hub.unbreakable);
        Assert.Contains("music/Boss", game.Audio.Played);

        // The bar's appearance marks the end of the warning: from then on time runs and the player
        // can be hurt again.
        game.Until("@boss_hp");
        Assert.Contains(BalanceMgr.instance.enemy_datas[Hub.enemy_pool.boss_obj_point.Get<EnemyCtrl>().enemy_case].name, game.Hud.boss_hp_name.Text);
        Assert.Equal((1f, false), (Time.Scale, Hub.unbreakable));

        // An offer hides the boss bar for as long as it is open, and taking a card has to bring it
        // back.
        game.LevelUp();
        Assert.False(game.Shows("@boss_hp"));
        game.Tap("@card-0");
        Assert.True(game.Shows("@boss_hp"));
    }

    [Fact]
    public void The_demons_deal_counts_as_it_stood_at_the_start()
    {
        using var game = TestGame.InCalmStage(prepare: data => data.Upgrade(4).DEMON_DEAL_ON = true);
        // Switched off only after the stage has begun, so the factor of 1.5 below must come from
        // the state at the start and not from the current flag.
        DataBase.instance.DEMON_DEAL_ON = false;
        game.Tap("@Pause");
        game.Until($"공격력 : {DataBase.instance.PLAYER_STATUS.GET_STAGE_STAT("ATK") * 1.5f:F1}");
    }

    [Fact]
    public void A_fight_does_not_start_behind_an_offer_that_opened_with_the_warning()
    {
        using var game = TestGame.InCalmStage("Tower");
        Hub.player.level_up();
        // An empty count makes the handler call the boss, while the offer opened by the level-up
        // is still waiting for a card.
        Hub.left_enemy = 0;
        Hub.lenemy_update_handler();

        // Stands for the rest of the frame in which both happened.
        Time.Scale = 1;
        game.Until("@boss_warning");
        game.Until(() => !Hub.unbreakable);
        // The warning is over, but the offer still holds the game. Only taking the card starts the
        // fight, with the boss counted as the one enemy left.
        Assert.Equal(0, Time.Scale);

        game.Tap("@card-0");
        Assert.Equal(("1", true), (game.Hud.value_left_enemy.Text, game.Hud.lenemy_anim.GetBool("IsBoss")));
    }

    [Fact]
    public void A_pause_cut_short_by_a_death_gives_its_button_back()
    {
        using var game = TestGame.InCalmStage();
        // Reaper grants one resurrection, so the death below interrupts the pause without ending
        // the run.
        game.Take(CardKind.Blessing, BlessingCode.Reaper);
        game.Tap("@Pause");
        Hub.player.force_die();

        game.Until(() => Hub.already_resurrection && game.CanTap("@Pause"), seconds: 6);
    }

    [Fact]
    public void Damage_numbers_that_were_off_at_a_resurrection_can_be_switched_on_again()
    {
        using var game = TestGame.InCalmStage(prepare: data => data.OPTION_SETTING.ON_OFF_OPTION[DataBase.OptionSetting.DamageNumbers] = false);
        game.Take(CardKind.Blessing, BlessingCode.Reaper);
        // The numbers are off while the player dies and returns. Switching them on afterwards must
        // still activate the pool's node.
        Hub.player.force_die();
        game.TapWhenReady("@Pause");
        game.TapWhenReady("설정");
        game.Tap($"@switch-{DataBase.OptionSetting.DamageNumbers}");
        game.Tap("@Resume");
        Assert.True(Hub.dmg_pool.Node.ActiveInTree);
    }

    [Theory]
    [InlineData(0, PickupIndex.Money)]
    [InlineData(1, PickupIndex.Magnet)]
    [InlineData(2, PickupIndex.Bomb)]
    [InlineData(3, PickupIndex.Heart)]
    [InlineData(4, PickupIndex.Crystal)]
    [InlineData(5, PickupIndex.Crystal)]
    public void A_boss_drops_by_bands_one_kind_later_than_an_enemy(int band, PickupIndex drop)
    {
        using var game = TestGame.InCalmStage();
        // A chance of -1 rules a band out and 100 makes sure of it, so the first band set to 100
        // decides and the roll does not matter. With band 2 the list is -1, -1, 100, 100, 100 and
        // gives the bomb. With band 5 nothing is hit, and the crystal is what remains.
        BalanceMgr.instance.obj_data.obj_chance = [.. Enumerable.Range(0, 5).Select(i => i < band ? -1f : 100)];
        Assert.Equal(drop, BalanceMgr.instance.drop_obj_calc());
    }
}
