/*
 * Lays pickups from the pool at chosen distances and checks how they are collected and merged. Lay
 * places them on the player's row, so x alone decides whether they are in reach, in view or far
 * off. Results are read from the totals in Hub and from the player.
 */
using static Quillmere.Game.Tests.Arena;

namespace Quillmere.Game.Tests;

public class PickupTests
{
    [Fact]
    public void A_magnet_brings_in_the_far_pickups_and_each_takes_effect()
    {
        using var game = Open();
        game.Take(CardKind.Blessing, BlessingCode.Gold);
        Loadout.Blessing(BlessingCode.Gold).base_effect_value[0] = 50;
        var balance = BalanceMgr.instance;
        // The upper end is left out, so the roll is 15; half as much again is 22.5, counted as 22.
        balance.obj_data.money_range = [15, 16];
        Hub.player.current_hp = 1;
        foreach (var pickup in (PickupIndex[])[PickupIndex.Heart, PickupIndex.Money, PickupIndex.DarkBox, PickupIndex.Crystal])
            Lay(pickup, x: 12);
        game.Wait(2);
        // At x 12 nothing is collected without help, so what follows is the magnet's work.
        Assert.Equal(4, Drops().Length);

        Lay(PickupIndex.Magnet, x: 0);
        game.Until(() => Drops().Length == 0, seconds: 4);

        Assert.Equal((22, 1, 1f), (Hub.stage_money, Hub.stage_box, Hub.player.current_exp));
        Assert.Equal(1 + balance.player_data.stage_max_hp * balance.obj_data.heart_recover_percent / 100, Hub.player.current_hp);
    }

    [Fact]
    public void Too_many_crystals_merge_out_of_view_and_lose_none_of_their_worth()
    {
        using var game = Open();
        int many = Hub.negatistal_merge_count;
        // Five crystals lie in view and stay single, while those at x 30 merge into one worth many
        // - 5.
        for (int i = 0; i < many; i++)
            Lay(PickupIndex.Crystal, x: i < 5 ? 3.5f : 30);
        game.Frame(3);
        Assert.Equal((5, 1), (Hub.negatistal_count, Hub.negatistal_ex_count));

        // The merged crystal from before counts towards the limit, so one fewer is laid; each adds
        // 2 to the final worth.
        for (int i = 1; i < Hub.negatistal_ex_merge_count; i++)
            Lay(PickupIndex.MergedCrystal, x: 30).Get<EXPcrystal>().merge_ex_value = 2;
        game.Frame(3);

        var merged = Assert.Single(game.Live<EXPcrystal>(), crystal => crystal.is_merge);
        Assert.Equal(many - 5 + 2 * (Hub.negatistal_ex_merge_count - 1), merged.merge_ex_value);
    }

    static Node Lay(PickupIndex pickup, float x) => Hub.obj_pool.get_obj(pickup, Hub.player.Node).At(x, 0);
}
