namespace Quillmere.Game;

/// <summary>A rune in the grid, or the copy of one under the pointer.</summary>
public sealed class InvenRune : Component
{
    public Inventory.RuneType rune_type;
    public int KEY = Inventory.None;
    public int rune_grade = Inventory.None;
    public int slot = Inventory.None;

    /// <summary>A tile of the grid has none until it first scrolls into view; see <see cref="RuneGridDresser"/>.</summary>
    public PieceFace? face { get; private set; }

    public void dress(PieceFace look)
    {
        face = look;
        refresh();
    }

    public void rune_info_set(int slot_, Inventory.RuneType type_, int grade_, int KEY_)
    {
        take(slot_, type_, grade_, KEY_);
        rune_positioning();
    }

    public void rune_info_set(InvenRune rune) => take(rune.slot, rune.rune_type, rune.rune_grade, rune.KEY);

    public void rune_info_set(RuneSlotModel rune) => take(rune.slot, (Inventory.RuneType)rune.rune_index, rune.rune_grade, rune.KEY);

    public bool this_is_equip() => Inventory.instance.now_equip_ir.Contains(this);

    /// <summary>Whether the focused rune is equipped, whichever tile is asked.</summary>
    public bool is_equip() => Inventory.instance.get_rune_focus_equip_slot() != Inventory.None;

    public void state_label_set() => face?.state_label.Active = this_is_equip();

    public void mix_label_set() => face?.mix_select.Active = GameMgr.instance.main_ui.mix_label_active_ir.Contains(this);

    public void on_click_inven_rune() => Inventory.instance.focus_rune(KEY);

    void rune_positioning() => Inventory.instance.rune_inven_set_option.place(Node, GameMgr.instance.main_ui.rune_inven_base_tr, slot);

    void take(int slot_, Inventory.RuneType type_, int grade_, int KEY_)
    {
        (slot, rune_type, rune_grade, KEY) = (slot_, type_, grade_, KEY_);
        refresh();
    }

    void refresh()
    {
        if (face is null || KEY == Inventory.None)
            return;

        face.show_rune(rune_type, rune_grade);
        state_label_set();
        mix_label_set();
    }
}
