/*
 * Drives the last boss of the seventh stage through a test game and checks the wave before it, its
 * patterns, its ultimate, and what is left when the fight ends or is abandoned. Most tests take a
 * sparring game, start a pattern by name and move the clock on with Wait, Frame or Until before
 * they read any state. Hub and Gauge look their object up on each read, so a test that compares
 * across a scene change has to copy the object into a local first.
 */
namespace Quillmere.Game.Tests;

public class LastFightTests
{
    static GameMgr Hub => Duel.Hub;

    static B7sp6UI Gauge => B7sp6UI.instance;

    [Fact]
    public void The_last_wave_empties_the_lake_and_walls_it_and_only_a_touch_brings_the_boss()
    {
        using var game = TestGame.InStage("Stage 7");
        game.CallTruce();
        game.Wait(3);
        var spawner = Hub.enemy_spawner;
        (spawner.es_index, spawner.ed_index) = (spawner.event_spawns.Length - 1, spawner.event_difficulties.Length);
        Hub.stage_time_m = spawner.event_spawns[^1].min + 1;
        // The stick is held downwards for eight seconds, yet the player must end no lower than -3,
        // which shows that the wall holds.
        game.Stick(0, -1);
        game.Wait(8);

        Assert.DoesNotContain(Hub.enemy_pool.Node.GetAll<EnemyCtrl>(), enemy => enemy.IsLive);
        Assert.InRange(Hub.player_pos.Y, -3, 0);

        // An offer puts the companion's hint away, and it must come back.
        game.Hud.chat_box_set(false, "");
        // The stored hint has '$' where the screen has a line break, so it would not match unless
        // replaced.
        game.Until(Texts.Stage.WeeperHint.Replace('$', '\n'), seconds: 4);

        game.TouchWeeper();
        game.Until(() => game.Hud.boss_hp_obj.Active);
        Assert.False(game.Hud.chat_box.Active);
        game.Wait(0.5);
        Assert.Contains("불행", game.Texts);
        Assert.Contains(game.Audio.Playing, sound => sound.Clip == "music/Darkness");
        Assert.False(Hub.unbreakable);
    }

    [Fact]
    public void Needles_wait_on_distinct_points_until_the_stamp_and_the_shout_confuses()
    {
        using var game = TestGame.Sparring("Stage 7");
        for (int round = 0; round < 2; round++)
        {
            game.Start("sow");
            game.Wait(2);
            var needles = game.Hazards("curse-needle").Select(node => node.Get<B7CurseNeedle>()).ToArray();
            // Two needles on one point would leave 14 distinct positions, so this checks the count
            // and the spacing at once.
            Assert.Equal(15, needles.DistinctBy(needle => needle.Node.WorldPosition).Count());
            Assert.DoesNotContain(needles, needle => needle.hit_scan.Active);

            game.Until(() => needles.All(needle => needle.hit_scan.Active), seconds: 1);
            game.Wait(1);
            Assert.Empty(game.Hazards("curse-needle"));
        }

        game.Start("shout");
        game.UntilPatternEnds();
        Assert.True(Hub.player.is_confusion);
    }

    [Fact]
    public void Nails_fan_out_over_the_field_and_end_at_their_second_wall()
    {
        using var game = TestGame.Sparring("Stage 7");
        for (int round = 0; round < 2; round++)
        {
            game.Start("nails");
            game.Until(() => game.Hazards("nail-blade").Count > 0);
            // Index 6 is the middle of the thirteen blades, with six on either side, so it is the
            // one that flies straight down.
            var middle = game.Hazards("nail-blade")[6].Get<BasicBullet>();
            Assert.Equal(-1, middle.direction.Y, 0.001f);

            // An upward direction means that the first wall has turned the blade back; at the
            // second it must go inactive instead of turning again.
            game.Until(() => middle.direction.Y > 0, seconds: 3);
            game.Until(() => !middle.Node.Active, seconds: 3.5);
            game.Wait(3);
        }
    }

