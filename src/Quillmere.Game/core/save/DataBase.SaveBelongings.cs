/*
 * Saves and restores the sort order, cards, runes, skins and items. Saving reads the live
 * Inventory, while loading mostly fills this class's own USER_INVEN and USER_EQUIP members and
 * calls hand_over_belongings last. One CollectionCheck goes through the whole load and remembers
 * what it accepted, so each list has to be read before the equipped pieces that refer to it.
 */
using static Quillmere.Game.Inventory;

namespace Quillmere.Game;

public sealed partial class DataBase
{
    /// <summary>
    /// The column names, the values given to WriteEntry and the fields[] positions used in Read
    /// share one order and must change together. Each column also needs its row in Bounds, such as
    /// USER_INVEN_CARD_TYPE.
    /// </summary>
    readonly StoredList stored_cards = new("USER_INVEN_CARD", "TYPE", "INDEX", "LEVEL");
    readonly StoredList stored_runes = new("USER_INVEN_RUNE", "TYPE", "GRADE", "KEY");
    readonly StoredList stored_skins = new("USER_INVEN_SKIN", "INDEX", "KEY");
    readonly StoredList stored_items = new("USER_INVEN_ITEM", "INDEX", "OC", "KEY");

    void save_belongings()
    {
        var inventory = Inventory.instance;
        Stored.SetInt("SORT_MODE", (int)inventory.sort_mode);
        Stored.SetFlag("SORT_DIR", inventory.sort_dir == SortDir.Asc);
        Stored.Mark("SORT_OPTION_DATA");

        save_cards(inventory);
        save_runes(inventory);

        Stored.SetInt("ESK_BACKUP", inventory.equip_skin_key_backup);
        foreach (var (i, skin) in inventory.skin_inventory.Index())
            stored_skins.WriteEntry(i, skin.index, skin.KEY);

        stored_skins.WriteEnd(inventory.skin_inventory.Count);

        foreach (var (i, item) in inventory.item_inventory.Index())
            stored_items.WriteEntry(i, item.index, item.own_count, item.KEY);

        stored_items.WriteEnd(inventory.item_inventory.Count);
    }

    void load_belongings()
    {
        var inventory = Inventory.instance;
        // Without this mark the inventory keeps the sort order it already has, instead of being
        // set to codes 0 and 0.
        if (Prefs.HasKey("SORT_OPTION_DATA"))
            inventory.set_sort_codes(Stored.Int("SORT_MODE", 0), Stored.Int("SORT_DIR", 0));

        var check = new CollectionCheck();
        load_cards(inventory, check);
        if (stored_runes.Exists)
            load_runes(check);

        if (stored_skins.Exists)
        {
            stored_skins.Read(USER_INVEN_SKIN, fields => new Skin(fields[0], fields[1]), check.Accept);
            int worn = Stored.Int("ESK_BACKUP", None);
            // Runs after the skins are read, because CanWear looks among the accepted ones. None
            // passes as wearing nothing; a key that no accepted skin has is refused and becomes
            // None.
            inventory.equip_skin_key_backup = check.CanWear(worn) ? worn : Stored.Refuse("ESK_BACKUP", None);
        }

        if (stored_items.Exists)
            stored_items.Read(USER_INVEN_ITEM, fields => new Item(fields[0], fields[1], fields[2]), check.Accept);

        hand_over_belongings();
    }

    // What a save writes of a filled slot beside its key.
    static string[] equipped_rune_keys(int slot) =>
        ["USER_EQUIP_RUNE" + slot, "USER_EQUIP_RUNE_TYPE" + slot, "USER_EQUIP_RUNE_GRADE" + slot, "USER_EQUIP_RUNE_KEY" + slot];

    void save_runes(Inventory inventory)
    {
        for (int slot = 0; slot < RuneSlots; slot++)
        {
            // Saving also refreshes this class's copy of the slot, so USER_EQUIP_RUNE matches the
            // inventory afterwards.
            var rune = USER_EQUIP_RUNE[slot] = inventory.equipped_rune(slot);
            Stored.SetInt("ERK_BACKUP" + slot, rune.KEY);
            Stored.SetWord("USER_EQUIP_RUNE" + slot, !rune.is_none);
            // An empty slot leaves its type, grade and key entries untouched. Loading stops at the
            // false word written above, so it does not look at them.
            if (rune.is_none)
                continue;

            Stored.SetInt("USER_EQUIP_RUNE_TYPE" + slot, inventory.incode_rune_type(rune.type));
            Stored.SetInt("USER_EQUIP_RUNE_GRADE" + slot, rune.grade);
            Stored.SetInt("USER_EQUIP_RUNE_KEY" + slot, rune.KEY);
        }

        foreach (var (i, rune) in inventory.rune_inventory.Index())
            stored_runes.WriteEntry(i, inventory.incode_rune_type(rune.type), rune.grade, rune.KEY);

        stored_runes.WriteEnd(inventory.rune_inventory.Count);
    }

    void load_runes(CollectionCheck check)
    {
        stored_runes.Read(USER_INVEN_RUNE, fields => new Rune(fields[0], fields[1], fields[2]), check.Accept);
        for (int slot = 0; slot < RuneSlots; slot++)
        {
            if (!Stored.Word("USER_EQUIP_RUNE" + slot))
                continue;

            int key = Stored.Field("ERK_BACKUP" + slot);
            // The rune comes from the accepted list by its key, not from the slot's own type and
            // grade. EquipRune takes it out of the check, so if slots 0 and 1 both name key 7,
            // slot 0 gets the rune and slot 1 is refused and left empty.
            USER_EQUIP_RUNE[slot] = check.EquipRune(key) ?? Stored.Refuse("ERK_BACKUP" + slot, Rune.none(), equipped_rune_keys(slot));
        }
    }
}
