/*
 * Shows the focused rune and moves runes in and out of the slots. rune_equip_process either
 * empties the slot that holds the focused rune or picks one for equip_rune. Both ways change
 * now_equip_ir first, then redraw the slot's model and update the stats. While runes are being
 * mixed, a press feeds the mix instead of opening the panel.
 */
namespace Quillmere.Game;

// A rune's panel, and the four rune slots.
public sealed partial class MainUI
{
    public RuneSlotModel[] rune_es_model = null!;
    public Animator[] equip_rune_slot_anim = null!;

    public Node rune_focus_disp = null!;
    public PieceFace irfocus_rune_img = null!;
    public Label value_irfocus_name = null!;
    public Label value_irfocus_info = null!;
    public Label[] value_irfocus_grade_info = null!;
    public Label irfocus_btn_text = null!;

    public void rune_focus_disp_set(bool is_active)
    {
        if (is_active)
        {
            var rune = inventory.now_focus_ir!;
            irfocus_btn_set();
            irfocus_rune_img.show_rune(rune.rune_type, rune.rune_grade);
            PieceTexts.write_rune(rune.rune_type, rune.rune_grade, value_irfocus_name, value_irfocus_info, value_irfocus_grade_info);
        }

        rune_focus_disp.Active = is_active;
        figure_aura_set(!is_active);
    }

    /// <summary>Takes the focused rune off, or puts it into the slot that it is dragged over or the first empty one.</summary>
    public void rune_equip_process()
    {
        // When this press completes the tour mission, the panel closes at once; the rune is still
        // equipped or removed below.
        if (completes_tour_mission("[ 부적 ] 장착하기"))
            rune_focus_disp_set(false);

        var target = inventory.now_focus_ir!;
        if (target.is_equip())
        {
            sound_switch();
            imagin_rune_unequip(inventory.get_rune_focus_equip_slot());
        }
        else
        {
            // A dragged rune goes to the slot it touches, a pressed one to an empty slot. None
            // stands for no slot, and equip_rune refuses it with a message.
            equip_rune(target, drag_illusion_rune.Node.Active ? rune_contact_slot() : inventory.get_empty_rune_slot());
        }

        // Runs after a refusal too, since it follows both branches.
        inventory.regen_inventory("Rune");
    }

    /// <summary>
    /// Takes the index of a real slot: None would fall outside the arrays.
    /// </summary>
    public void imagin_rune_unequip(int equip_slot_index)
    {
        inventory.now_equip_ir[equip_slot_index] = null;
        rune_es_model[equip_slot_index].model_visual_set(null, equip_slot_index);
        stat_value_update(MainMenu.Imagin);
    }

    /// <summary>Shows the saved equipment in a fresh lobby.</summary>
    public void start_equip_set()
    {
        show_equipped(inventory.equipped_card(Inventory.CardType.Weapon));
        show_equipped(inventory.equipped_card(Inventory.CardType.Blessing));
        for (int slot = 0; slot < Inventory.RuneSlots; slot++)
            inventory.set_equip_rune(inventory.equipped_rune(slot), slot);
    }

    /// <summary>
    /// Names the action a press will take, not the present state: an equipped piece offers removal.
    /// Skins use it too.
    /// </summary>
    static string equip_caption(bool is_equipped) => is_equipped ? "해제" : "장착";

    void irfocus_btn_set() => irfocus_btn_text.Text = equip_caption(inventory.now_focus_ir!.is_equip());

    void press_rune()
    {
        if (is_mixing_runes)
        {
            mix_rune_set(Inventory.None, slot_sound: false);
            mix_go_btn_set("Rune");
        }
        else
        {
            rune_focus_disp_set(true);
        }

        tap_force_shift_handler(CollectionTab.Rune);
        // Needed for the mixing branch, which doesn't open the panel that would put the aura out.
        figure_aura_set(false);
    }

    void toggle_focused_rune()
    {
        rune_equip_process();
        // Read again afterwards, because equipping may have changed the state or been refused.
        irfocus_btn_set();
    }

    void equip_rune(InvenRune target, int slot)
    {
        if (refuses(slot == Inventory.None, Message.NoFreeRuneSlot))
            return;

        sound_switch();
        // Overwrites whatever the slot held, so a rune dropped on a filled slot replaces the old
        // one.
        inventory.now_equip_ir[slot] = target;
        rune_es_model[slot].model_visual_set(target, slot);
        rune_es_model[slot].Node.Active = true;
        equip_rune_slot_anim[slot].SetTrigger("Equip");
        stat_value_update(MainMenu.Imagin);
    }
}
