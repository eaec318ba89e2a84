/*
 * Presents a rune, skin or item that the collection has just left in the recent_new fields, and
 * closes the panel again. Each opening method puts out the figure's aura, colours the rays by
 * grade, writes the texts and shows its panel last. Closing goes through return_from_new_piece,
 * which close_new_card shares; it either restores the item's panel or lets the aura return. The
 * recent_new field must be set before its panel is opened.
 */
namespace Quillmere.Game;

// The panels that present a new rune, skin or item.
public sealed partial class MainUI
{
    // Left here by the collection.
    public Inventory.Rune? recent_new_rune;
    /// <summary>
    /// Marks a rune that has not been presented yet; new_rune_disp_set clears it, so a second call
    /// shows nothing.
    /// </summary>
    public bool recent_new_rune_set;
    public Inventory.Skin? recent_new_skin;
    public bool new_skin_dup;

    /// <summary>Its count is the number received.</summary>
    public Inventory.Item? recent_new_item;

    public Node imagin_new_rune = null!;
    public Image rune_focus_ray = null!;
    public PieceFace new_rune_img = null!;
    public Label value_new_rune_name = null!;
    public Label value_new_rune_info = null!;
    public Label[] value_new_rune_grade_info = null!;

    public Node imagin_new_skin = null!;
    public Image skin_focus_ray = null!;
    public Image new_skin_figure = null!;
    public Animator new_skin_figure_anim = null!;
    public Label value_new_skin_name = null!;
    public Label value_new_skin_info = null!;
    public Label value_new_skin_effect = null!;
    public Label[] new_skin_dup_benefit = null!;
    public Label value_get_crystal_dup_skin = null!;

    // For a new skin, and for a duplicate.
    public Node[] new_skin_base_info_obj = null!;
    public Node[] new_skin_grade_info_obj = null!;

    public Node imagin_new_item = null!;
    public Image item_focus_ray = null!;
    public PieceFace new_item_img = null!;
    public Label value_new_item_name = null!;
    public Label value_new_item_info = null!;
    public Label value_new_item_effect = null!;
    public Label value_new_item_own_count = null!;

    public void new_rune_disp_set()
    {
        // Comes before the check, so the aura goes out even when no rune is waiting.
        figure_aura_set(false);
        if (!recent_new_rune_set || recent_new_rune is not { } rune)
            return;

        recent_new_rune_set = false;
        focus_ray_color_set("Rune");
        new_rune_img.show_rune(rune.type, rune.grade);
        PieceTexts.write_rune(rune.type, rune.grade, value_new_rune_name, value_new_rune_info, value_new_rune_grade_info);
        imagin_new_rune.Active = true;
    }

    public void new_skin_disp_set()
    {
        figure_aura_set(false);
        var skin = recent_new_skin!;
        var row = DataBase.instance.DB_SKIN_DATAS[skin.index];

        // A duplicate from the store or the mail has no panel to clear the flag.
        bool is_dup = new_skin_dup && !inventory.skin_inventory.Contains(skin);
        // Cleared only after is_dup has read it, so that the next skin starts without the mark.
        new_skin_dup = false;

        focus_ray_color_set("Skin");
        new_skin_figure.Picture = row.sprite;
        // For a duplicate the animation is started after a short delay, not here; for a new skin
        // any start still pending is cancelled.
        show_variant(is_dup, new_skin_dup_anim_set, new_skin_base_info_obj, new_skin_grade_info_obj);
        // A duplicate lists the crystals for each grade and lights its own line: grade 3 lights
        // the third line and shows crystals[2] as the amount received.
        if (is_dup)
            write_crystals(new_skin_dup_benefit, value_get_crystal_dup_skin, GameMgr.instance.grade_dup_crystal_item, row.grade, PieceTexts.decode_grade);
        else
            PieceTexts.write_skin(row, value_new_skin_name, value_new_skin_info, value_new_skin_effect);

        imagin_new_skin.Active = true;
    }

    public void new_item_disp_set()
    {
        figure_aura_set(false);
        var row = DataBase.instance.DB_ITEM_DATAS[recent_new_item!.index];
        focus_ray_color_set("Item");
        new_item_img.show(row.sprite, row.grade);
        PieceTexts.write_item(row, value_new_item_name, value_new_item_info, value_new_item_effect);
        new_item_oc_set();
        imagin_new_item.Active = true;
    }

    void new_skin_dup_anim_set() => new_skin_figure_anim.SetBool("IsDup", true);

    void new_item_oc_set() => value_new_item_own_count.Text = GameMgr.instance.VALUE_COMMA(recent_new_item!.own_count);

    void close_new_piece(int extra)
    {
        return_from_new_piece();
        // The order is the meaning of extra: 0 closes the rune, 1 the skin and 2 the item. Any
        // other value hides no panel, though the return above has still run.
        Node[] panels = [imagin_new_rune, imagin_new_skin, imagin_new_item];
        panels.ElementAtOrDefault(extra)?.Active = false;
    }

    void return_from_new_piece()
    {
        // The item's panel covers the return when more of the item remain, so the aura stays out;
        // otherwise figure_aura_set decides whether it may light.
        if (item_focus_reactive)
            item_focus_disp.Active = true;
        else
            figure_aura_set(true);

        // Cleared in both cases, so that a piece gained elsewhere doesn't bring the item's panel
        // back.
        item_focus_reactive = false;
    }
}
