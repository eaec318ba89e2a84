/*
 * Shows one skin on a tile, marks it while it is the equipped one, and passes clicks on to the
 * inventory. skin_info_set fills the fields that the row, the grade and the mark are read from, so
 * it has to run first.
 */
namespace Quillmere.Game;

/// <summary>A skin.</summary>
public sealed class SkinID : Component
{
    public required PieceFace face;

    /// <summary>The light behind the figure, in the colour of the skin's grade.</summary>
    public required Image skin_label;

    /// <summary>Whether it takes its place in the skin grid.</summary>
    public bool positioning;

    public int KEY = Inventory.None;
    public int gen_slot = Inventory.None;
    public int skin_index = Inventory.None;

    DataBase.SkinData row => DataBase.instance.DB_SKIN_DATAS[skin_index];

    public int get_grade() => row.grade;

    public void skin_info_set(Inventory.Skin skin, int gen_slot_)
    {
        (KEY, skin_index, gen_slot) = (skin.KEY, skin.index, gen_slot_);
        face.show(row.sprite, get_grade());
        // The colour is looked up by the grade itself, while the frame takes one less: grade 3
        // reads colour 3 and frame 2.
        skin_label.Color = DataBase.instance.DB_GRADE_COLORS[get_grade()].skin_label;
        state_label_set();
        if (positioning)
            skin_positioning();
    }

    /// <summary>
    /// Without the first test, an unfilled tile would count as equipped whenever the equipped key
    /// is None as well.
    /// </summary>
    public bool is_equip() => KEY != Inventory.None && KEY == Inventory.instance.equip_skin_key_backup;

    /// <summary>
    /// Nothing here watches the equipped key, so call this again after it changes.
    /// </summary>
    public void state_label_set() => face.state_label.Active = is_equip();

    public void on_click_inven_skin()
    {
        Inventory.instance.focus_skin_key_backup = KEY;
        Inventory.instance.sk_backup_import();
    }

    void skin_positioning() => Inventory.instance.skin_inven_set_option.place(Node, GameMgr.instance.main_ui.skin_inven_base_tr, gen_slot);
}
