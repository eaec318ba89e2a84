/*
 * Keeps the bot's collection in order by tapping through the menus as a player would.
 * TendCollection opens boxes first, then alternates between wearing the best pieces and mixing
 * spares until no mix is possible or affordable. Wearing comes before mixing because the mixers
 * treat whatever is not equipped as material. Choices are read from the inventory, while changes
 * go through taps, so each step must leave the panels ready for the next.
 */
namespace Quillmere.Driver;

// Opening boxes, wearing the best of what is owned, and mixing the rest.
sealed partial class LobbyBot
{
    /// <summary>A mix may cost at most one part in so many of the money.</summary>
    const int Thrift = 8;

    static Inventory Owned => Inventory.instance;

    void TendCollection()
    {
        OpenBoxes();
        do
        {
            WearRunes();
            Wear(Inventory.CardType.Weapon);
            Wear(Inventory.CardType.Blessing);
        }
        while (MixRunes() || MixCards());
    }

    void OpenTab(int tab)
    {
        if (!Ui.imagin_disp.Active)
            game.OpenMenu(MainMenu.Imagin);
        game.OpenTab(tab);
    }

    void OpenBoxes()
    {
        // The search is repeated on each pass, since opening a box changes the counts. The item
        // panel can stay open between boxes of one stack: with 3 boxes, the tile is tapped once
        // and the use button three times.
        while (Owned.item_inventory.Find(CanOpen) is { } stack)
        {
            int before = stack.own_count;
            if (!Ui.item_focus_disp.Active)
            {
                OpenTab(CollectionTab.Item);
                game.TapAndSettle(game.ItemTile(stack.index));
            }

            game.TapAndSettle("@UseItem");
            game.Until(() => stack.own_count < before);
            ClosePanels();
            // The panel shows a single stack, so it is left only when the next box belongs to
            // another stack or none remains.
            if (Ui.item_focus_disp.Active && Owned.item_inventory.Find(CanOpen) != stack)
                Leave();
        }

        // A dark box also needs a key in hand; without this test the loop would keep choosing a
        // box it cannot open.
        static bool CanOpen(Inventory.Item stack) =>
            Data.DB_ITEM_DATAS[stack.index].available_item && (stack.index != ItemIndex.DarkBox || CountOf(ItemIndex.DarkBoxKey) > 0);
    }

    /// <summary>
    /// Ranks the runes, then changes only those that differ from what is worn. A speed rune of
    /// grade 4 ranks level with another type of grade 3, and the lower KEY wins the tie, so equal
    /// runes are not swapped back and forth.
    /// </summary>
    void WearRunes()
    {
        // Speed adds the least, so such a rune counts as a grade lower.
        var best = Owned.rune_inventory
            .OrderByDescending(rune => rune.grade - (rune.type == Inventory.RuneType.SPEED ? 1 : 0))
            .ThenBy(rune => rune.KEY)
            .Take(Inventory.RuneSlots)
            .ToList();
        // Runes to take off come before those to put on, so that slots are free in time. The list
        // is fixed before the first tap, because the taps change what is_equip answers; the same
        // button serves both directions.
        Inventory.Rune[] changes = [.. Owned.rune_inventory.Where(Owned.is_equip).Except(best), .. best.Where(rune => !Owned.is_equip(rune))];
        foreach (var rune in changes)
        {
            OpenTab(CollectionTab.Rune);
            game.TapAndSettle(game.RuneTile(rune.KEY));
            game.TapAndSettle("@EquipRune");
            Leave();
        }
    }

    void Wear(Inventory.CardType type)
    {
        // Only a strictly higher level replaces the worn card, so a tie causes no taps. MaxBy
        // gives null when no card of the type is worth wearing.
        var best = Owned.card_inventory.Where(card => card.type == type && IsWorthWearing(card)).MaxBy(card => card.level);
        if (best is null || best.level <= Owned.equipped_card(type).level)
            return;
        OpenTab(CollectionTab.Card);
        game.TapAndSettle(game.CardTile(type, best.index, best.level));
        game.TapAndSettle(Ui.ifocus_equip_btn);
        Leave();
    }

    static bool IsWorthWearing(Inventory.Card card) =>
        card.type == Inventory.CardType.Weapon ? CardSense.CanStartAlone(card.index) : card.index != BlessingCode.Abyss;

    bool MixRunes() => Mix(
        CollectionTab.Rune,
        Owned.rune_inventory.Where(rune => !Owned.is_equip(rune)).ToLookup(rune => rune.grade),
        grade => Data.PRICE_MONEY.RUNE_MIX[grade - 1],
        rune => game.RuneTile(rune.KEY));

    bool MixCards() => Mix(
        CollectionTab.Card,
        Owned.card_inventory.Where(card => !Owned.is_equip(card)).ToLookup(card => card.level),
        level => Data.PRICE_MONEY.CARD_MIX[level],
        card => game.CardTile(card.type, card.index, card.level));

    /// <summary>Mixes three spare pieces of one grade; false if there are none, or if it is too dear.</summary>
    bool Mix<T>(int tab, ILookup<int, T> spares, Func<int, BigInteger> price, Func<T, Node> tile)
    {
        // Takes the first group that qualifies, in the order grades first appear in the inventory,
        // not the cheapest. Top-grade pieces are excluded, and the price times Thrift must fit the
        // money: a mix costing 100 needs at least 800.
        var materials = spares.FirstOrDefault(grade =>
            grade.Key < Inventory.TopGrade && grade.Count() >= MainUI.MixSlots && price(grade.Key) * Thrift <= Data.USER_MONEY);
        if (materials is null)
            return false;
        OpenTab(tab);
        game.TapAndSettle("@Mix");
        // The lookup was filled before any menu opened, so the pieces picked here do not shift as
        // the taps change the game.
        foreach (var piece in materials.Take(MainUI.MixSlots))
            game.TapAndSettle(tile(piece));
        game.RollMix();
        ClosePanels();
        game.TapWhenReady("@mixing/close");
        return true;
    }

    /// <summary>Closes a piece's panel with the back key.</summary>
    void Leave()
    {
        game.Back();
        game.Wait(0.5);
    }
}
