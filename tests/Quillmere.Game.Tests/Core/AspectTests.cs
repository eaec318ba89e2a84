/*
 * Resizes the window during a mix and during a drag, and checks that the rebuilt tiles carry on
 * from the same state.
 */
using static Quillmere.Game.Inventory;

namespace Quillmere.Game.Tests;

public class AspectTests
{
    [Fact]
    public void A_new_window_shape_rebuilds_the_grids_and_leaves_a_mix_as_it_was()
    {
        using var game = TestGame.InCollection(data => data.USER_MONEY = 10_000);
        game.TapAndSettle("@Mix");
        foreach (int row in (int[])[1, 2])
            game.TapAndSettle(game.CardTile(CardType.Weapon, row, 1));

        // Kept to prove that the grid really was rebuilt; without that check the mix could survive
        // simply because nothing had changed.
        var before = instance.now_card_inven_gen[0];
        game.Resize(720, 960);
        game.Wait(0.5);
        Assert.DoesNotContain(before, instance.now_card_inven_gen);
        Assert.Equal([1, 2], game.Lobby.mix_label_active_ic.Select(tile => tile.card_index));

        game.TapAndSettle(game.CardTile(CardType.Weapon, 3, 1));
        game.RollMix();
        // The third card was added after the resize, so its loss shows that old and new tiles fed
        // one mix.
        game.Until(() => instance.get_card(CardType.Weapon, 3, 1) is null);
    }

    [Fact]
    public void A_tile_that_is_rebuilt_in_mid_drag_leaves_nothing_stuck_to_the_pointer()
    {
        using var game = TestGame.InCollection(data => data.GiveRune(RuneType.ATK, 2), CollectionTab.Rune);
        int key = instance.rune_inventory[0].KEY;
        game.Press(game.RuneTile(key));
        // The pointer must rest this long before a move counts as a drag.
        game.Wait(TestGame.HoldSeconds);
        game.MoveTo("@slot-rune-3");
        Assert.True(game.Lobby.drag_illusion_rune.Node.Active);

        game.Resize(720, 960);
        game.Wait(0.5);
        // The tile that began the drag has been replaced by now, yet the release must still hide
        // the dragged image. The carry below then proves that a new drag can start.
        game.Release();
        game.Wait(0.5);
        Assert.False(game.Lobby.drag_illusion_rune.Node.Active);

        game.Carry(game.RuneTile(key), "@slot-rune-1");
        Assert.Equal(key, instance.equip_rune_key_backup[1]);
    }
}
