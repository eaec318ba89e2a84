namespace Quillmere.Game;

// A closer look at one of the cards that came out of a pack.
public sealed partial class MainUI
{
    public Inventory.Card? focus_gacha_new_card;

    public Node gacha_new_card_disp = null!;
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
        var row = DataBase.instance.card_table(card.type)[card.index];
        var model = card.type == Inventory.CardType.Weapon ? gacha_new_card_w_model : gacha_new_card_b_model;
        figure_aura_set(false);
        focus_ray_color_set("Gacha");
        hide(gacha_new_card_w_model.Node, gacha_new_card_b_model.Node);
        model.Node.Active = true;
        model.card_real_focus_info_set(card.index, card.level, Inventory.None);
        gacha_new_card_info.Text = GameMgr.instance.string_decode(row.info);
        foreach (var (k, line) in gacha_new_card_grade_info.Index())
        {
            line.Text = $"{k + 1}★ : {row.grade_info[k]}";
            line.Color = card_grade_color[k < card.level ? k + 2 : 0];
        }

        grc_new_deck_add_obj.Active = Inventory.instance.gacha_result_new[ex_code];
    }
}
