/*
 * Drives the collection screen with seeded random input and checks that pieces appear or vanish
 * only through a confirmed mix. `Hoard` stocks the game; the loop then settles an open
 * confirmation with `RollAndCheck` before `Move` makes one random gesture. Ordinary gestures must
 * leave the set of pieces alone, while a roll is measured against its materials, tickets and
 * counters. One seed feeds both the game and the dice.
 */
using static Quillmere.Game.Inventory;

namespace Quillmere.Game.Tests;

public class RandomHandsTests
{
    const int Moves = 500;

    /// <summary>
    /// Each read builds a new set, so a stored result stays a snapshot to compare with later reads.
    /// </summary>
    static HashSet<object> Pieces => [.. instance.card_inventory, .. instance.rune_inventory];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Among_random_mixes_equips_and_resizes_pieces_come_and_go_only_by_the_rules(int seed)
    {
        using var game = TestGame.InCollection(Hoard, options: new LaunchOptions { Seed = seed });
        var dice = new Random(seed);
        int rolls = 0;
        for (int move = 0; move < Moves; move++)
        {
            // Settled before the snapshot below, because a roll may change the pieces and a
            // gesture may not.
            if (game.Lobby.mix_confirm_disp.Active)
            {
                RollAndCheck(game);
                rolls++;
            }

            var before = Pieces;
            Move(game, dice);
            game.Wait(0.4);

            Assert.True(before.SetEquals(Pieces));
            // The equipment slots on screen must match the stored keys position by position, an
            // inactive slot standing for `None`.
            Assert.Equal(instance.equip_rune_key_backup, game.Lobby.rune_es_model.Select(model => model.Node.Active ? model.KEY : None));
            // No rune may sit in two slots; empty slots are left out since they share one key.
            Assert.Distinct(instance.equip_rune_key_backup.Where(key => key != None));
            Assert.Equal(instance.equip_w_value_index, instance.equipped_card(CardType.Weapon).index);
        }

        // Fewer than five rolls would mean the random input hardly tested mixing, so such a run
        // fails.
        Assert.InRange(rolls, 5, Moves);
    }

    static void Hoard(DataBase data)
    {
        data.USER_MONEY = 1_000_000_000;
        data.GiveItems(ItemIndex.ProtectTicket, 2);
        // Types and rows cycle at different lengths: pieces 0 to 29 cover 30 pairs of card type
        // and row, and 30 to 44 repeat the first 15. Sharing level 3 makes matching materials easy
        // to hit.
        for (int piece = 0; piece < 45; piece++)
            data.GiveRune((RuneType)(piece % RuneTypes), 3).GiveCard((CardType)(piece % 2), piece % 15, 3);
    }

    static void Move(TestGame game, Random dice)
    {
        var lobby = game.Lobby;
        var tappable = game.Tappable;
        Node[] pieces = [.. tappable.Where(node => node.TryGet<TileDrag>() is not null)];
        Node[] slots = [.. Sight.Nodes().Where(node => node.TryGet<DropSlot>() is not null)];
        int roll = dice.Next(100);
        // No piece can be tapped, so the gesture goes to the panel: half the rolls try its equip
        // button first, and Back follows in either case.
        if (pieces.Length == 0)
        {
            // A panel is open.
            if (roll < 50 && tappable.FirstOrDefault(node => node.Name is "CardFocus" or "EquipRune") is { } equip)
                game.Tap(equip);

            game.Back();
            return;
        }

        var piece = pieces[dice.Next(pieces.Length)];
        // Guards let a roll fall to a later case. A 30 starts mixing when it is off; while mixing
        // it asks for the mix if the button is active, and otherwise taps a piece. Rolls 75 to 94
        // drag to a slot, 95 to 99 to no slot.
        switch (roll)
        {
            case < 5: game.Resize(dice.Next(432, 720), 960); break;
            case < 9: game.OpenTab(dice.Next(2)); break;
            case < 15: game.Wheel(piece, dice.Next(-4, 2)); break;
            case < 45 when !lobby.is_mixing: game.Tap("@Mix"); break;
            case < 60 when lobby.mix_go_btn.Active: game.Tap("@AskToMix"); break;
            case < 75: game.Tap(piece); break;
            default: game.Carry(piece, roll < 95 ? Sight.Middle(slots[dice.Next(slots.Length)]) : Shelf.Nowhere); break;
        }
    }

    static void RollAndCheck(TestGame game)
    {
        var lobby = game.Lobby;
        // Resolved to inventory objects before confirming, because the roll may empty these views.
        object[] materials = lobby.is_mixing_cards
            ? [.. lobby.imagin_mix_card_w.Concat(lobby.imagin_mix_card_b).Where(view => view.Node.Active)
                .Select(view => instance.get_card(view.card_type, view.card_index, view.card_level)!)]
            : [.. lobby.imagin_mix_rune.Select(view => instance.get_rune(view.KEY)!)];
        var before = Pieces;
        var (failures, tickets, crystals) = (DataBase.instance.ALL_MIX_FAIL_COUNT, instance.get_item_oc("Protect Ticket"), DataBase.instance.USER_CRYSTAL);

        game.TapAndSettle("@mix-yes");

        bool failed = DataBase.instance.ALL_MIX_FAIL_COUNT > failures;
        bool wasDuplicate = DataBase.instance.USER_CRYSTAL > crystals;
        Assert.Equal(3, materials.Distinct().Count());
        Assert.Empty(before.Except(Pieces).Except(materials));
        // Success spends all three, a failure with a ticket none, and a failure without one two.
        Assert.Equal(!failed ? 3 : tickets > 0 ? 0 : 2, before.Except(Pieces).Count());
        // A rise in crystals marks a success that adds no piece to the inventory.
        Assert.Equal(failed || wasDuplicate ? 0 : 1, Pieces.Except(before).Count());
    }
}
