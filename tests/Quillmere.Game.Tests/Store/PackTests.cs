/*
 * Plays the store's pack tab in a simulated game and compares the lobby's screen with the state in
 * DataBase and Inventory. Both are reached through static instance members, so a TestGame has to
 * exist before Rolled or Price is read. Control runs from a purchase to the cut along the seam,
 * and only then to the result cards and their buttons. Where a test needs certain cards, BuyUntil
 * repeats the whole round and returns with the suitable pack still uncut.
 */
namespace Quillmere.Game.Tests;

public class PackTests
{
    /// <summary>
    /// Looked up again at each use, so a condition handed to BuyUntil sees the roll of the latest
    /// purchase.
    /// </summary>
    static List<Inventory.Card> Rolled => Inventory.instance.gacha_result_cards;

    /// <summary>
    /// Gives an amount without its currency: Weapons, Blessings and Any are paid from USER_IMGN
    /// here, Memory from USER_CRYSTAL.
    /// </summary>
    static int Price(int pack, int count) => DataBase.instance.DB_CARD_PACK[pack].one_pack_price * count;

    [Fact]
    public void A_ten_pack_and_then_a_single_one_are_paid_rolled_and_dealt_into_their_own_slots()
    {
        // The balance is exactly the sum of both purchases, so a wrong charge shows up as a wrong
        // remainder after the first or as something other than 0 after the second.
        using var game = TestGame.InStore(StoreTab.Packs, data => data.USER_IMGN = Price(PackCode.Weapons, 10) + Price(PackCode.Blessings, 1));
        var owned = Inventory.instance.card_inventory;
        var slots = game.Lobby.result_card_script.result_cards;
        int before = owned.Count;
        game.BuyPacks(PackCode.Weapons, 10);
        Assert.Equal((Price(PackCode.Blessings, 1), 10), (DataBase.instance.USER_IMGN, Rolled.Count(card => card.type == Inventory.CardType.Weapon)));
        // The flags run parallel to the rolled cards. With three duplicates among ten, the
        // inventory must grow by seven.
        Assert.Equal(Inventory.instance.gacha_result_dup.Count(dup => !dup), owned.Count - before);
        // A duplicate has one match as well: the copy already owned, with no second entry beside
        // it.
        Assert.All(Rolled, card => Assert.Single(owned, card.matches));

        game.CutPack();
        // Only new cards can be tapped. The appended false stands for the slot of a single pack,
        // which comes after the ten and must stay dead here.
        Assert.Equal(Inventory.instance.gacha_result_dup.Select(dup => !dup).Append(false), slots.Select(slot => game.CanTap(slot.result_card_sensors)));
        // What is left pays for one blessing pack, so asking for the same ten again must open no
        // confirmation.
        game.TapAndSettle("@packs-again");
        Assert.False(game.Lobby.gacha_comfirm_disp_re.Active);

        game.TapAndSettle("@packs-done");
        game.BuyPacks(PackCode.Blessings, 1);
        Assert.True(game.Shows("@finger"));
        game.CutPack();
        Assert.Equal((0, Inventory.CardType.Blessing), (DataBase.instance.USER_IMGN, Assert.Single(Rolled).type));
        Assert.Same(slots[ResultCard.SingleSlot], Assert.Single(slots, slot => slot.result_card_objs.Active));
    }

    [Fact]
    public void The_same_again_is_paid_in_the_packs_own_currency_and_a_first_copy_is_new_once()
    {
        using var game = TestGame.InStore(StoreTab.Packs);
        var data = DataBase.instance;
        // Starts from the cards the decks already know. The type belongs to the key because
        // weapons and blessings are kept in separate decks, each with its own indices.
        HashSet<(Inventory.CardType, int)> seen = [.. Inventory.instance.deck_card_w.Concat(Inventory.instance.deck_card_b)
            .Where(entry => entry.state != Inventory.DeckCardState.Empty).Select(entry => (entry.type, entry.index))];
        // A pack that BuyUntil rejects held only cards already in the set, so the set is still
        // complete when the suitable pack arrives.
        BuyUntil(game, () => Rolled.Exists(card => !seen.Contains((card.type, card.index))));
        game.CutPack();
        // Add returns true only for the first copy, so a card rolled at places 2 and 7 gives true
        // and then false, in the order of the slots.
        bool[] firsts = [.. Rolled.Select(card => seen.Add((card.type, card.index)))];
        Assert.Equal(firsts, game.Lobby.result_card_script.result_cards.SkipLast(1).Select(slot => slot.result_card_new_effect.Active));
        Assert.Equal(seen.Count, Inventory.instance.active_w_deck_index.Count + Inventory.instance.active_b_deck_index.Count);

        // Exactly one more round is affordable, so the repeat brings the balance to 0 and whatever
        // is there afterwards is the refund for duplicates.
        data.USER_CRYSTAL = Price(PackCode.Memory, 10);
        game.TapAndSettle("@packs-again");
        game.TapAndSettle("@RepeatPacks");
        // Levels count from 1 and the table from 0: a duplicate of level 3 is refunded by entry 2.
        int refund = Rolled.Where((_, place) => Inventory.instance.gacha_result_dup[place]).Sum(card => GameMgr.instance.grade_dup_crystal_card[card.level - 1]);
        Assert.Equal(refund, data.USER_CRYSTAL);
        Assert.True(game.Lobby.gacha_effect_disp.Active);
    }

