/*
 * Plays mixes on the collection screen and checks what they cost, consume and produce. Tests start
 * from `Mixing`, which launches a game with money and whatever pieces the test arranges, then
 * enters mix mode; `AfterFailure` builds on it to hand over a game whose one roll has failed.
 * Input goes through `TestGame` gestures, and results are read back through `Shelf` and the static
 * `instance` of the inventory and of `DataBase`, so those reads are only meaningful while the
 * test's game is alive.
 */
using static Quillmere.Game.Inventory;

namespace Quillmere.Game.Tests;

public class MixTests
{
    const int Purse = 50_000_000;

    /// <summary>
    /// Listed in grid order, weapons first and rows rising, because `CardsMarkedInMix` reports in
    /// that order and is compared with this array directly. `AfterFailure` must give exactly these
    /// cards.
    /// </summary>
    static readonly string[] Materials = ["W1/4", "W2/4", "B3/4"];

    static DataBase Data => DataBase.instance;

    [Fact]
    public void Three_cards_and_the_price_become_one_of_the_next_level()
    {
        // With the stone the success chance is shown as 100%, so the outcome does not hang on the
        // seed.
        using var game = Mixing(data => data.OWN_MIRACLE_STONE = true);
        game.TapCards("W1/1", "W2/1");
        Assert.False(game.Shows("@AskToMix"));
        // The third card comes by drag rather than by tap, so both ways of filling a slot feed the
        // same mix.
        game.Carry(game.Card("W3/1"), "@mix-slot-2");
        Assert.Contains("조합 성공 확률 : 100% (현자의 돌)", game.Texts);

        // Taken before the roll so that set differences in both directions give the cards spent
        // and the card gained.
        string[] before = Shelf.Cards;
        game.RollMix();

        Assert.Equal(["W1/1", "W2/1", "W3/1"], before.Except(Shelf.Cards));
        // Only type and level are fixed: three weapons of level 1 give a weapon of level 2 whose
        // row is drawn, hence the pattern.
        Assert.Matches("^W.*/2$", Assert.Single(Shelf.Cards.Except(before)));
        Assert.Equal(Purse - 3000, Data.USER_MONEY);
        Assert.Equal(Data.GET_USER_MONEY(), game.Lobby.value_user_money.Text);
        Assert.True(game.Lobby.imagin_new_card.Active);
        Assert.Empty(Shelf.CardsMarkedInMix);
    }

    [Fact]
    public void Three_runes_of_a_type_become_one_of_that_type()
    {
        using var game = Mixing(data => data.GiveRune(RuneType.DEF, 2).GiveRune(RuneType.DEF, 2).GiveRune(RuneType.DEF, 2).OWN_MIRACLE_STONE = true, CollectionTab.Rune);
        // The three runes are alike in type and grade, so only KEY tells their tiles apart.
        // Tapping must leave the list unchanged, or the enumeration would throw.
        foreach (var rune in instance.rune_inventory)
            game.Tap(game.RuneTile(rune.KEY));

        game.RollMix();
        Assert.Equal(["DEF3"], Shelf.Runes);
        Assert.Equal(Purse - 25_000, Data.USER_MONEY);
    }

    [Fact]
    public void A_ticket_saves_all_three_materials_of_a_failed_mix()
    {
        // One of the two tickets pays for the failure, which leaves 1, and the slots stay full so
        // the mix can be asked for again at once.
        using var game = AfterFailure(tickets: 2);
        game.AssertSays(Message.CardMixProtected);
        Assert.Equal(1, instance.get_item_oc("Protect Ticket"));
        Assert.Equal(Materials, Shelf.CardsMarkedInMix);
        Assert.True(game.CanTap("@AskToMix"));
    }

