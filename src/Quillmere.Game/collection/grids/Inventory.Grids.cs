/*
 * Turns the player's cards, runes, skins and items into tiles. A generator destroys the old tiles,
 * measures the grid, sorts the list and adds one tile for each entry in order, so a slot is an
 * index into both the list and its tiles. Last, it finds again by key or by content what had
 * pointed at the old tiles, such as the focus, the equipment or the mixing marks. The measures
 * depend on the window's aspect, so a new shape needs every grid rebuilt through
 * regen_inventory_handler.
 */
namespace Quillmere.Game;

// The lobby's four grids. Each is rebuilt whole, from its sorted list, whenever anything in it changes.
public sealed partial class Inventory
{
    public readonly CardInvenSetOption card_inven_set_option = new();
    /// <summary>
    /// RuneGridDresser divides the scroll offset by this pitch to find the rows in view, so it must
    /// be measured before there are tiles to dress.
    /// </summary>
    public readonly RuneInvenSetOption rune_inven_set_option = new();
    public readonly SkinInvenSetOption skin_inven_set_option = new();
    public readonly ItemInvenSetOption item_inven_set_option = new();

    // The tiles, in the order of their lists.
    public readonly List<InvenCard> now_card_inven_gen = [];
    public readonly List<InvenRune> now_rune_inven_gen = [];
    public readonly List<SkinID> now_skin_inven_gen = [];
    public readonly List<ItemID> now_item_inven_gen = [];

    /// <summary>One measure of the "Card", "Rune" or "Item" grid at the window's present shape.</summary>
    public static float calc_magic_num(string value, string target)
    {
        float aspect = World.Current.Viewport.Aspect;
        // The first arm that matches wins, so the line_ch bands must run from the widest down. At
        // an aspect of 0.5625 a further card row adds 42.857 * 0.5625 + 295.766, about 319.9. An
        // unknown target or value gives 0.
        return (target, value, (double)aspect) switch
        {
            ("Card", "et_x", _) => 1.85f * aspect,
            ("Card", "et_y", _) => -2.975f * aspect,
            ("Card", "line_ch", >= 0.7) => 155.5f * aspect + 295.766f,
            ("Card", "line_ch", >= 0.6) => 89.7f * aspect + 295.766f,
            ("Card", "line_ch", >= 0.57) => 59.1f * aspect + 295.766f,
            ("Card", "line_ch", _) => 42.857f * aspect + 295.766f,
            ("Rune" or "Item", "et_x", _) => 1.6f * aspect,
            ("Rune" or "Item", "et_y", _) => -1.675f * aspect,
            ("Rune" or "Item", "line_ch", >= 0.7) => 155.5f * aspect + 124.8f,
            ("Rune" or "Item", "line_ch", >= 0.6) => 89.7f * aspect + 154.5f,
            ("Rune" or "Item", "line_ch", >= 0.57) => 59.1f * aspect + 167.89f,
            ("Rune" or "Item", "line_ch", _) => 42.857f * aspect + 167.89f,
            _ => 0,
        };
    }

    public void regen_inventory(string target)
    {
        // Without a lobby there are no content nodes to fill, and the list is left unsorted here
        // as well.
        if (lobby is not { } ui)
            return;

        // The names must match exactly; any other is ignored without a rebuild.
        switch (target)
        {
            case "Card": gen_card_inventory(ui); break;
            case "Rune": gen_rune_inventory(ui); break;
            case "Skin": gen_skin_inventory(ui); break;
            case "Item": gen_item_inventory(ui); break;
        }
    }

    public void regen_all_inventories()
    {
        foreach (string tab in CollectionTab.Names)
            regen_inventory(tab);
    }

    /// <summary>Fits the collection to a window of a new shape.</summary>
    public void regen_inventory_handler()
    {
        regen_all_inventories();
        foreach (var anchor in skin_aura.Append(mix_go_btn_script).Append(miracle_stone_pos_script))
        {
            if (anchor != null)
                anchor.positioning();
        }
    }

    /// <summary>Scrolls a grid, or the "Deck", back to its start.</summary>
    public void scroll_reset(string target) => lobby?.get_scroll_obj(target == "Deck" ? "Card Deck" : $"{target} Inventory")?.Offset = 0;