    /// <summary>
    /// With a best grade of 5, a cut to 0.9 sounds three times and one to 0.3 only twice. With a
    /// best grade of 3, even 0.9 sounds once.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 5, 2)]
    [InlineData(0.9f, 5, 3)]
    [InlineData(0.9f, 3, 1)]
    public void The_cut_never_goes_back_and_tells_each_good_grade_once(float reach, int bestGrade, int told)
    {
        using var game = TestGame.InStore(StoreTab.Packs);
        BuyUntil(game, () => Rolled.Max(card => card.level) == bestGrade);
        // BuyUntil cuts the packs it rejects, and their sounds must not be counted.
        game.Audio.Forget();
        game.Drag(game.Seam(0), game.Seam(reach));
        // Dragging back over the same stretch must neither lower the slider nor sound a grade
        // again.
        game.Drag(game.Seam(reach), game.Seam(0));
        game.Back();

        Assert.Equal(told, game.Audio.Played.Count(clip => clip == "effects/Needle"));
        Assert.Equal(reach, game.Lobby.card_pack_ctrl.cut_slider.Value, 0.01);
        Assert.False(game.Lobby.exit_disp.Active);
    }

    [Fact]
    public void The_finger_points_along_the_seam_until_the_cards_show()
    {
        using var game = TestGame.InStore(StoreTab.Packs, data => data.USER_IMGN = Price(PackCode.Any, 2));
        // The second round shows that the finger, hidden at the end of the first, comes back for a
        // new pack.
        for (int pack = 0; pack < 2; pack++)
        {
            game.BuyPacks(PackCode.Any, 1);
            game.Press(game.Seam(0));
            // The press is still held halfway along the seam, so the finger has to stay through an
            // unfinished cut.
            game.MoveTo(game.Seam(0.5f));
            game.Wait(0.5);
            Assert.True(game.Shows("@finger"));

            game.MoveTo(game.Seam(1));
            game.Release();
            game.Until("@packs-done");
            Assert.False(game.Lobby.card_pack_ctrl.pointing_finger.Active);
            game.TapAndSettle("@packs-done");
        }
    }

    [Fact]
    public void Halos_follow_their_cards_keep_off_an_open_card_and_leave_with_the_lobby()
    {
        using var game = TestGame.InStore(StoreTab.Packs);
        // Needs a card of level 3 or more, which gets a halo, and a new card, since a duplicate
        // cannot be tapped open.
        BuyUntil(game, () => Rolled.Exists(card => card.level >= 3) && Inventory.instance.gacha_result_dup.Contains(false));
        game.Drag(game.Seam(0), game.Seam(1));

        // The other cards are still being dealt while this one is open.
        game.TapWhenReady($"@result-{Inventory.instance.gacha_result_dup.IndexOf(false)}");
        game.Wait(4);
        Assert.Empty(Halos());

        // Back closes the open card. The resize then moves the cards, so halos left at their old
        // positions would fail the distance check.
        game.Back();
        game.Resize(720, 960);
        game.Wait(1);
        var good = game.Lobby.result_card_script.result_cards.Zip(Rolled).Where(dealt => dealt.Second.level >= 3).Select(dealt => dealt.First.result_card_objs).ToList();
        Assert.Equal(good.Count, Halos().Count());
        Assert.All(good, card => Assert.Contains(Halos(), halo => Vector2.Distance(halo.WorldPosition, card.WorldPosition) < 0.01f));

        GameMgr.instance.load_scene_cut("Title");
        game.Until(() => GameMgr.instance.this_scene == SceneTag.Title);
        // The halos hang under UIParticleMgr's node and not under the lobby's cards, so leaving
        // the scene has to clear them separately.
        Assert.Empty(Halos());

        static IEnumerable<Node> Halos() => UIParticleMgr.instance.Node.Children.Where(particle => particle is { Active: true, Layer: Layers.Halos });
    }

    [Fact]
    public void A_purse_leads_from_the_results_back_into_the_store_and_its_music()
    {
        using var game = TestGame.InStore(StoreTab.Packs, data => data.USER_IMGN = Price(PackCode.Any, 1));
        game.BuyPacks(PackCode.Any, 1);
        game.CutPack();
        // Drops the music heard so far, so that music/Main can only come from the tap on the
        // purse.
        game.Audio.Forget();
        game.TapAndSettle($"@purse-{LobbyExtra.ImgnRow}");

        Assert.True(game.CanTap("@CurrencyProduct-0"));
        Assert.Contains("music/Main", game.Audio.Played);
    }

    /// <summary>Buys ten-packs until one rolls what a test needs, whatever the seed, and leaves that one uncut.</summary>
    static void BuyUntil(TestGame game, Func<bool> suits)
    {
        // The limit turns a condition that no pack meets into a failed test instead of an endless
        // loop.
        for (int attempt = 0; attempt < 200; attempt++)
        {
            // Set afresh in each round, which also overwrites refunds from the round before.
            DataBase.instance.USER_CRYSTAL = Price(PackCode.Memory, 10);
            game.BuyPacks(PackCode.Memory, 10);
            if (suits())
                return;

            game.CutPack();
            game.TapAndSettle("@packs-done");
        }

        Assert.Fail("No pack held such cards.");
    }
}
