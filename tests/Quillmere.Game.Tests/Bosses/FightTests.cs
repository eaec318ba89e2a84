/*
 * Plays boss fights in a TestGame and checks deaths, thresholds, patterns and the compass. Most
 * tests open a calm stage, call a truce and then meet the boss; the sparring ones use the boss
 * straight away. Duel's helpers then place the player, wound the boss or force a pattern, and Wait
 * and Until let the game run on. Hub reads the current GameMgr, so a game has to be open before it
 * is used.
 */
namespace Quillmere.Game.Tests;

public class FightTests
{
    static GameMgr Hub => Duel.Hub;

    /// <summary>
    /// Dreams 2 to 7, each as stage and as nightmare, and tower floors 1 to 6: 18 fights. The
    /// stages carry a floor of 1 only to fit the signature.
    /// </summary>
    public static IEnumerable<object[]> EveryFight =>
    [
        .. Enumerable.Range(2, 6).SelectMany(dream => (object[][])[[$"Stage {dream}", 1], [$"Nightmare {dream}", 1]]),
        .. Enumerable.Range(1, 6).Select(floor => (object[])["Tower", floor]),
    ];

    [Theory]
    [MemberData(nameof(EveryFight))]
    public void A_boss_killed_in_mid_fight_melts_away_before_the_result(string scene, int floor)
    {
        using var game = TestGame.InCalmStage(scene, prepare: data => data.TOWER_FLOOR = floor);
        game.CallTruce();
        game.MeetBoss();
        var boss = Hub.enemy_pool.boss_obj_point.Get<EnemyCtrl>();
        game.Wait(1);
        // The blow has to fall in the middle of an attack, when there is a pattern for the death
        // to interrupt.
        game.Until(() => !boss.IsWalkingOrIdle);

        // This also reaches every threshold at once, and none of their patterns may outrank the death.
        Hub.cheat_overpower = true;
        boss.is_hit(WeaponCode.Orb, EffectIndex.None, null, sprite_flash: true, can_hit_: true);
        game.Until(() => !boss.Node.Active, seconds: 5);
        game.UntilResult();

        Assert.Contains(Texts.Stage.Result.Cleared, game.Texts);
        // Whatever the fight had called up must be gone too by the time the result shows.
        Assert.Empty(game.Hazards("scythe"));
        Assert.Empty(Duel.Living("ice-bear"));
        Assert.Empty(game.Log.Errors);
    }

    /// <summary>
    /// The player is put 7 below the boss. The body must still be there after 3.5 seconds and gone
    /// half a second later, so a death that ended early or began again would fail.
    /// </summary>
    [Theory]
    [InlineData("Stage 1")]
    [InlineData("Stage 7")]
    public void A_death_far_from_the_player_plays_once_and_waits_for_the_camera(string scene)
    {
        using var game = TestGame.InCalmStage(scene);
        game.CallTruce();
        game.MeetBoss();
        var boss = Hub.enemy_pool.boss_obj_point;
        Hub.player.Node.WorldPosition = boss.WorldPosition - new Vector2(0, 7);
        game.Wait(0.1);
        game.KillBoss();

        game.Wait(3.5);
        Assert.True(boss.Active);
        game.Wait(0.5);
        Assert.False(boss.Active);
    }

    /// <summary>
    /// The wound takes the boss straight to 20 percent, so one hit has to set off both thresholds
    /// of the nightmare and not just the last one passed.
    /// </summary>
    [Theory]
    [InlineData("Stage 1", 0)]
    [InlineData("Nightmare 1", 2)]
    public void The_alarm_drops_pickups_at_its_thresholds_in_its_nightmare(string scene, int drops)
    {
        using var game = TestGame.InCalmStage(scene);
        game.CallTruce();
        game.MeetBoss();
        game.Wound(percent: 20);

        Assert.Equal(drops * Tables.Bosses.DropCount, Hub.obj_pool.Node.Children.Count(drop => drop.Active));
    }

    [Fact]
    public void The_girl_brings_her_toy_and_spins_her_spiral_except_while_stunned()
    {
        using var game = TestGame.Sparring("Stage 4");
        game.Wait(1);
        Assert.Single(Duel.Living("ice-bear"));
        // The spiral turns by 20 degrees from needle to needle.
        Assert.Equal([0, 20, 40, 60], game.Hazards("ice-needle").Take(4).Select(needle => needle.Rotation));

        int fired = game.Hazards("ice-needle").Count;
        game.Boss.enemy.stun_process(1);
        // Just short of the one second of stun, so no needle may have been added yet.
        game.Wait(0.9);
        Assert.Equal(fired, game.Hazards("ice-needle").Count);
    }