    static void destroy_inventory<T>(List<T> tiles) where T : Component
    {
        // Only the nodes go and the list is emptied; the list object stays, so whoever holds it
        // sees the new tiles.
        foreach (var tile in tiles)
            tile.Node.Destroy();

        tiles.Clear();
    }

    static T add_tile<T>(List<T> tiles, Node parent, Node tile) where T : Component
    {
        // Appends, so callers must add in slot order for a tile's index to be its slot.
        tiles.Add(parent.Add(tile).Get<T>());
        return tiles[^1];
    }

    void gen_card_inventory(MainUI ui)
    {
        destroy_inventory(now_card_inven_gen);
        // Must precede the tiles, because InvenSetOption.place multiplies the slot's column and
        // row by the pitch that is measured here.
        lay_out("Card", card_inven_set_option, ui.card_inven_content_rect, card_inventory.Count);
        // Must precede the loop, which takes each slot number from the card's place in the sorted
        // list.
        sort_card_inven();
        foreach (var (slot, card) in card_inventory.Index())
            add_tile(now_card_inven_gen, ui.card_disp_tr, CardTiles.InGrid(card.type)).card_info_set(slot, card.index, card.level);

        set_cvc();
        // The marked tiles were destroyed above, so the marks are worked out again from what lies
        // in the mixing slots.
        ui.card_mix_label_set();
    }

    void gen_rune_inventory(MainUI ui)
    {
        destroy_inventory(now_rune_inven_gen);
        lay_out("Rune", rune_inven_set_option, ui.rune_inven_content_rect, rune_inventory.Count);
        sort_rune_inven();
        foreach (var (slot, rune) in rune_inventory.Index())
            add_tile(now_rune_inven_gen, ui.rune_disp_tr, PieceTiles.BareRune()).rune_info_set(slot, rune.type, rune.grade, rune.KEY);

        // Searches the new tiles by the backed-up keys, so it has to follow the loop; before it,
        // the focus and the equipment still point at destroyed tiles.
        rk_backup_import();
        ui.rune_mix_label_set();
        // The new tiles have no faces yet. Dressing the visible rows now spares them waiting for
        // the next LateUpdate.
        ui.rune_disp_tr.Get<RuneGridDresser>().dress_rows_in_view();
    }

    void gen_skin_inventory(MainUI ui)
    {
        destroy_inventory(now_skin_inven_gen);
        lay_out("Skin", skin_inven_set_option, ui.skin_inven_content_rect, skin_inventory.Count);
        sort_skin_inven();
        foreach (var (slot, skin) in skin_inventory.Index())
            add_tile(now_skin_inven_gen, ui.skin_disp_tr, PieceTiles.skin_sample()).skin_info_set(skin, slot);

        sk_backup_import();
    }

    void gen_item_inventory(MainUI ui)
    {
        destroy_inventory(now_item_inven_gen);
        lay_out("Item", item_inven_set_option, ui.item_inven_content_rect, item_inventory.Count);
        sort_item_inven();
        foreach (var (slot, item) in item_inventory.Index())
            add_tile(now_item_inven_gen, ui.item_disp_tr, PieceTiles.item_sample()).item_info_set(item, slot);

        ik_backup_import();
    }

    void lay_out(string tab, InvenSetOption option, Node content, int count)
    {
        option.measure();
        scroll_reset(tab);
        // Thirteen cards at five a row make (13 - 1) / 5 = 2 further rows beyond the first. An
        // empty list gives -1 / 5 = 0, so the content keeps the height of one row, and the note
        // below is shown.
        content.Size = content.Size with { Y = option.content_height(count) };
        content.Find(CollectionScreen.EmptyNote).Active = count == 0;
    }

    public sealed class CardInvenSetOption() : InvenSetOption("Card", line_ec: 5, line_chb: 390);

    public sealed class RuneInvenSetOption() : InvenSetOption("Rune", line_ec: 6, line_chb: 250);

    /// <summary>
    /// Measured as "Item" because calc_magic_num has no arms for "Skin" and would answer 0
    /// throughout.
    /// </summary>
    public sealed class SkinInvenSetOption() : InvenSetOption("Item", line_ec: 6, line_chb: 250);

    public sealed class ItemInvenSetOption() : InvenSetOption("Item", line_ec: 6, line_chb: 250);
}
