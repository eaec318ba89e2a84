namespace Quillmere.Game;

/// <summary>A card's picture, name and stars: in the grid, in a slot, in the deck editor, on a panel or under the pointer.</summary>
public sealed class InvenCard : Component
{
    // Unlit and lit.
    static readonly Color[] w_grade_dia_color = [Diamonds.grade_dia_color[0], Diamonds.LitColor(CardKind.Weapon)];
    static readonly Color[] b_grade_dia_color = [Diamonds.grade_dia_color[0], Diamonds.LitColor(CardKind.Blessing)];

    public required Inventory.CardType card_type;
    public required Label value_name;
    public required PieceFace face;
    public required Image[] grade_dia;

    // Where it lies, if not in the grid.
    public bool equip_slot;
    public bool mix_slot;
    public bool deck_card;
    public int deck_sindex = Inventory.None;

    /// <summary>The card's position in the collection. Outside the grid it goes stale with the next sort.</summary>
    public int slot = Inventory.None;
    public int card_index = Inventory.None;
    public int card_level = Inventory.None;

    public string get_card_type() => card_type.ToString();

    public bool is_normal_card() => !equip_slot && !mix_slot && !deck_card;

    public void card_info_set(int slot_, int index_, int level_)
    {
        card_focus_info_set(index_, level_, slot_);
        state_label_set();
        if (is_normal_card())
            card_positioning();
    }

    /// <summary>Shows a row of the deck, which has no level.</summary>
    public void card_info_set(int slot_value_index)
    {
        card_index = slot_value_index;
        show_row(grade: 1);
    }

    /// <summary>Shows a card on a view. A position of -1 leaves the old one.</summary>
    public void card_focus_info_set(int index_, int level_, int slot_)
    {
        if (slot_ != Inventory.None)
            slot = slot_;

        card_index = index_;
        card_level = level_;
        show_row(card_level);
        grade_dia_set(is_deck_card: false);
    }

    public void card_focus_info_set(int slot_value_index)
    {
        card_info_set(slot_value_index);
        grade_dia_set(is_deck_card: true);
    }

    /// <summary>Shows a card on a view and makes it the focused one.</summary>
    public void card_real_focus_info_set(int index_, int level_, int slot_)
    {
        card_focus_info_set(index_, level_, slot_);
        Inventory.instance.focus_card_info_set(this);
    }

    public void grade_dia_set(bool is_deck_card)
    {
        var colors = card_type == Inventory.CardType.Weapon ? w_grade_dia_color : b_grade_dia_color;
        foreach (var (i, diamond) in grade_dia.Index())
        {
            diamond.Node.Active = !is_deck_card;
            diamond.Color = colors[i < card_level ? 1 : 0];
        }
    }

    public void state_label_set() => face.state_label.Active = is_normal_card() && Inventory.instance.is_equip(this);

    public void on_click_inven_card()
    {
        var inventory = Inventory.instance;
        if (equip_slot)
        {
            inventory.now_focus_card_slot = inventory.equip_slot_index(card_type);
        }
        else if (deck_card)
        {
            inventory.focus_deck_card_sindex = deck_sindex;
        }
        else
        {
            inventory.focus_card_info_set(this);
        }
    }

    void card_positioning() => Inventory.instance.card_inven_set_option.place(Node, GameMgr.instance.main_ui.card_inven_base_tr, slot);

    void show_row(int grade)
    {
        var row = DataBase.instance.card_table(card_type)[card_index];
        value_name.Text = row.NAME;
        face.show(row.sprite, grade);
    }
}
