/*
 * Supplies the card's part of a drag: whether it may be lifted, which illusion stands for it and
 * what a drop does. Lifting records the card's list position and mixing slot on the canvas. The
 * drop then reads the contact flags that CardSlot raises.
 */
namespace Quillmere.Game;

/// <summary>Drags a card into or out of its equip slot or a mixing slot.</summary>
public sealed class EventDrag : TileDrag
{
    public required InvenCard this_card;

    bool is_slot_card => this_card.equip_slot;

    /// <summary>
    /// Weapon is 0 and Blessing 1, which picks both the illusion and the equip slot's flag.
    /// </summary>
    int kind => (int)this_card.card_type;

    public bool already_mix_select() => this_card.is_normal_card() && canvas.mix_slot_of(this_card) != Inventory.None;

    protected override void focus() => this_card.on_click_inven_card();

    protected override bool can_lift() => !this_card.deck_card && !already_mix_select();

    protected override Node drag_mode_on(Animator card_anim)
    {
        if (is_slot_card)
            canvas.tap_force_shift_handler(CollectionTab.Card);

        canvas.now_drag_card_anim = card_anim;
        canvas.now_dmode_ms_index = mix_slot_num;
        canvas.now_dmode_cs_index = Inventory.instance.get_card_slot(new Inventory.Card(this_card.card_type, this_card.card_index, this_card.card_level));
        canvas.drag_illusion[kind].card_focus_info_set(this_card.card_index, this_card.card_level, Inventory.None);
        return canvas.drag_illusion[kind].Node;
    }

    protected override void illusion_drop()
    {
        // Outside mixing, a slotted card acts only when dropped off its slot, a grid card only
        // over it and not yet equipped.
        bool is_over_its_slot = canvas.is_card_slot_contact[kind];
        if (canvas.is_mixing_cards)
            drop_into_mix("Card", canvas.is_mix_card_slot_contact, canvas.mix_card_set);
        else if (is_slot_card ? !is_over_its_slot : is_over_its_slot && !Inventory.instance.is_equip(this_card))
            canvas.card_equip_process(slot_contact: true);
    }
}
