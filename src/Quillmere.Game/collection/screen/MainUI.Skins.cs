/*
 * Shows the focused skin, puts it on or takes it off, and dresses the figure.
 * equip_skin_key_backup holds the worn skin's key or None, and figure_skin_set reads it to choose
 * the sprites. figure_aura_set is the gate through which the other panels put out the aura and ask
 * for it back.
 */
namespace Quillmere.Game;

// A skin's panel, and the figure that wears it.
public sealed partial class MainUI
{
    /// <summary>Head, body and the two legs.</summary>
    public Sprite[] imagin_figure = null!;

    /// <summary>The first is the devil's child's.</summary>
    public Node[] figure_aura = null!;

    public Node skin_focus_disp = null!;
    public Image skin_focus_figure = null!;
    public Label value_skin_focus_name = null!;
    public Label value_skin_focus_info = null!;
    public Label value_skin_focus_effect = null!;
    public Label skin_focus_btn_text = null!;

    public void skin_focus_disp_set(bool is_active)
    {
        if (is_active)
        {
            var row = DataBase.instance.DB_SKIN_DATAS[inventory.now_focus_skin!.skin_index];
            skin_focus_btn_set();
            skin_focus_figure.Picture = row.sprite;
            PieceTexts.write_skin(row, value_skin_focus_name, value_skin_focus_info, value_skin_focus_effect);
        }

        // Set before the aura call, which refuses to light the aura while this panel is active.
        skin_focus_disp.Active = is_active;
        figure_aura_set(!is_active);
    }

    public void figure_skin_set()
    {
        var data = DataBase.instance;
        var parts = inventory.get_skin(inventory.equip_skin_key_backup) is { } skin ? data.DB_SKIN_DATAS[skin.index].ingame_parts : data.DEFAULT_SKIN;
        // The index stops at the last part, so a skin with three parts gives sprites 2 and 3, the
        // two legs, the same picture parts[2].
        foreach (var (i, sprite) in imagin_figure.Index())
            sprite.Picture = parts[Math.Min(i, parts.Length - 1)];
    }

    public void figure_aura_set(bool is_active)
    {
        // Only lighting can be refused; putting out goes through in every state.
        if (is_active && (skin_focus_disp.Active || card_deck_disp.Active || is_mixing))
            return;

        figure_aura[0].Active = is_active && inventory.get_equip_skin() == SkinName.DevilChild;
    }

    void skin_focus_btn_set() => skin_focus_btn_text.Text = equip_caption(inventory.now_focus_skin!.is_equip());

    void skin_equip_process()
    {
        var target = inventory.now_focus_skin!;
        sound_switch();
        // The key must change before figure_skin_set, which dresses the figure from it. The aura
        // isn't touched here: closing the panel checks it against the new skin.
        inventory.equip_skin_key_backup = target.is_equip() ? Inventory.None : target.KEY;
        figure_skin_set();
        inventory.regen_inventory("Skin");
    }

    void press_skin() => skin_focus_disp_set(true);

    void toggle_focused_skin()
    {
        skin_equip_process();
        skin_focus_btn_set();
    }
}
