/*
 * Saves and restores the card list, the two equipped cards, the owned-card flags and the deck
 * states. A stored card list decides whether loading restores a collection or gives the starter
 * kit. The list is read first, since an equipped card only counts if the check has accepted the
 * same card from it.
 */
using static Quillmere.Game.Inventory;

namespace Quillmere.Game;

public sealed partial class DataBase
{
    void save_cards(Inventory inventory)
    {
        USER_EQUIP_W = inventory.equipped_card(CardType.Weapon);
        USER_EQUIP_B = inventory.equipped_card(CardType.Blessing);
        save_equipped_card("USER_EQUIP_W", USER_EQUIP_W);
        save_equipped_card("USER_EQUIP_B", USER_EQUIP_B);

        foreach (var (i, card) in inventory.card_inventory.Index())
            stored_cards.WriteEntry(i, (int)card.type, card.index, card.level);

        stored_cards.WriteEnd(inventory.card_inventory.Count);

        Stored.SetFlags("OWN_WEAPON_CARD", OWN_WEAPON_CARD);
        Stored.SetFlags("OWN_BLESSING_CARD", OWN_BLESSING_CARD);
        save_deck("DECK_W_STATE", inventory.deck_card_w);
        save_deck("DECK_B_STATE", inventory.deck_card_b);
    }

    void load_cards(Inventory inventory, CollectionCheck check)
    {
        if (stored_cards.Exists)
        {
            stored_cards.Read(USER_INVEN_CARD, fields => new Card(inventory.decode_card_type(fields[0]), fields[1], fields[2]), check.Accept);
            USER_EQUIP_W = load_equipped_card("USER_EQUIP_W", CardType.Weapon, check);
            USER_EQUIP_B = load_equipped_card("USER_EQUIP_B", CardType.Blessing, check);
        }
        else
        {
            // The equipped cards are not read in this case, but the owned flags and deck states
            // below are read either way.
            give_starter_kit();
        }

        Stored.ReadFlags("OWN_WEAPON_CARD", OWN_WEAPON_CARD);
        Stored.ReadFlags("OWN_BLESSING_CARD", OWN_BLESSING_CARD);
        load_deck("DECK_W_STATE", inventory.deck_card_w);
        load_deck("DECK_B_STATE", inventory.deck_card_b);
    }

    static void save_equipped_card(string key, Card card)
    {
        Stored.SetWord(key, !card.is_none);
        if (card.is_none)
            return;

        Stored.SetInt(key + "_TYPE", (int)card.type);
        Stored.SetInt(key + "_INDEX", card.index);
        Stored.SetInt(key + "_LEVEL", card.level);
    }

    static Card load_equipped_card(string key, CardType type, CollectionCheck check)
    {
        // A false word means an empty slot, so index and level entries left from an earlier card
        // are not read.
        if (!Stored.Word(key))
            return Card.none(type);

        var card = new Card(type, Stored.Field(key + "_INDEX"), Stored.Field(key + "_LEVEL"));
        // Owns compares type, index and level together. If the slot names weapon 3 at level 2 and
        // the list held it only at level 1, the slot is refused and becomes empty. The type comes
        // from the caller, not from the stored _TYPE entry.
        return check.Owns(card) ? card : Stored.Refuse(key, Card.none(type), key + "_TYPE", key + "_INDEX", key + "_LEVEL");
    }

    static void save_deck(string key, DeckCard[] deck)
    {
        // Keyed by the entry's own index, not its place in the array, so the order of the deck
        // does not matter.
        foreach (var entry in deck)
            Stored.SetInt(key + entry.index, Inventory.instance.incode_deck_card_state(entry.state));
    }

    static void load_deck(string key, DeckCard[] deck)
    {
        // An entry without a stored key keeps its current state instead of taking the one decoded
        // from 0.
        foreach (var entry in deck.Where(entry => Prefs.HasKey(key + entry.index)))
            entry.state = Inventory.instance.decode_deck_card_state(Stored.Int(key + entry.index, 0));
    }
}
