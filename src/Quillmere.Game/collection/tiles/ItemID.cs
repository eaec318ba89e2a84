/*
 * Shows one inventory item on a tile and passes clicks on to the inventory. item_info_set comes
 * first: it copies the item's key, index, count and slot, draws the face and the count, and then
 * places the tile if asked to. The table row is looked up through the copied index, so
 * is_available needs that call too.
 */
namespace Quillmere.Game;

/// <summary>A stack of items.</summary>
public sealed class ItemID : Component
{
    const int LongestCount = 9999;

    public required PieceFace face;

    /// <summary>Whether it takes its place in the item grid.</summary>
    public bool positioning;

    public int KEY = Inventory.None;
    public int item_index = Inventory.None;
    public int gen_slot = Inventory.None;
    public int own_count = Inventory.None;

    DataBase.ItemData row => DataBase.instance.DB_ITEM_DATAS[item_index];

    public void item_info_set(Inventory.Item item, int gen_slot_)
    {
        (KEY, item_index, own_count, gen_slot) = (item.KEY, item.index, item.own_count, gen_slot_);
        face.show(row.sprite, row.grade);
        item_oc_labal_set();
        if (positioning)
            item_positioning();
    }

    public void item_oc_labal_set()
    {
        var value_own_count = face.grade_frame.Count;
        // A single item shows no number. A stack of 9999 is still written out, and 10000 becomes
        // "9999+".
        value_own_count.Node.Active = own_count > 1;
        value_own_count.Text = own_count > LongestCount ? $"{LongestCount}+" : $"{own_count}";
    }

    public bool is_available() => row.available_item;

    public void on_click_inven_item()
    {
        // The call takes no argument, so the clicked key has to be stored before it.
        Inventory.instance.focus_item_key_backup = KEY;
        Inventory.instance.ik_backup_import();
    }

    void item_positioning() => Inventory.instance.item_inven_set_option.place(Node, GameMgr.instance.main_ui.item_inven_base_tr, gen_slot);
}
