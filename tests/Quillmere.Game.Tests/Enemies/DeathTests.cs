/*
 * Kills enemies by weapon, bomb, explosion or the awakened runner and checks what each way of
 * dying counts, drops and leaves behind. Slay cuts health to 1 and strikes, so the death runs
 * through the normal hit path. Enemy nodes are used again after they go inactive, which is why
 * some cases activate a dead one and inspect its next life.
 */
using static Quillmere.Game.Tests.Arena;

namespace Quillmere.Game.Tests;

public class DeathTests
{
    [Theory]
    [InlineData(0, "dark-box")]
    [InlineData(1, "money")]
    [InlineData(2, "magnet")]
    [InlineData(3, "bomb")]
    [InlineData(4, "heart")]
    [InlineData(5, "crystal crystal")]
    public void A_kill_counts_once_and_drops_one_pickup_or_the_rows_crystals(int band, string drops)
    {
        using var game = Open();
        // Arena.Open sets the chances to -1, so band is the first entry that can succeed: 2 rules
        // out the box and the money and gives a magnet. At 5 the five pickups are ruled out and
        // the row's two crystals fall.
        BalanceMgr.instance.obj_data.obj_chance.AsSpan(band).Fill(100);
        var enemy = game.Dummy("pillow-biter");

        enemy.Slay();
        // The enemy is already dying, so neither this blow nor the bomb may add a kill, a drop or
        // a second reduction of enemy_count.
        enemy.Slay();
        enemy.hit_hell_bomb();

        Assert.Equal(drops.Split(), Drops());
        Assert.Equal((1, 0), (Hub.kill_count, Hub.enemy_count));
        game.Until(() => !enemy.Node.Active, seconds: 1);
    }

    [Fact]
    public void An_enemy_out_of_view_still_finishes_dying_and_moves_its_limbs_once_it_is_seen()
    {
        using var game = Open();
        var enemy = game.Dummy(x: 30);
        game.Frame(2);
        enemy.Slay();
        game.Until(() => !enemy.Node.Active, seconds: 1);

        // The same node begins a new life inside the view, where its body must move again.
        enemy.Node.At(3, 0).Active = true;
        game.Until(() => enemy.model.Find("body").Pose.Offset.Y > 10, seconds: 1);
    }

    [Fact]
    public void An_exploder_that_reaches_the_player_hurts_them_and_earns_nothing()
    {
        using var game = Open("Stage 3");
        Hub.cheat_unbreakable = false;
        float before = Hub.player.current_hp;
        var puffer = game.Spawn("rumour-puffer", 2, 0);

        game.Until(() => !puffer.Node.Active, seconds: 3);

        Assert.True(Hub.player.current_hp < before);
        // The exploder leaves the field, so enemy_count returns to 0, but its end is no kill.
        Assert.Equal((0, 0), (Hub.kill_count, Hub.enemy_count));
        Assert.Empty(Drops());
    }

    [Fact]
    public void A_killing_blow_of_the_awakened_curse_heals_by_half()
    {
        using var game = Open();
        Loadout.Weapon(WeaponCode.Curse).level = CardLevel.Awakened;
        Hub.player.current_hp = 10;

        game.Dummy().Slay(WeaponCode.Curse);

        // The heal is half of the damage dealt, 4 / 2 = 2, although the enemy had only 1 health
        // left to lose.
        Assert.Equal(10 + Damage / 2, Hub.player.current_hp);
    }

    [Fact]
    public void The_awakened_runner_turns_some_enemies_at_once_without_a_kill_or_a_drop()
    {
        using var game = Open();
        Loadout.Weapon(WeaponCode.Runner).level = CardLevel.Awakened;
        // Ten units between neighbours keep each touching circle, with its radius of 1.5, on a
        // single enemy.
        EnemyCtrl[] crowd = [.. Enumerable.Range(0, 60).Select(i => game.Dummy(x: 20 + 10 * i))];
        foreach (var enemy in crowd)
            enemy.Touch(ContactTags.Runner);
        game.Frame();

        // Chance decides for each enemy, so the range is wide, but it excludes both none and all
        // of the 60.
        Assert.InRange(crowd.Count(enemy => !enemy.Node.Active), 15, 40);
        Assert.Equal(0, Hub.kill_count);
        Assert.Empty(Drops());
    }

    [Fact]
    public void A_bomb_kills_what_is_in_view_and_a_bombed_exploder_is_visible_in_its_next_life()
    {
        using var game = Open();
        var puffer = game.Dummy("rumour-puffer", y: 3);
        // The first is spared because it is out of view; the ice bear is in view but takes no
        // damage. That leaves two kills, the puffer and the plain dummy.
        EnemyCtrl[] spared = [game.Dummy(x: 20), game.Dummy("ice-bear", y: -3)];
        game.Dummy();
        game.Frame(2);

        Hub.obj_pool.get_obj(PickupIndex.Bomb, Hub.player.Node);
        game.Until(() => !puffer.Node.Active, seconds: 3);

        Assert.Equal(spared, game.LivingEnemies);
        Assert.Equal(2, Hub.kill_count);
        puffer.Node.Active = true;
        Assert.Equal(1, puffer.model.Tint.A);
    }
}
