/*
 * Starts the spawner by hand and checks its limits, its timed steps and waves, and the arrival of
 * bosses. Each case sets its conditions on Hub and the spawner before spwaner_activate, or on the
 * floor before the stage opens, and then lets the game run until the expected enemies are there.
 */
using static Quillmere.Game.Tests.Arena;

namespace Quillmere.Game.Tests;

public class SpawnerTests
{
    [Fact]
    public void Ordinary_spawns_come_from_the_range_out_of_view_up_to_the_limit_and_waves_go_beyond_it()
    {
        using var game = Open();
        game.Resize(720, 960);
        // Enemies without speed stay where they appeared, so their positions can still be checked
        // against the view seconds later.
        foreach (var row in BalanceMgr.instance.enemy_datas)
            row.speed = 0;
        (Hub.enemy_count, Hub.max_enemy_count, Hub.ee_range_min, Hub.ee_range_max) = (0, 30, 2, 4);
        Hub.enemy_spawner.spwan_delay = 0.05f;
        // The wave of three is due at 8 seconds: after 6 the limit of 30 holds, and after 9 there
        // are 33.
        Hub.enemy_spawner.event_spawns = [new(0, 8, new(is_event: false, prefab_index: 4, spawn_count: 3))];
        Hub.enemy_spawner.spwaner_activate();

        game.Wait(6);
        Assert.Equal(30, game.LivingEnemies.Length);
        Assert.Equal(["button-moth", "lost-sock"], game.LivingEnemies.Select(enemy => enemy.Node.Name).Distinct().Order());
        Assert.DoesNotContain(game.LivingEnemies, enemy => game.World.View.Contains(enemy.Node.Position));

        game.Wait(3);
        Assert.Equal(33, game.LivingEnemies.Length);
    }

    [Fact]
    public void Late_steps_catch_up_compound_and_keep_what_they_leave_out()
    {
        using var game = Open();
        var veteran = game.Dummy();
        var spawner = Hub.enemy_spawner;
        // At minute 1 the two steps of 0:59 are due and that of 1:30 is not. Twice 10 percent
        // gives 1000 * 1.1 * 1.1 = 1210. The second step's zeros leave the limit 7 and the delay 3
        // in place, while its range replaces the first.
        spawner.event_difficulties = [new(0, 59, 7, 3, [0], 10, [0, 1]), new(0, 59, 0, 0, [0], 10, [1, 3]), new(1, 30, 99, 0, [0], 10, [0, 1])];
        game.SkipTo(1);
        spawner.spwaner_activate();
        game.Wait(1);

        Assert.Equal((7, 3, 1, 3), (Hub.max_enemy_count, spawner.spwan_delay, Hub.ee_range_min, Hub.ee_range_max));
        Assert.Equal(1210, veteran.Row().max_hp, 0.1f);
        // Only the row grows; an enemy already on the field keeps its health.
        Assert.Equal(1000, veteran.enemy_hp);
    }

    public static TheoryData<string> Dreams => [.. Enumerable.Range(1, 7).SelectMany(dream => (string[])[$"Stage {dream}", $"Nightmare {dream}"])];

    [Theory]
    [MemberData(nameof(Dreams))]
    public void Every_wave_of_a_stage_arrives_and_the_last_brings_its_boss(string scene)
    {
        using var game = Open(scene);
        var spawner = Hub.enemy_spawner;
        // Moving the clock far ahead makes the waves due, so they arrive one after another without
        // a full run.
        Hub.stage_time_m = 30;
        spawner.spwaner_activate();

        game.Until(() => spawner.es_index == spawner.event_spawns.Length, seconds: 60);

        // The last boss waits for the sleeper to come to it.
        game.Frame(2);
        if (game.World.Scene.GetAll<BlackId>().SingleOrDefault() is { } weeper)
            game.Player.Node.WorldPosition = weeper.Node.WorldPosition;
        game.Until(() => Hub.enemy_pool.boss_obj_point != null);
    }

    [Theory]
    [InlineData(1, "alarm")]
    [InlineData(5, "commander")]
    [InlineData(6, "reaper")]
    [InlineData(7, "alarm")]
    public void A_bomb_that_takes_a_floors_last_kill_clears_the_field_and_brings_that_floors_boss(int floor, string boss)
    {
        using var game = TestGame.InStage("Tower", WeaponCode.Curse, data => data.TOWER_FLOOR = floor);
        for (int i = 0; i < 5; i++)
            Hub.enemy_pool.get_enemy(0, new Vector2(3, i));
        game.Frame(2);
        // Five enemies stand in the field but only two are still needed, so the bomb may count two
        // kills and must clear the rest without counting them.
        Hub.left_enemy = 2;

        Hub.DetonateBomb();

        var survivor = Assert.Single(game.LivingEnemies, enemy => enemy.enemy_case != EnemyCase.Invulnerable);
        var table = Tables.Stage(EnemyStage.Tower, nightmare: false);
        Assert.Equal((boss, 2), (survivor.Node.Name, Hub.kill_count));
        // Health grows by PerFloor percent for each floor above the first, so floor 1 has the
        // table's value and floor 5 four times the increase.
        Assert.Equal(table.enemy_datas[survivor.enemy_case].max_hp * (1 + table.PerFloor * (floor - 1) / 100), survivor.enemy_hp, 0.5f);
        if (boss == "commander")
            Assert.Equal(Hub.player_pos.X, survivor.Node.Position.X, 0.01f);
    }
}
