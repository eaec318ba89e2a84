namespace Quillmere.Game;

// The weapon and the blessing that a dream starts with.
public sealed partial class Inventory
{
    // Row and level identify the card. Its position is only a cache, refreshed whenever the list changes.
    public int equip_w_slot_index = None;
    public int equip_w_value_index = None;
    public int equip_w_level = None;
    public int equip_b_slot_index = None;
    public int equip_b_value_index = None;
    public int equip_b_level = None;

    /// <summary>Equips the "Weapon" or "Blessing" at a position; -1 takes it off.</summary>
    public void set_equip_card(string type, int slot)
    {
        if (type is not ("Weapon" or "Blessing"))
            return;

        var kind = card_type_convert(type);
        record_equipped(kind, slot, slot == None ? Card.none(kind) : get_card(slot));
    }

    /// <summary>Equips a loaded card, and shows it if the lobby is there.</summary>
    public void set_equip_card(Card card)
    {
        if (card.is_none)
        {
            record_equipped(card.type, None, Card.none(card.type));
            return;
        }

        int slot = get_card_slot(card);
        record_equipped(card.type, slot, card);
        if (lobby is not { } ui)
            return;

        var view = card.type == CardType.Weapon ? ui.imagin_equip_w_card : ui.imagin_equip_b_card;
        view.card_focus_info_set(card.index, card.level, slot);
        view.Node.Active = true;
    }

    public void equip_card_slot_update()
    {
        for (int slot = 0; slot < card_inventory.Count; slot++)
        {
            var card = card_inventory[slot];
            if (is_equip(card))
                record_equipped(card.type, slot, card);
        }
    }

    public bool is_equip(Card target) =>
        target.matches(CardType.Weapon, equip_w_value_index, equip_w_level) || target.matches(CardType.Blessing, equip_b_value_index, equip_b_level);

    /// <summary>The equipped card of a kind, or one that <see cref="Card.is_none"/>.</summary>
    public Card equipped_card(CardType type)
    {
        int slot = type == CardType.Weapon ? equip_w_slot_index : equip_b_slot_index;
        return slot == None ? Card.none(type) : get_card(slot);
    }

    /// <summary>The row of the equipped "Weapon" or "Blessing", or -1.</summary>
    public int get_equip_value(string target) => target is "Weapon" or "Blessing" ? equipped_card(card_type_convert(target)).index : None;

    /// <summary>The level of the equipped "Weapon" or "Blessing", or -1.</summary>
    public int get_level_value(string target) => target is "Weapon" or "Blessing" ? equipped_card(card_type_convert(target)).level : None;

    void record_equipped(CardType type, int slot, Card card)
    {
        if (type == CardType.Weapon)
            (equip_w_slot_index, equip_w_value_index, equip_w_level) = (slot, card.index, card.level);
        else
            (equip_b_slot_index, equip_b_value_index, equip_b_level) = (slot, card.index, card.level);
    }
}
