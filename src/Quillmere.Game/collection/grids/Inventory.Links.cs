namespace Quillmere.Game;

// Finding a piece's tile, and pointing the focus and the equipment at the tiles of a rebuilt grid.
public sealed partial class Inventory
{
    public InvenRune? get_inven_ir(int key) => key == None ? null : now_rune_inven_gen.Find(tile => tile.KEY == key);

    public SkinID? get_inven_skin(int key) => now_skin_inven_gen.Find(tile => tile.KEY == key);

    public ItemID? get_inven_item(int key) => now_item_inven_gen.Find(tile => tile.KEY == key);

    /// <summary>The grid's tile of the card that a view shows.</summary>
    public InvenCard? get_inven_ic(InvenCard target_ic) => now_card_inven_gen.Find(tile => is_same_card(tile, target_ic));

    public InvenCard? get_inven_ic(string card_type, int card_index, int card_level) =>
        now_card_inven_gen.Find(tile => card_shown_by(tile).matches(card_type_convert(card_type), card_index, card_level));

    public int equip_slot_index(CardType type) => type == CardType.Weapon ? equip_w_slot_index : equip_b_slot_index;

    public void focus_card_info_set(InvenCard target) => focus_card_info_set(card_shown_by(target));

    public void focus_card_info_set(Card target)
    {
        now_focus_card_type = target.type.ToString();
        now_focus_card_index = target.index;
        now_focus_card_level = target.level;
        if (get_card_slot(target) is not None and var slot)
            now_focus_card_slot = slot;
    }

    public void focus_rune(int key)
    {
        focus_rune_key_backup = key;
        now_focus_ir = get_inven_ir(key);
    }

    /// <summary>Builds the rune grid of a fresh lobby, which links the equipped runes to their tiles.</summary>
    public void ser_backup_import() => regen_inventory("Rune");

    public void rk_backup_import()
    {
        now_focus_ir = get_inven_ir(focus_rune_key_backup);
        for (int slot = 0; slot < RuneSlots; slot++)
            now_equip_ir[slot] = get_inven_ir(equip_rune_key_backup[slot]);
    }

    public void sk_backup_import()
    {
        now_focus_skin = get_inven_skin(focus_skin_key_backup);
        now_equip_skin = get_inven_skin(equip_skin_key_backup);
    }

    public void ik_backup_import() => now_focus_item = get_inven_item(focus_item_key_backup);
}
