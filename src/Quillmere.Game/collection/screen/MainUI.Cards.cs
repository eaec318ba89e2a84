namespace Quillmere.Game;

// A card's panel, and the weapon and blessing slots.
public sealed partial class MainUI
{
    public Node imagin_focus_card = null!;
    public InvenCard imagin_focus_card_w_model = null!;
    public InvenCard imagin_focus_card_b_model = null!;
    public Label ifocus_card_info = null!;
    public Label[] ifocus_card_grade_info = null!;
    public Node ifocus_equip_btn = null!;
    public Label ifocus_equip_text = null!;
    public Node ifocus_deck_btn = null!;
    public Label ifocus_deck_text = null!;

    public InvenCard imagin_equip_w_card = null!;
    public InvenCard imagin_equip_b_card = null!;

    /// <summary>By <see cref="Inventory.CardType"/>.</summary>
    public Animator[] imagin_equip_slot_anim = null!;

    /// <summary>The card on the open panel, if it is open.</summary>
    public InvenCard? focused_card_view =>
        !imagin_focus_card.Active ? null : imagin_focus_card_w_model.Node.Active ? imagin_focus_card_w_model : imagin_focus_card_b_model;

    /// <summary>Opens the panel for the focused deck row of a kind, the equipped card of a kind, or else the focused card.</summary>
    public void focus_card_info_set(int ex_code, bool is_deck_card)
    {
        var type = (Inventory.CardType)ex_code;
        if (is_deck_card)
        {
            int row = inventory.focus_deck_card_sindex;
            open_card_focus(type, row, lit_lines: Inventory.TopGrade).card_focus_info_set(row);
            ifocus_btn_set(row, is_deck_card, type);
            return;
        }

        int slot = Enum.IsDefined(type) ? inventory.equip_slot_index(type) : inventory.now_focus_card_slot;
        var card = inventory.get_card(slot);
        open_card_focus(card.type, card.index, card.level).card_real_focus_info_set(card.index, card.level, Inventory.None);
        ifocus_btn_set(slot, is_deck_card, card.type);
    }

    /// <summary>Equips the dragged card, or else the focused one; one that is equipped already is taken off.</summary>
    public void card_equip_process(bool slot_contact)
    {
        int slot = slot_contact ? now_dmode_cs_index : inventory.now_focus_card_slot;
        var card = inventory.get_card(slot);
        bool is_equipped = inventory.is_equip(card);
        if (refuses(!is_equipped && card.level < 1, Message.CardLevelTooLow))
            return;

        sound_switch();
        if (is_equipped)
            imagin_card_unequip(slot);
        else
            equip_card(card, slot);

        ifocus_btn_set(slot, is_deck_card: false, card.type);
        inventory.regen_inventory("Card");
    }

    public void imagin_card_unequip(int slot_index_)
    {
        var type = inventory.get_card(slot_index_).type;
        inventory.set_equip_card(type.ToString(), Inventory.None);
        equipped_card_view(type).Node.Active = false;
    }

    /// <summary>Shows one of a weapon view and a blessing view, and hands it back to be filled.</summary>
    internal static InvenCard show_view_of(Inventory.CardType type, InvenCard weapon, InvenCard blessing)
    {
        weapon.Node.Active = type == Inventory.CardType.Weapon;
        blessing.Node.Active = type == Inventory.CardType.Blessing;
        return weapon.Node.Active ? weapon : blessing;
    }

    InvenCard equipped_card_view(Inventory.CardType type) => type == Inventory.CardType.Weapon ? imagin_equip_w_card : imagin_equip_b_card;

    void press_card(int extra)
    {
        if (!passes_tour_gate("[ 네거티볼 ] 카드 클릭하기"))
            return;

        // An equipped card's view does not focus its card, so the mix would take whichever was touched before.
        if (refuses(is_mixing_cards && Enum.IsDefined((Inventory.CardType)extra), Message.EquippedCannotMix))
            return;

        if (is_mixing_cards)
        {
            mix_card_set(Inventory.None, slot_sound: false);
            mix_go_btn_set("Card");
        }
        else
        {
            focus_card_info_set(extra, is_deck_card: false);
        }

        tap_force_shift_handler(CollectionTab.Card);
        figure_aura_set(false);
    }

    void close_card_focus()
    {
        imagin_focus_card.Active = false;
        figure_aura_set(true);
    }

    InvenCard open_card_focus(Inventory.CardType type, int row, int lit_lines)
    {
        PieceTexts.write_card(DataBase.instance.card_table(type)[row], lit_lines, ifocus_card_info, ifocus_card_grade_info);
        imagin_focus_card.Active = true;
        return show_view_of(type, imagin_focus_card_w_model, imagin_focus_card_b_model);
    }

    /// <summary><paramref name="slot_index"/> is the row of a deck card, and the position of any other.</summary>
    void ifocus_btn_set(int slot_index, bool is_deck_card, Inventory.CardType type)
    {
        ifocus_deck_btn.Active = is_deck_card;
        ifocus_equip_btn.Active = !is_deck_card;
        if (is_deck_card)
            ifocus_deck_text.Text = deck_of(type)[slot_index].state == Inventory.DeckCardState.Active ? "덱 제외" : "덱 편성";
        else
            ifocus_equip_text.Text = equip_caption(slot_index == inventory.equip_slot_index(type));
    }

    void equip_card(Inventory.Card card, int slot)
    {
        inventory.set_equip_card(card.type.ToString(), slot);
        show_equipped(card);
        imagin_equip_slot_anim[(int)card.type].SetTrigger("Equip");
        if (deck_of(card.type)[card.index].state == Inventory.DeckCardState.Unactive)
            set_deck_row(card.type, card.index, in_deck: true);
    }

    void show_equipped(Inventory.Card card)
    {
        var view = equipped_card_view(card.type);
        view.Node.Active = !card.is_none;
        if (!card.is_none)
            view.card_focus_info_set(card.index, card.level, Inventory.None);
    }
}
