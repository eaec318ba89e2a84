namespace Quillmere.Game;

// A closer look at one of the cards that came out of a pack.
public sealed partial class MainUI
{
    public Inventory.Card? focus_gacha_new_card;

    public Node gacha_new_card_disp = null!;
    public Image gacha_new_card_focus_ray = null!;
    public InvenCard gacha_new_card_w_model = null!;
    public InvenCard gacha_new_card_b_model = null!;
    public Label gacha_new_card_info = null!;
    public Label[] gacha_new_card_grade_info = null!;
    public Node grc_new_deck_add_obj = null!;

    /// <summary>Opens the result of a place in the roll, from 0, or closes it.</summary>
    public void new_card_disp_set_gacha(bool set_state, int ex_code)
    {
        result_card_script.card_grade_effect_visible_set(!set_state, "");
        gacha_new_card_disp.Active = set_state;
        if (!set_state)
            return;

        var card = focus_gacha_new_card = Inventory.instance.gacha_result_cards[ex_code];
        figure_aura_set(false);
        focus_ray_color_set("Gacha");
        show_view_of(card.type, gacha_new_card_w_model, gacha_new_card_b_model).card_real_focus_info_set(card.index, card.level, Inventory.None);
        PieceTexts.write_card(DataBase.instance.card_table(card.type)[card.index], card.level, gacha_new_card_info, gacha_new_card_grade_info);
        grc_new_deck_add_obj.Active = Inventory.instance.gacha_result_new[ex_code];
    }
}
