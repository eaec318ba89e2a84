/*
 * Opens boxes and packs from the collection's item tab and checks what they give, what they use up
 * and what their panels show. A test stocks the items through the starting data, taps an item's
 * tile, and then uses it and closes the result panel as often as needed. The rewards are drawn by
 * the game, so the checks rest on grades, totals and counts instead of on particular cards.
 */
using static Quillmere.Game.Inventory;

namespace Quillmere.Game.Tests;

public class ItemUseTests
{
    [Theory]
    [InlineData(ItemIndex.RuneBox, 1)]
    [InlineData(ItemIndex.SpecialRuneBox, 3)]
    [InlineData(ItemIndex.UniqueRuneBox, 4)]
    [InlineData(ItemIndex.EpicRuneBox, 5)]
    public void Rune_boxes_open_one_after_another_and_a_rune_is_dragged_into_a_slot(int box, int grade)
    {
        using var game = TestGame.InCollection(data => data.GiveItems(box, 2), CollectionTab.Item);
        game.TapAndSettle(game.ItemTile(box));
        // After the first box one is left, so the item panel must stay open; after the second it
        // must close by itself.
        foreach (bool moreRemain in (bool[])[true, false])
        {
            game.TapAndSettle("사용");
            game.TapAndSettle("@new-Rune/CloseNewPiece");
            Assert.Equal(moreRemain, game.Lobby.item_focus_disp.Active);
        }

        Assert.Empty(instance.item_inventory);
        Assert.Equal([grade, grade], instance.rune_inventory.Select(rune => rune.grade));

        game.OpenTab(CollectionTab.Rune);
        int key = instance.rune_inventory[1].KEY;
        game.Carry(game.RuneTile(key), "@slot-rune-2");
        // Slots 0 and 1 are free as well, so this shows that a drop fills the slot it lands on and
        // not the first empty one.
        Assert.Equal([None, None, key, None], instance.equip_rune_key_backup);
    }

    [Fact]
    public void Dark_boxes_open_for_as_long_as_there_are_keys_and_each_shows_what_it_held()
    {
        const int keys = 60;
        // There is one box more than there are keys, so the last attempt fails for want of a key
        // and leaves exactly one box.
        using var game = TestGame.InCollection(data => data.GiveItems(ItemIndex.DarkBox, keys + 1).GiveItems(ItemIndex.DarkBoxKey, keys), CollectionTab.Item);
        var lobby = game.Lobby;
        HashSet<Node> seen = [];
        game.TapAndSettle(game.ItemTile(ItemIndex.DarkBox));
        for (int box = 0; box < keys; box++)
        {
            game.TapAndSettle("@UseItem");
            // Exactly one of the three panels may be open. Over sixty boxes each kind of reward
            // has to turn up at least once, which the count of seen panels checks at the end.
            seen.Add(Assert.Single([lobby.imagin_new_rune, lobby.imagin_new_skin, lobby.imagin_new_item], panel => panel.Active));
            game.TapAndSettle("@CloseNewPiece");
            // In the first round box is 0: one of the 61 boxes and one of the 60 keys are gone, so
            // the labels read 60 and 59.
            Assert.Equal(($"{keys - box}", $"{keys - box - 1}"), (lobby.value_item_focus_own_count.Text, lobby.value_dbk_count.Text));
        }

        game.Tap("@UseItem");
        game.AssertSays(Message.NoDarkBoxKey);
        Assert.Equal(1, instance.get_item_oc("Dark Box"));
        Assert.Equal(3, seen.Count);
    }

    [Theory]
    [InlineData(ItemIndex.RareWeaponPack, CardType.Weapon, 2)]
    [InlineData(ItemIndex.EpicWeaponPack, CardType.Weapon, 5)]
    [InlineData(ItemIndex.EpicBlessingPack, CardType.Blessing, 5)]
    public void A_packs_card_is_new_or_turns_into_crystals_and_a_first_one_joins_its_deck_however_soon_the_panel_closes(int pack, CardType type, int level)
    {
        const int packs = 16;
        using var game = TestGame.InCollection(data => data.GiveItems(pack, packs), CollectionTab.Item);
        game.TapAndSettle(game.ItemTile(pack));
        int duplicates = 0;
        for (int opened = 0; opened < packs; opened++)
        {
            game.TapWhenReady("@UseItem");
            duplicates += game.Lobby.new_card_dup_benefit[0].Node.ActiveInTree ? 1 : 0;
            // The panel is closed without waiting for it to settle, so the card has to be in the
            // inventory and the deck however short the panel's life was.
            game.Back();
            game.Wait(0.4);
        }

        int[] rows = [.. instance.card_inventory.Where(card => card.type == type && card.level == level).Select(card => card.index)];
        Assert.Equal(packs, rows.Length + duplicates);
        // The table starts with level 1 at index 0, so a level 5 duplicate pays entry 4. Three
        // duplicates must add up to three times that entry.
        Assert.Equal(duplicates * GameMgr.instance.grade_dup_crystal_card[level - 1], DataBase.instance.USER_CRYSTAL);
        // Rows below SmallestDeck may be in the deck from the start, so without a higher one the
        // next check could pass although no card had joined.
        Assert.Contains(rows, row => row >= SmallestDeck);
        Assert.Empty(rows.Except(type == CardType.Weapon ? instance.active_w_deck_index : instance.active_b_deck_index));
    }

    [Fact]
    public void A_duplicate_that_had_no_panel_does_not_make_the_next_new_card_look_like_one()
    {
        using var game = TestGame.InCollection(data => data.GiveItems(ItemIndex.EpicWeaponPack, 1), CollectionTab.Item);
        // Weapon 0 of level 1 is owned from the start, so adding it again makes a duplicate, and
        // this direct call opens no panel for it. The level 5 card from the pack is new and must
        // not show the crystal text.
        instance.ADD_CARD(CardType.Weapon, 0, 1, is_cheat: false);
        game.TapAndSettle("@Item");
        game.TapAndSettle("사용");
        Assert.False(game.Shows("기억의 파편"));
    }
}
