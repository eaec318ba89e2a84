namespace Quillmere.Game;

// The saved side of the collection.
public sealed partial class DataBase
{
    // The inventory works on these very lists, so every change to the collection is a change of the saved state.
    public readonly List<Inventory.Card> USER_INVEN_CARD = [];
    public readonly List<Inventory.Rune> USER_INVEN_RUNE = [];
    public readonly List<Inventory.Skin> USER_INVEN_SKIN = [];
    public readonly List<Inventory.Item> USER_INVEN_ITEM = [];

    /// <summary>By weapon code: whether a card of it was ever owned.</summary>
    public readonly bool[] OWN_WEAPON_CARD = new bool[Tables.CardCatalog.weapons.Length];

    /// <summary>By blessing code: whether a card of it was ever owned.</summary>
    public readonly bool[] OWN_BLESSING_CARD = new bool[Tables.CardCatalog.blessings.Length];

    // What was equipped at the last load or save. The inventory knows what is equipped now.
    public Inventory.Card USER_EQUIP_W = Inventory.Card.none(Inventory.CardType.Weapon);
    public Inventory.Card USER_EQUIP_B = Inventory.Card.none(Inventory.CardType.Blessing);
    public readonly Inventory.Rune[] USER_EQUIP_RUNE = [.. Enumerable.Range(0, Inventory.RuneSlots).Select(_ => Inventory.Rune.none())];

    /// <summary>What a new player owns: enough to fill both decks, and a weapon in hand.</summary>
    void give_starter_kit()
    {
        var inventory = Inventory.instance;
        give(Inventory.CardType.Weapon, starter_kit.weapons, OWN_WEAPON_CARD, inventory.deck_card_w);
        give(Inventory.CardType.Blessing, starter_kit.blessings, OWN_BLESSING_CARD, inventory.deck_card_b);
        USER_EQUIP_W = USER_INVEN_CARD[0];

        void give(Inventory.CardType type, int[] rows, bool[] owned, Inventory.DeckCard[] deck)
        {
            foreach (int row in rows)
            {
                USER_INVEN_CARD.Add(new Inventory.Card(type, row, 1));
                owned[row] = true;
                deck[row].state = Inventory.DeckCardState.Active;
            }
        }
    }

    /// <summary>Makes the inventory follow the lists and the equip records, after a load or a restore has replaced them.</summary>
    void hand_over_belongings()
    {
        var inventory = Inventory.instance;
        inventory.card_inventory = USER_INVEN_CARD;
        inventory.rune_inventory = USER_INVEN_RUNE;
        inventory.skin_inventory = USER_INVEN_SKIN;
        inventory.item_inventory = USER_INVEN_ITEM;

        inventory.set_equip_card(USER_EQUIP_W);
        inventory.set_equip_card(USER_EQUIP_B);
        for (int slot = 0; slot < Inventory.RuneSlots; slot++)
        {
            inventory.equip_rune_key_backup[slot] = USER_EQUIP_RUNE[slot].KEY;
            inventory.set_equip_rune(USER_EQUIP_RUNE[slot], slot);
        }

        inventory.deck_setting(is_stage_cmd: true);
        inventory.all_lists_changed();
    }
}
