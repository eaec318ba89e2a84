/*
 * Hits dummies and checks damage, pushes, shields and health bars. Touch lays a tagged collider on
 * the enemy, so that physics delivers the hit, while Strike calls is_hit directly. Lost reads the
 * damage as the row's max_hp minus enemy_hp, and a dummy's 1000 health lets it outlive several
 * hits of 4. Bars are lent to enemies through hp_disp and become free again, so the last cases
 * check who holds which bar.
 */
using static Quillmere.Game.Tests.Arena;

namespace Quillmere.Game.Tests;

public class HitTests
{
    /// <summary>
    /// Within 1.2 seconds and a hit delay of 0.5, an aura or a breath hits at about 0, 0.5 and 1,
    /// which makes 12 damage; the others hit once, and a resurrection only pushes.
    /// </summary>
    [Theory]
    [InlineData(ContactTags.Orb, 1, false, true)]
    [InlineData(ContactTags.Needle, 1, true, true)]
    [InlineData(ContactTags.Swing, 1, true, false)]
    [InlineData(ContactTags.Moon, 1, false, false)]
    [InlineData(ContactTags.Persona, 1, true, false)]
    [InlineData(ContactTags.Aura, 3, false, false)]
    [InlineData(ContactTags.Breath, 3, false, false)]
    [InlineData(ContactTags.Resurrection, 0, true, false)]
    public void A_weapon_lying_on_an_enemy_hits_pushes_and_is_spent_by_its_kind(string tag, int hits, bool pushes, bool spent)
    {
        using var game = Open();
        var enemy = game.Dummy();
        var weapon = enemy.Touch(tag);
        game.Wait(1.2);

        // The weapon lies to the left of the enemy at x 3, so a push shows as a move to the right.
        Assert.Equal((hits * Damage, pushes, spent), (enemy.Lost(), enemy.Node.Position.X > 3.1f, !weapon.Active));
        Assert.Equal(Vector2.Zero, enemy.rigid.Velocity);
    }

    [Fact]
    public void A_second_orb_within_the_hit_delay_passes_through()
    {
        using var game = Open();
        var enemy = game.Dummy();
        // Both orbs touch at the same moment: one hits and is spent, the other does nothing and
        // stays active.
        Node[] orbs = [enemy.Touch(ContactTags.Orb), enemy.Touch(ContactTags.Orb)];
        game.Frame(2);

        Assert.Equal(Damage, enemy.Lost());
        Assert.Single(orbs, orb => orb.Active);
    }

    /// <summary>
    /// An ordinary enemy takes 4 * 1.5 * 2 = 12, a boss 15 through the underdog's 25 percent, and a
    /// boss hit by the comet 30. The ice bear takes nothing.
    /// </summary>
    [Theory]
    [InlineData("dust-bunny", WeaponCode.Comet, false, 1)]
    [InlineData("alarm", WeaponCode.Orb, true, 1)]
    [InlineData("alarm", WeaponCode.Comet, true, 2)]
    [InlineData("ice-bear", WeaponCode.Orb, false, 0)]
    public void Damage_grows_with_attack_and_madness_and_on_a_boss_with_the_underdog_and_the_comet(string kind, int weapon, bool isBoss, int factor)
    {
        using var game = Open();
        game.Take(CardKind.Blessing, BlessingCode.Underdog);
        game.Take(CardKind.Blessing, BlessingCode.Madness);
        Loadout.Blessing(BlessingCode.Underdog).base_effect_value[0] = 25;
        Loadout.Blessing(BlessingCode.Madness).base_effect_value[0] = 2;
        BalanceMgr.instance.player_data.stage_atk = 50;
        // Madness adds 2 percent for each percent of missing health, so at half health it adds 100
        // percent and doubles the damage.
        Hub.player.current_hp /= 2;
        var enemy = game.Dummy(kind);

        enemy.Strike(weapon);

        Assert.Equal(Damage * 1.5f * 2 * (isBoss ? 1.25f : 1) * factor, enemy.Lost(), 0.01f);
    }

    [Fact]
    public void A_zone_shields_all_but_its_carrier_until_the_carrier_dies()
    {
        using var game = Open("Stage 5");
        var bearer = game.Dummy("standard-bearer", x: 4);
        var soldier = game.Dummy("bone-soldier", x: 3);
        // The zone needs a few frames to find the soldier beside its carrier, and one more after
        // the carrier's death to let go of it.
        game.Frame(3);
        bearer.Strike();
        soldier.Strike();
        Assert.Equal((Damage, 0), (bearer.Lost(), soldier.Lost()));

        bearer.Slay();
        game.Frame();
        soldier.Strike();
        Assert.Equal(Damage, soldier.Lost());
        Assert.Empty(game.Live<UbZone>());
    }

    [Fact]
    public void A_bar_outlasts_its_last_hit_and_stays_with_its_enemy_while_hidden()
    {
        using var game = Open();
        var enemy = game.Dummy();
        enemy.Strike();
        var bar = enemy.hp_disp!;
        game.Wait(bar.duration - 0.1);
        // The second hit must restart the bar's time: by the next check almost twice its duration
        // has passed since the first hit, yet it is still visible.
        enemy.Strike();
        game.Wait(bar.duration - 0.1);
        Assert.True(bar.Node.Active);
        game.Wait(0.2);
        Assert.False(bar.Node.Active);

        var other = game.Dummy(x: -3);
        other.Strike();
        enemy.Strike();
        Assert.NotSame(bar, other.hp_disp);
        // Three hits of 4 leave 0.988. The bar was hidden when the other enemy was struck, but
        // still belonged to this one.
        Assert.Equal((true, 1 - 3 * Damage / 1000), (bar.Node.Active, bar.hp_bar.Amount));
    }

    [Fact]
    public void An_emptied_bar_follows_its_dying_enemy_until_its_time_is_up_and_is_then_free()
    {
        using var game = Open();
        var enemy = game.Dummy();
        enemy.Slay();
        var bar = enemy.hp_disp!;
        // Moving the dying enemy shows that the bar follows it instead of staying where the blow
        // fell.
        enemy.Node.WorldPosition += new Vector2(0.5f, 0.5f);
        game.Frame();
        Assert.Equal((true, 0, 1), (bar.Node.Active, bar.hp_bar.Amount, bar.Node.Tint.A));
        Assert.Equal(enemy.header_obj_tr.WorldPosition, bar.Node.WorldPosition);

        game.Until(() => !bar.Node.Active, seconds: bar.duration + 0.1);
        // A bar without a target can be lent to another enemy.
        Assert.Null(bar.get_target());
    }

    [Fact]
    public void After_a_death_without_a_drop_the_next_life_does_not_write_into_another_enemys_bar()
    {
        using var game = Open();
        var first = game.Dummy();
        first.no_drop_tem = true;
        first.Slay();
        game.Until(() => !first.Node.Active);
        game.Frame();
        var second = game.Dummy(x: -3);
        second.Strike();

        first.Node.Active = true;
        first.enemy_hp = 500;
        first.Strike();

        // The second enemy's bar must stay at 0.996. If the first still wrote to the bar of its
        // former life, 0.496 could show up here.
        Assert.Equal(1 - Damage / 1000, second.hp_disp!.hp_bar.Amount);
        Assert.Same(first.header_obj_tr, first.hp_disp!.get_target());
    }
}
