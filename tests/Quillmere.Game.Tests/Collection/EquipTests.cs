/*
 * Taps, holds and drags cards, runes and skins on the collection screen and checks what ends up
 * equipped. Each test acts through the screen and then reads the inventory's shared instance as
 * well as the labels, tips and markers that should agree with it. A fresh collection has weapon 0
 * equipped and no blessing, and None stands for an empty slot. A drag equips only if the card was
 * held before it moved, so the tests choose between a plain Drag, one with a hold, and Carry.
 */
using static Quillmere.Game.Inventory;

namespace Quillmere.Game.Tests;

public class EquipTests
{
    [Fact]
    public void A_cards_panel_equips_it_in_place_of_the_other_and_takes_it_off_again()
    {
        using var game = TestGame.InCollection();
        game.TapCards("W6/1");
        game.Tap("장착");
        Assert.Equal(6, instance.get_equip_value("Weapon"));
        Assert.Equal(["W6/1"], instance.now_card_inven_gen.Where(tile => tile.face.state_label.Active).Select(Shelf.Code));

        // The card has moved to the front of the grid since the panel opened.
        game.Tap("해제");
        Assert.Equal(None, instance.get_equip_value("Weapon"));
        Assert.False(game.Shows("@equipped-Weapon"));
    }

    /// <summary>
    /// A result of 0 and None means that nothing has changed. Weapon 6 held and dropped on its slot
    /// gives 6, but without the hold weapon 0 stays. The equipped weapon comes off when dropped on
    /// the blessing slot and stays on when dropped on its own.
    /// </summary>
    [Theory]
    [InlineData("W6/1", "@slot-Weapon", TestGame.HoldSeconds, 6, None)]
    [InlineData("B2/1", "@slot-Blessing", TestGame.HoldSeconds, 0, 2)]
    [InlineData("B2/1", "@slot-Weapon", TestGame.HoldSeconds, 0, None)]
    [InlineData("W0/1", "@slot-Weapon", TestGame.HoldSeconds, 0, None)]
    [InlineData("W6/1", "@slot-Weapon", 0, 0, None)]
    [InlineData("@equipped-Weapon", "@slot-Blessing", TestGame.HoldSeconds, None, None)]
    [InlineData("@equipped-Weapon", "@slot-Weapon", TestGame.HoldSeconds, 0, None)]
    public void A_held_card_is_dropped_into_its_own_slot_or_out_of_it(string from, string to, double hold, int weapon, int blessing)
    {
        using var game = TestGame.InCollection();
        // A leading '@' names a node on the screen; anything else is the code of a card in the
        // grid.
        game.Drag(from[0] == '@' ? game.Find(from) : game.Card(from), to, hold);

        Assert.Equal((weapon, blessing), (instance.get_equip_value("Weapon"), instance.get_equip_value("Blessing")));
        Assert.False(game.Lobby.imagin_focus_card.Active);
        Assert.DoesNotContain(game.Lobby.drag_illusion, illusion => illusion.Node.Active);
    }

    [Fact]
    public void A_drag_to_the_slots_without_a_hold_is_told_to_hold_and_a_plain_scroll_is_not()
    {
        using var game = TestGame.InCollection();
        // Going from card to card is an ordinary scroll, so it must not bring up the tip.
        game.Drag(game.Card("W6/1"), game.Card("W1/1"));
        game.Wait(1);
        Assert.False(game.Shows("@hold-tip"));

        game.Drag(game.Card("W6/1"), "@slot-Weapon");
        game.Wait(1);
        Assert.True(game.Shows("@hold-tip"));

        game.Carry(game.Card("W6/1"), "@slot-Weapon");
        Assert.Equal(6, instance.get_equip_value("Weapon"));
        Assert.False(game.Shows("@hold-tip"));
    }

    [Fact]
    public void A_drop_in_the_frame_of_its_last_move_lands_and_an_interrupted_drag_changes_nothing()
    {
        using var game = TestGame.InCollection();
        game.Press(game.Card("W3/1"));
        game.Wait(TestGame.HoldSeconds);
        // No move is posted before the release, so the drop has to be judged by the release's own
        // position, not by where the pointer was last seen.
        game.World.Input.Post(new InputEvent(InputKind.Release, Sight.Middle(game.Find("@slot-Weapon"))));
        game.Wait(0.6);
        Assert.Equal(3, instance.get_equip_value("Weapon"));

        game.Press(game.Card("W4/1"));
        game.Wait(TestGame.HoldSeconds);
        game.MoveTo("@slot-Weapon");
        // Rebuilding the grid in the middle of the drag calls it off. The later release over the
        // slot must then leave weapon 3 where it is.
        instance.regen_inventory_handler();
        game.Frame();
        Assert.False(game.Lobby.drag_illusion[0].Node.Active);
        game.Release();
        Assert.Equal(3, instance.get_equip_value("Weapon"));
    }

