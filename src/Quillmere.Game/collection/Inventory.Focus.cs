namespace Quillmere.Game;

// What the player last touched on the collection screen. Tiles end with each rebuild of their grid; keys and values do not.
public sealed partial class Inventory
{
    /// <summary>"Weapon" or "Blessing".</summary>
    public string now_focus_card_type = "";
    public int now_focus_card_index = None;
    public int now_focus_card_level = None;
    public int now_focus_card_slot = None;
    public int focus_deck_card_sindex = None;

    public int focus_rune_key_backup = None;
    public int focus_skin_key_backup = None;
    public int focus_item_key_backup = None;

    public InvenRune? now_focus_ir;
    public SkinID? now_focus_skin;
    public ItemID? now_focus_item;
    public SkinID? now_equip_skin;
    public readonly InvenRune?[] now_equip_ir = new InvenRune?[RuneSlots];

    // Anchors of the screen that are placed again after the grids are rebuilt. Each enters itself here.
    public UIstartPositioning? mix_go_btn_script;
    public UIstartPositioning? miracle_stone_pos_script;
    public readonly UIstartPositioning?[] skin_aura = new UIstartPositioning?[1];

    public bool is_equip(InvenCard target)
    {
        int slot = target.get_card_type() == "Weapon" ? equip_w_slot_index : equip_b_slot_index;
        return slot != None && target.slot == slot && is_equip(card_shown_by(target));
    }

    public bool is_same_card(InvenCard a, InvenCard b) => card_shown_by(a).matches(card_shown_by(b));

    Card card_shown_by(InvenCard tile) => new(card_type_convert(tile.get_card_type()), tile.card_index, tile.card_level);
}