    [Fact]
    public void A_failed_mix_loses_two_materials_and_the_next_one_takes_only_what_is_in_the_slots()
    {
        using var game = AfterFailure(tickets: 0);
        game.AssertSays(Message.CardMixFailed);
        // Which material is left depends on the roll, so the test finds it instead of naming it.
        string survivor = Assert.Single(Shelf.Cards.Intersect(Materials));
        Assert.Equal([survivor], Shelf.CardsMarkedInMix);

        // These sort to before the survivor, which therefore moves.
        Data.GiveCard(CardType.Weapon, 0, 4).GiveCard(CardType.Weapon, 0, 5).GiveCard(CardType.Blessing, 0, 4).GiveItems(ItemIndex.ProtectTicket, 30);
        // Lets a frame pass with the new cards in the inventory before their tiles are looked up.
        game.Frame();
        game.TapCards("W0/4", "B0/4");
        string[] before = Shelf.Cards;
        // An active new card marks success. Until then each failure uses up a ticket and keeps the
        // slots filled, so the 30 tickets let the same three materials be rolled repeatedly.
        while (!game.Lobby.imagin_new_card.Active)
            game.RollMix();

        // `strict` makes an extra lost card fail too, while order is ignored. A mix that
        // remembered grid positions instead of cards would take the wrong one here.
        Assert.Equivalent(new[] { survivor, "W0/4", "B0/4" }, before.Except(Shelf.Cards), strict: true);
    }

    /// <summary>
    /// Cards are tapped in turn and the last one is refused. In the second row W1/1 is already in
    /// the mix, so W1/4 fails on its level; in the fourth, three cards fill the slots before W4/1
    /// arrives.
    /// </summary>
    [Theory]
    [InlineData("W0/1", Message.EquippedCannotMix, "")]
    [InlineData("W1/1 W1/4", Message.CardMismatch, "W1/1")]
    [InlineData("W5/5", Message.CardAtTopGrade, "")]
    [InlineData("W1/1 W2/1 W3/1 W4/1", Message.MixSlotsFull, "W1/1 W2/1 W3/1")]
    public void A_card_that_does_not_fit_is_refused(string taps, Message refusal, string inMix)
    {
        using var game = Mixing(data => data.GiveCard(CardType.Weapon, 1, 4).GiveCard(CardType.Weapon, 5, 5));
        game.TapCards(taps.Split(' '));
        game.AssertSays(refusal);
        Assert.Equal(inMix, string.Join(' ', Shelf.CardsMarkedInMix));
    }

    /// <summary>
    /// 2999 is one short of the price of 3000. The `lastWeapons` row leaves just the three weapons
    /// of the mix itself.
    /// </summary>
    [Theory]
    [InlineData("@AskToMix", 2999, false, Message.NotEnoughMoney)]
    [InlineData("@AskToMix", Purse, true, Message.TooFewCardsToMix)]
    [InlineData("@sort-mode", Purse, false, Message.NoSortingWhileMixing)]
    [InlineData("@SortDirection", Purse, false, Message.NoSortingWhileMixing)]
    public void A_refused_button_leaves_a_full_mix_as_it_is(string button, int money, bool lastWeapons, Message refusal)
    {
        using var game = Mixing(data =>
        {
            data.USER_MONEY = money;
            // Rows 1 to 3 are spared because they are tapped into the mix below. The matches are
            // gathered into a collection before the call, so removal cannot disturb the filter.
            if (lastWeapons)
                instance.DESTROY_CARD([.. instance.card_inventory.Where(card => card.type == CardType.Weapon && card.index is < 1 or > 3)]);
        });
        game.TapCards("W1/1", "W2/1", "W3/1");
        string[] before = Shelf.Cards;

        game.Tap(button);
        game.AssertSays(refusal);
        Assert.False(game.Lobby.mix_confirm_disp.Active);
        Assert.Equal(before, Shelf.Cards);
    }