    [Fact]
    public void Runes_fill_the_free_slots_and_a_drop_replaces_or_removes_one()
    {
        using var game = TestGame.InCollection(
            data => data.GiveRune(RuneType.HP, 1, equip: true).GiveRune(RuneType.HP, 1, equip: true).GiveRune(RuneType.HP, 1, equip: true)
                .GiveRune(RuneType.DEF, 1).GiveRune(RuneType.ATK, 2),
            CollectionTab.Rune);
        int defence = Shelf.KeyOf(RuneType.DEF);
        int attack = Shelf.KeyOf(RuneType.ATK);
        // Three HP runes already fill slots 0 to 2. The defence rune takes slot 3, the last free
        // one, and the attack rune is refused.
        foreach (int key in (int[])[defence, attack])
        {
            game.TapAndSettle(game.RuneTile(key));
            game.Tap("@EquipRune");
            game.Back();
        }

        game.AssertSays(Message.NoFreeRuneSlot);
        Assert.Equal(defence, instance.equip_rune_key_backup[3]);

        game.Carry(game.RuneTile(attack), "@slot-rune-3");
        Assert.Equal(attack, instance.equip_rune_key_backup[3]);
        Assert.Contains("10.0(+7)", game.Texts);

        // The attack rune already sits in slot 3, so it is refused here and does not fill a second
        // slot.
        game.Carry(game.RuneTile(attack), "@slot-rune-0");
        game.AssertSays(Message.RuneAlreadyEquipped);

        // Dropping an equipped rune on another slot takes it off and does not swap the two. Slot 3
        // is then the first empty one, and three runes keep their mark.
        game.Carry("@equipped-rune-3", "@slot-rune-1");
        Assert.Equal(3, instance.get_empty_rune_slot());
        Assert.Equal(3, game.Texts.Count(text => text == "장착중"));
    }

    [Fact]
    public void The_deck_keeps_the_equipped_row_warns_when_short_and_takes_a_row_back_on_equipping()
    {
        using var game = TestGame.InCollection();
        game.TapAndSettle("@OpenDeck");
        game.Tap("@deck-Weapon-14");
        game.AssertSays(Message.EmptyDeckSlot);
        // Row 0 is equipped and has to stay, while row 1 may leave. That makes the deck one row
        // short, which lights the warning.
        foreach (int row in (int[])[0, 1])
        {
            game.TapAndSettle($"@deck-Weapon-{row}");
            game.Tap("덱 제외");
            game.Back();
        }

        game.AssertSays(Message.EquippedCardStaysInDeck);
        Assert.Equal([0, 2, 3, 4, 5, 6, 7, 8, 9], instance.active_w_deck_index);
        Assert.True(game.Lobby.warning_point_deck.Active);

        game.Back();
        // Equipping weapon 1 puts its row back into the deck, so the deck is complete again and
        // the warning goes out.
        game.Carry(game.Card("W1/1"), "@slot-Weapon");
        Assert.True(instance.is_correct_deck());
        Assert.False(game.Lobby.warning_point_deck.Active);
    }

    [Fact]
    public void A_worn_skin_dresses_the_figure_and_all_equipment_is_there_after_a_relaunch()
    {
        using var game = TestGame.InCollection(data => data.GiveSkin(6).GiveRune(RuneType.HP, 1, equip: true), CollectionTab.Skin);
        game.TapAndSettle("@Skin");
        game.Tap("장착");
        Assert.False(game.Lobby.figure_aura[0].Active);
        game.Back();
        Assert.True(game.Lobby.figure_aura[0].Active);

        // Nothing is equipped again after the relaunch, so whatever shows then must have been
        // stored before it.
        game.Relaunch();
        game.EnterLobby();
        game.OpenMenu(MainMenu.Imagin);
        Assert.Same(DataBase.instance.DB_SKIN_DATAS[6].ingame_parts[0], game.Lobby.imagin_figure[0].Picture);
        Assert.True(game.CanTap("@equipped-rune-0") && game.CanTap("@equipped-Weapon"));
    }
}