    /// <summary>
    /// The percentage is of the boss's full health, dealt while the ultimate charges: 0 and 2 are
    /// too little and the player dies, 7 is enough.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(2, true)]
    [InlineData(7, false)]
    public void The_ultimate_kills_unless_the_boss_is_hurt_enough_while_it_charges(float percentDealt, bool kills)
    {
        using var game = TestGame.Sparring("Stage 7");
        game.Wound(percent: 54);
        // No pattern is started by name here. The wound brings the ultimate on, and the warning
        // tells that it has begun.
        game.Until(Texts.Stage.UltimateWarning);
        game.Wait(3);
        Assert.True(Gauge.current_gage > 0);

        float left = BalanceMgr.instance.enemy_datas[EnemyCase.LastBoss].max_hp * percentDealt / 100;
        // The damage goes in as fiftieths of the gauge, three frames apart. The last step may
        // overshoot by less than one fiftieth, and with 0 percent the loop does not run.
        while (left > 0)
        {
            left -= Gauge.max_gage / 50;
            Gauge.get_damage(Gauge.max_gage / 50);
            game.Frame(3);
        }

        game.Until(() => game.Boss.enemy.IsWalkingOrIdle);
        Assert.Equal((kills, false), (Hub.player_is_die, Gauge.sp6_warning.Active));
    }

    [Fact]
    public void A_death_during_the_ultimate_ends_it_and_the_pools_hand_out_nothing_that_it_destroyed()
    {
        using var game = TestGame.Sparring("Stage 7");
        // The breath is played to its end first, so that at the death one pooled object lies
        // inactive and the other, the charge, is in use.
        game.Start("breath");
        game.UntilPatternEnds();
        game.Start("ultimate");
        game.Wait(4);
        var (breath, charge) = (game.Boss.b7_breath_obj!, game.Boss.b7_ultimate_effect!);
        Assert.False(breath.Active);
        game.KillBoss();

        // Asked for in the very frame of the death, before what it destroyed is gone.
        var (nextBreath, nextCharge) = (SkillPool.instance.get_skill_obj(SkillIndex.B7Breath), SkillPool.instance.get_effect_obj(EffectIndex.Ultimate, Vector2.Zero)!);
        game.Frame();

        // A pool that still handed out one of the old objects would give back something destroyed,
        // and the second check would fail.
        Assert.True(breath.IsDestroyed && charge.IsDestroyed);
        Assert.True(nextBreath.ActiveInTree && nextCharge.ActiveInTree);

        game.UntilResult();
        Assert.False(Hub.player_is_die || Gauge.sp6_warning.Active);
        game.Tap("@TakeReward");
        game.Until(() => game.World.SceneIndex == SceneCatalog.IndexOf("Main"));
        game.Wait(1);
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void A_second_visit_finds_nothing_of_a_first_that_was_left_during_the_needle_pop()
    {
        using var game = TestGame.Sparring("Stage 7");
        // These are kept to be compared with the second visit's objects, as the properties will
        // give null and then the new ones.
        var (gauge, points) = (Gauge, B7CnpCase.instance);
        game.Start("breath");
        game.UntilPatternEnds();
        game.Start("sow");
        // The scene is cut while the flag is up, so a flag that outlived the stage would show on
        // the second visit.
        game.Until(() => Hub.b7_cn_pop);
        Hub.load_scene_cut("Main");
        game.Until(() => game.World.SceneIndex == SceneCatalog.IndexOf("Main"));
        game.Wait(2);
        Assert.True(Gauge is null && B7CnpCase.instance is null);

        game.EnterStage("Nightmare 7");
        game.CallTruce();
        game.MeetBoss();
        Assert.False(Hub.b7_cn_pop);
        Assert.True(Gauge != gauge && B7CnpCase.instance != points);

        game.Start("sow");
        game.Wait(1.5);
        Assert.Equal(15, game.Hazards("curse-needle").Count(needle => !needle.Get<B7CurseNeedle>().pop));
        game.Start("ultimate");
        game.Until(Texts.Stage.UltimateWarning);
        Assert.Empty(game.Log.Errors);
    }
}