    [Fact]
    public void A_piece_is_still_known_to_be_in_the_mix_after_the_window_is_resized()
    {
        using var game = Mixing(data => data.GiveRune(RuneType.HP, 1));
        game.TapCards("W1/1");
        ResizeTo(game, 600);
        Assert.Equal(["W1/1"], Shelf.CardsMarkedInMix);
        // A second tap takes the card out, which works only if the rebuilt tile is still tied to
        // its place in the mix; the grade then falls back to `None`.
        game.TapCards("W1/1");
        Assert.Equal(None, game.Lobby.current_mix_grade("Card"));

        game.OpenTab(CollectionTab.Rune);
        game.TapAndSettle("@Mix");
        game.Tap("@Rune");
        ResizeTo(game, 500);
        Assert.True(game.Shows("조합중"));
        game.Tap("@Rune");
        Assert.Equal(None, game.Lobby.current_mix_grade("Rune"));
    }

    [Fact]
    public void The_equipped_card_is_out_of_reach_while_mixing_and_refused_all_the_same()
    {
        using var game = Mixing();
        // The second tap undoes the first, leaving mix mode on with no card in it.
        game.TapCards("W1/1", "W1/1");
        Assert.False(game.CanTap("@equipped-Weapon"));

        // Calls the handler directly, since a tap cannot reach the button. The refusal therefore
        // has to come from the handler and not only from the covered button.
        game.Lobby.press(LobbyButton.Card, (int)CardType.Weapon);
        game.AssertSays(Message.EquippedCannotMix);
        Assert.Empty(Shelf.CardsMarkedInMix);
    }

    /// <summary>
    /// Slots hold W1/1 and W2/1; B1/1 replaces the first, W3/1 is dropped where no slot is, and
    /// W2/1 returns to its own slot, so W2/1 and B1/1 remain. Carrying W2/1 to a different slot
    /// then removes it instead of moving it.
    /// </summary>
    [Fact]
    public void A_drop_replaces_a_material_and_dragging_one_off_its_slot_takes_it_out()
    {
        using var game = Mixing();
        game.TapCards("W1/1", "W2/1");
        game.Carry(game.Card("B1/1"), "@mix-slot-0");
        game.Carry(game.Card("W3/1"), Shelf.Nowhere);
        game.Carry("@mix-card-1", "@mix-slot-1");
        Assert.Equal(["W2/1", "B1/1"], Shelf.CardsMarkedInMix);

        game.Carry("@mix-card-1", "@mix-slot-2");
        Assert.Equal(["B1/1"], Shelf.CardsMarkedInMix);

        game.Back();
        Assert.Empty(Shelf.CardsMarkedInMix);
    }

    static void ResizeTo(TestGame game, int width)
    {
        game.Resize(width, 960);
        // Gives the grids time to be rebuilt before tiles are looked up again.
        game.Wait(0.6);
    }

    static TestGame Mixing(Action<DataBase>? arrange = null, int tab = CollectionTab.Card, int seed = 1)
    {
        var game = TestGame.InCollection(Arrange, tab, new LaunchOptions { Seed = seed });
        game.TapAndSettle("@Mix");
        return game;

        void Arrange(DataBase data)
        {
            // The purse is set before the caller's arrangement, so a test can override it, as the
            // one with 2999 does.
            data.USER_MONEY = Purse;
            arrange?.Invoke(data);
        }
    }

    /// <summary>The first seed's game in which a mix of the materials has failed; three in four do.</summary>
    static TestGame AfterFailure(int tickets)
    {
        // Each game rolls once, so a count of 1 means that this roll failed. Seeds 1 to 19 are
        // tried in order.
        for (int seed = 1; seed < 20; seed++)
        {
            var game = Mixing(
                data => data.GiveCard(CardType.Weapon, 1, 4).GiveCard(CardType.Weapon, 2, 4).GiveCard(CardType.Blessing, 3, 4).GiveItems(ItemIndex.ProtectTicket, tickets),
                seed: seed);
            game.TapCards(Materials);
            game.RollMix();
            if (Data.ALL_MIX_FAIL_COUNT == 1)
                return game;

            // A game whose mix succeeded is closed before the next launch; the one returned
            // belongs to the caller, who must dispose it.
            game.Dispose();
        }

        throw new InvalidOperationException("No mix failed.");
    }
}
