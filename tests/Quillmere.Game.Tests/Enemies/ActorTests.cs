/*
 * Places enemies in a running stage, lets time pass and reads back their position, state, shots
 * and drops. Arena.Open prepares the field with an unbreakable player and fixed drops, so a case
 * about hurting the player has to switch the cheat off first. Hub goes through the static
 * GameMgr.instance, so it is used only after Open.
 */
using static Quillmere.Game.Tests.Arena;

namespace Quillmere.Game.Tests;

public class ActorTests
{
    [Fact]
    public void An_enemy_chases_at_its_speed_facing_the_player_and_stands_while_the_run_is_frozen()
    {
        using var game = Open();
        var enemy = game.Spawn("dust-bunny", 5, 0);
        game.Wait(1);
        // Starting at x 5, the enemy covers its speed in units during one second, and -1 means it
        // faces left, towards the player.
        Assert.Equal(5 - enemy.Row().speed, enemy.Node.Position.X, 0.05f);
        Assert.Equal(-1, enemy.get_model_flip());

        var before = enemy.Node.Position;
        Hub.unbreakable = true;
        game.Wait(1);
        Assert.Equal(before, enemy.Node.Position);
    }

    [Fact]
    public void A_straggler_is_put_ahead_of_a_player_only_once_they_run()
    {
        using var game = Open();
        // A dummy does not walk, so a change in its position can only come from being put
        // elsewhere.
        var enemy = game.Dummy(x: -30);
        game.Wait(enemy.Row().repos_distance + 1);
        Assert.Equal(-30, enemy.Node.Position.X);

        game.Stick(1, 0);
        game.Frame(3);
        // The player runs towards the newly placed enemy during these frames, which shortens the
        // gap; the lower bound allows 0.2 for that.
        Assert.InRange(enemy.Node.Position.X - Hub.player_pos.X, enemy.Row().repos_distance - 0.2f, enemy.Row().repos_distance + 2 * enemy.repos_rand_range);
    }

    [Theory]
    [InlineData("Stage 2", "toadstool")]
    [InlineData("Stage 3", "gossip-frog")]
    [InlineData("Stage 4", "scarf-mummy")]
    [InlineData("Stage 5", "copier")]
    [InlineData("Stage 6", "cuckoo")]
    [InlineData("Stage 7", "inkwell-octopus")]
    public void A_ranged_enemy_stops_in_range_and_its_shot_costs_its_rows_bullet_damage(string scene, string kind)
    {
        using var game = Open(scene);
        // Both the cheat and the defence would alter the loss of health, which has to equal the
        // row's bullet damage.
        Hub.cheat_unbreakable = false;
        BalanceMgr.instance.player_data.stage_def = 0;
        float before = Hub.player.current_hp;
        var enemy = game.Spawn(kind, 0, 6);

        // Waiting ends at the first loss of health, so the difference is that of a single hit.
        game.Until(() => Hub.player.current_hp < before, seconds: 8);

        Assert.Equal(enemy.Row().atk_distance, enemy.Node.Position.Y, 0.05f);
        Assert.Equal(enemy.Row().bullet_dmg, before - Hub.player.current_hp, 0.01f);
    }

    [Fact]
    public void A_summoned_minion_drops_nothing()
    {
        using var game = Open("Stage 3");
        game.Spawn("cauldron", 4, 0);
        game.Wait(1);

        // Assert.Single returns its match, so this line both checks that there is exactly one
        // tadpole and kills it. Arena.Open makes ordinary kills drop crystals, so an empty list is
        // due to the minion.
        Assert.Single(game.LivingEnemies, enemy => enemy.Node.Name == "tadpole").Slay();

        Assert.Empty(Drops());
    }

    [Fact]
    public void A_stun_holds_an_enemy_harmless_and_then_lets_it_go()
    {
        using var game = Open();
        var enemy = game.Spawn("dust-bunny", 5, 0);
        enemy.stun_process(1);
        // The stun lasts 1 second: at 0.9 the enemy has not moved at all, and at 1.4 it walks, may
        // attack and has its plain colour back.
        game.Wait(0.9);
        Assert.Equal((5, false), (enemy.Node.Position.X, enemy.get_enemy_atk_possible()));

        game.Wait(0.5);
        Assert.True(enemy.Node.Position.X < 5 && enemy.get_enemy_atk_possible());
        Assert.Equal(Color.White, enemy.sprites[0].Color);
    }

    [Fact]
    public void An_enemy_removed_while_shooting_pushed_and_stunned_shoots_and_recovers_from_pushes_in_its_next_life()
    {
        using var game = Open("Stage 2");
        var enemy = game.Spawn("toadstool", 3, 0);
        game.Frame(2);
        enemy.knockback_shock(Vector2.Zero, 3);
        enemy.stun_process(5);

        // The restart comes in the middle of the push and the 5 second stun. Had the stun
        // survived, no bullet could appear within 0.8 seconds; had the push handling stayed stuck,
        // the velocity set by hand would not return to zero.
        enemy.Node.Restart();
        enemy.rigid.Velocity = Vector2.UnitY;
        game.Wait(0.8);

        Assert.Equal(Vector2.Zero, enemy.rigid.Velocity);
        Assert.Single(game.Live<BulletCtrl>());
    }

    [Fact]
    public void The_alarm_is_announced_rings_ends_the_drops_and_clears_the_dream_by_dying()
    {
        using var game = Open();
        game.SkipTo(3);
        Hub.enemy_spawner.spwaner_activate();
        game.Until(() => Hub.enemy_pool.boss_obj_point != null, seconds: 1);
        Assert.True(Hub.unbreakable);

        // The player is unbreakable while the boss is announced and must be vulnerable again by
        // its first bullet.
        game.Until(() => game.Live<BasicBullet>().Length > 0);
        Assert.False(Hub.unbreakable);
        // An ordinary enemy killed after the boss has arrived leaves nothing, unlike one killed
        // before.
        game.Dummy().Slay();
        Assert.Empty(Drops());

        Hub.enemy_pool.boss_obj_point.Get<EnemyCtrl>().Slay();
        game.UntilResult();
        Assert.Equal(1, Hub.stage_over);
    }
}
