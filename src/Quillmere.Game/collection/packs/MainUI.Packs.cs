/*
 * Takes the player from a pack's buttons in the store to its opening and, if wished, to another
 * round. press_card_pack stores the choice in focus_card_pack and opens the question; buy_packs
 * pays and switches on the cutting controller, which rolls from that same field. From the results,
 * ask_to_repeat_packs and repeat_packs run the same purchase again without a new choice. The halos
 * over the result cards are hidden whenever a dialog covers them.
 */
namespace Quillmere.Game;

// Buying card packs: the odds, the question, the payment and the same again.
public sealed partial class MainUI
{
    /// <summary>
    /// Stays at -1 until a pack button is pressed; focused_pack can't be read before that, as it
    /// uses the code as an index.
    /// </summary>
    public (int pack_code, int try_count) focus_card_pack = (-1, -1);

    public Node gacha_chance_table = null!;
    /// <summary>
    /// Both arrays are indexed by pack code and filled by PackPanels.Odds, which must run before
    /// chance_table_set.
    /// </summary>
    public readonly Node[] chance_table_title_top = new Node[PackCode.Count];
    public readonly ScrollView[] chance_table_sview = new ScrollView[PackCode.Count];

    public Node gacha_comfirm_disp = null!;
    public Label value_gacha_confirm_title = null!;
    public Label value_gacha_confirm_price = null!;
    public Image img_gacha_confirm_card_pack = null!;
    public Node gacha_comfirm_disp_re = null!;
    public Label value_gacha_confirm_title_re = null!;
    public Label value_gacha_confirm_price_re = null!;
    public Image img_gacha_confirm_card_pack_re = null!;

    public Node gacha_effect_disp = null!;
    public CardPackCtrl card_pack_ctrl = null!;

    /// <summary>The top that is cut off, and the rest.</summary>
    public readonly Image[] img_gacha_effect_card_pack = new Image[2];

    public ResultCard result_card_script = null!;
    public Image img_gacha_result_card_pack = null!;
    public Label value_user_imgn_gacha = null!;
    public Label value_user_crystal_gacha = null!;

    public DataBase.CardPackData focused_pack => DataBase.instance.DB_CARD_PACK[focus_card_pack.pack_code];

    /// <summary>
    /// The total for the chosen count: a pack priced at 30 and bought ten at a time costs 300.
    /// </summary>
    public int focused_pack_cost => focused_pack.one_pack_price * focus_card_pack.try_count;

    public void chance_table_set(bool state, int card_pack_code)
    {
        // Goes through all packs so that the page shown before is hidden, and winds each list back
        // to its top.
        for (int pack = 0; pack < PackCode.Count; pack++)
        {
            chance_table_title_top[pack].Active = state && pack == card_pack_code;
            chance_table_sview[pack].Node.Active = state && pack == card_pack_code;
            chance_table_sview[pack].Offset = 0;
        }

        gacha_chance_table.Active = state;
    }

    /// <summary>Asks whether to buy; with the target "RE", over the results of the last packs.</summary>
    public void gacha_confirm_disp_set(int card_pack_code, int try_count, string target)
    {
        var pack = DataBase.instance.DB_CARD_PACK[card_pack_code];
        var (panel, title, price, picture) = target == "RE"
            ? (gacha_comfirm_disp_re, value_gacha_confirm_title_re, value_gacha_confirm_price_re, img_gacha_confirm_card_pack_re)
            : (gacha_comfirm_disp, value_gacha_confirm_title, value_gacha_confirm_price, img_gacha_confirm_card_pack);
        title.Text = $"[ {pack.name}  x  {try_count} ]";
        price.Text = $"▶ 가격 : {pack.one_pack_price * try_count} {(pack.costs_imgn ? "상상력" : "기억의 파편")}";
        picture.Picture = pack.sprites[0];
        panel.Active = true;
    }

    public void gacha_disp_close_process()
    {
        // Reset also empties the halo list, so the next roll doesn't start with halos of these
        // cards.
        result_card_script.card_grade_effect_visible_set(false, ResultCard.Reset);
        result_card_script.Node.Parent!.Active = false;
    }

    public void rgcd_close_process()
    {
        gacha_comfirm_disp_re.Active = false;
        // The halos were hidden without Reset, so the list still knows them and they can be taken
        // anew.
        result_card_script.card_grade_effect_visible_set(true, "");
    }

    void press_card_pack(int pack, int extra)
    {
        // Stored for the odds button too, while try_count changes only with a purchase.
        focus_card_pack.pack_code = pack;
        if (extra == PackCode.ShowOdds)
            chance_table_set(true, pack);

        if (extra is not (PackCode.BuyOne or PackCode.BuyTen))
            return;

        focus_card_pack.try_count = extra == PackCode.BuyOne ? 1 : PackCode.MostAtOnce;
        if (can_pay(focused_pack.costs_imgn, focused_pack_cost))
            gacha_confirm_disp_set(pack, focus_card_pack.try_count, "");
    }

    /// <summary>
    /// Expects focus_card_pack to be what can_pay has just accepted. Payment and pictures come
    /// before the panel is shown, because switching on the controller rolls at once.
    /// </summary>
    void buy_packs()
    {
        var pack = focused_pack;
        MissionModule.instance.achieve_progress_update(AchievementId.PacksOpened, focus_card_pack.try_count);
        if (pack.costs_imgn)
            DataBase.instance.USER_IMGN -= focused_pack_cost;
        else
            DataBase.instance.USER_CRYSTAL -= focused_pack_cost;

        player_asset_value_update(pack.costs_imgn ? "IMGN" : "Store Crystal");
        // Picture 0 is the whole pack, 1 the top that is cut off, and 2 the rest.
        img_gacha_result_card_pack.Picture = pack.sprites[0];
        img_gacha_effect_card_pack[0].Picture = pack.sprites[1];
        img_gacha_effect_card_pack[1].Picture = pack.sprites[2];
        gacha_comfirm_disp.Active = false;

        // The last cut hid its controller as well as its panel, and it is the controller that rolls.
        gacha_effect_disp.Active = true;
        card_pack_ctrl.Node.Active = true;
    }

    void ask_to_repeat_packs()
    {
        if (!can_pay(focused_pack.costs_imgn, focused_pack_cost))
            return;

        // The empty command hides the halos but keeps their list, so that rgcd_close_process can
        // bring them back.
        result_card_script.card_grade_effect_visible_set(false, "");
        gacha_confirm_disp_set(focus_card_pack.pack_code, focus_card_pack.try_count, "RE");
    }

    void repeat_packs()
    {
        gacha_comfirm_disp_re.Active = false;
        // The result panel must go off before the new cut: ResultCard deals its cards in
        // OnEnabled, which needs the panel to be switched on afresh.
        gacha_disp_close_process();
        buy_packs();
    }

    void close_pack_results()
    {
        // The cutting controller changed the music to its own when it was enabled.
        play_main_bgm();
        gacha_disp_close_process();
    }
}