    /// <summary>
    /// The stamp heals 10 points, but not beyond full health: 95 becomes 100.
    /// </summary>
    [Theory]
    [InlineData(50, 60)]
    [InlineData(95, 100)]
    public void The_commanders_stamp_heals_him_and_throws_the_player_against_his_fence(float before, float after)
    {
        using var game = TestGame.InCalmStage("Tower", prepare: data => data.TOWER_FLOOR = 5);
        game.CallTruce();
        game.MeetBoss();
        // Stops the boss's own routines so that the forced stamp is the pattern under test.
        game.Boss.StopRoutines();
        var fence = Hub.enemy_pool.Node.GetAll<B5Fence>().Single().Node;
        float bottom = fence.Children.Min(post => post.WorldPosition.Y);
        Assert.InRange(Hub.player_pos.Y, bottom + 1, fence.WorldPosition.Y);

        game.StandFromBoss(0.1f, -3);
        game.Wound(before);
        game.Start("stamp");
        // The stick is held towards the fence throughout, so the player is also walking against it
        // and must still end within 1 above its lowest post.
        game.Stick(0, -1);
        game.Wait(5);

        Assert.Equal(after / 100, game.Hud.boss_hp_bar_gage.Amount, 0.005f);
        Assert.InRange(Hub.player_pos.Y, bottom, bottom + 1);
    }

    [Theory]
    [InlineData("Stage 5", 5)]
    [InlineData("Tower", 3)]
    public void A_squad_marches_through_and_leaves_nothing_behind(string scene, int guards)
    {
        using var game = TestGame.Sparring(scene, data => data.TOWER_FLOOR = 5);
        game.Wait(1.2);
        Assert.All(Duel.Living("bone-soldier"), minion => Assert.True(minion.no_drop_tem));
        Assert.Equal(2, Duel.Living("bone-soldier").Length);

        game.Boss.StopRoutines();
        // Counted after the routines are stopped and with the two soldiers included, so that the
        // final comparison sees only what the squad left behind.
        int living = Hub.enemy_count;
        game.Start("squad");
        game.UntilPatternEnds();
        Assert.Equal(guards, Duel.Living("binder-guard").Length);
        Assert.Single(game.Hazards("safe-zone"));

        game.Wait(5);
        Assert.All(Duel.Living("binder-guard"), guard => Assert.True(guard.Node.WorldPosition.Y < game.Boss.Node.WorldPosition.Y - 7));
        game.Wait(3);
        Assert.Equal(living, Hub.enemy_count);
        Assert.Empty(game.Hazards("safe-zone"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void The_reaper_swings_at_whoever_is_in_reach_on_either_side(float side)
    {
        using var game = TestGame.Sparring("Stage 6");
        game.Until(() => game.Boss.current_anim_clip() == "walk");
        // Without this the boss would walk and change the distance that the test sets.
        game.Boss.enemy.enemy_speed = 0;
        game.StandFromBoss(side * 1.95f, 0);
        float health = Hub.player.current_hp;
        // Lets the hit count; health is read before it so that the swing shows as a loss.
        Hub.player.can_hit = true;
        game.Wait(0.2);
        Assert.Equal(("swing", true), (game.Boss.current_anim_clip(), Hub.player.current_hp < health));

        game.StandFromBoss(side * 5, 0);
        game.Until(() => game.Boss.current_anim_clip() == "walk", seconds: 1);
    }

    [Fact]
    public void The_compass_points_at_a_boss_that_is_out_of_view()
    {
        using var game = TestGame.Sparring("Stage 5");
        game.Boss.StopRoutines();
        game.StandFromBoss(-12.34f, 0);
        Assert.Contains("12.3 M", game.Texts);
        // The boss is to the player's right, which is a rotation of -90. The distance of 12.34 is
        // shown with one decimal.
        Assert.Equal(-90, game.Hud.boss_compass.Get<BossCompass>().needle.Rotation, 1f);
        Assert.DoesNotContain(game.Boss.Node.Find("marker"), Hub.player.visible_target_list.Snapshot());

        // At 4 away the boss is in view: the compass goes, and its marker becomes a target again.
        game.StandFromBoss(0, -4);
        Assert.False(game.Hud.boss_compass.Active);
        Assert.Contains(game.Boss.Node.Find("marker"), Hub.player.visible_target_list.Snapshot());
    }
}
