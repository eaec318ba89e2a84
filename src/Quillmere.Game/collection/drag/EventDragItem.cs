namespace Quillmere.Game;

/// <summary>Drags a rune into or out of an equip slot or a mixing slot. Skins and items have no slots, and only scroll.</summary>
public sealed class EventDragItem : TileDrag
{
    public required Action on_focus;

    // A rune in the grid, or one in a slot.
    public InvenRune? this_rune;
    public RuneSlotModel? this_rune_;

    /// <summary>The equip slot that it lies in, if any.</summary>
    public int rune_slot_num = Inventory.None;

    bool is_slot_rune => rune_slot_num != Inventory.None;

    public bool already_mix_select() => this_rune is not null && canvas.mix_slot_of(this_rune) != Inventory.None;

    protected override void focus() => on_focus();

    protected override bool can_lift() => (this_rune is not null || this_rune_ is not null) && !already_mix_select();

    protected override Node drag_mode_on(Animator obj_anim)
    {
        if (is_slot_rune)
            canvas.tap_force_shift_handler(CollectionTab.Rune);

        canvas.now_drag_rune_anim = obj_anim;
        canvas.now_dmode_rs_index = rune_slot_num;
        canvas.now_dmode_rms_index = mix_slot_num;
        if (this_rune is not null)
            canvas.drag_illusion_rune.rune_info_set(this_rune);
        else
            canvas.drag_illusion_rune.rune_info_set(this_rune_!);

        return canvas.drag_illusion_rune.Node;
    }

    protected override void illusion_drop()
    {
        if (is_slot_rune)
        {
            if (!canvas.is_rune_slot_contact[rune_slot_num])
                canvas.rune_equip_process();
        }
        else if (canvas.is_mixing_runes)
        {
            drop_into_mix("Rune", canvas.is_mix_rune_slot_contact, canvas.mix_rune_set);
        }
        else if (canvas.rune_slot_contact_check())
        {
            if (this_rune!.is_equip())
                SystemMessage.instance.message(Message.RuneAlreadyEquipped);
            else
                canvas.rune_equip_process();
        }
    }
}
