/*
 * Declares the inventory's tiles and the lookups on them. Refresh methods have empty bodies, so
 * the tile fields keep their initial values until written directly.
 */
namespace Quillmere.Game;

public sealed partial class Inventory
{
    public void regen_inventory(string target) { }
    public void regen_inventory_handler() { }
    /// <summary>
    /// Returns null for any key, so callers need a null check before using the item.
    /// </summary>
    public ItemID? get_inven_item(int key) => null;
}

public sealed partial class InvenCard : Component
{
    /// <summary>
    /// -1 cannot be a valid array index; check for it before indexing.
    /// </summary>
    public int slot = -1;
    public int card_index = -1;
    public int card_level = -1;

    public string get_card_type() => "Weapon";
    public void card_focus_info_set(int index_, int level_, int slot_) { }
}

public sealed partial class InvenRune : Component;

public sealed partial class SkinID : Component;

public sealed partial class ItemID : Component
{
    public int own_count = -1;

    public void item_oc_labal_set() { }
}

public sealed partial class RuneSlotModel : Component
{
    public void model_visual_set(Inventory.Rune target_rune) { }
}
