/*
 * Holds the store, card pack, notice and mail panels of the lobby, with the calls that drive them.
 * Constructing a MainUI builds the widgets: panels start hidden, and labels and scroll views come
 * from PendingWidgets. The per-tab arrays run in parallel, so one tab number picks the matching
 * entry in each. Methods that return nothing have empty bodies, and the two alert queries give a
 * fixed answer.
 */
namespace Quillmere.Game;

public sealed partial class MainUI
{
    /// <summary>
    /// As with the panels below, the node carries the field's name as a string, which a rename of
    /// the field does not update.
    /// </summary>
    public Node store_disp = new Node("store_disp").Hidden();
    public Node store_tab_selector_rect = new Node("store_tab_selector_rect").Hidden();
    public Node product_focus_disp = new Node("product_focus_disp").Hidden();
    public Node get_product_disp = new Node("get_product_disp").Hidden();
    public Node bundle_focus_disp = new Node("bundle_focus_disp").Hidden();
    public Node get_package_disp = new Node("get_package_disp").Hidden();
    public Node miracle_stone_get_disp = new Node("miracle_stone_get_disp").Hidden();
    public Node miracle_stone_buy_disp = new Node("miracle_stone_buy_disp").Hidden();
    public Node gacha_comfirm_disp = new Node("gacha_comfirm_disp").Hidden();
    public Node gacha_comfirm_disp_re = new Node("gacha_comfirm_disp_re").Hidden();
    public Node gacha_effect_disp = new Node("gacha_effect_disp").Hidden();
    public Node gacha_new_card_disp = new Node("gacha_new_card_disp").Hidden();
    public Node gacha_chance_table = new Node("gacha_chance_table").Hidden();
    public Node notice_disp = new Node("notice_disp").Hidden();
    public Node notice_focus_disp = new Node("notice_focus_disp").Hidden();
    public Node post_disp = new Node("post_disp").Hidden();
    public Node post_focus_disp = new Node("post_focus_disp").Hidden();
    public Node post_item_disp = new Node("post_item_disp").Hidden();
    /// <summary>
    /// Each balance has a label of its own. The same currency shown in the store and on the card
    /// pack screen uses two labels, so both need setting when the balance changes.
    /// </summary>
    public Label value_user_money_store = PendingWidgets.Amount();
    public Label value_user_imgn_store = PendingWidgets.Amount();
    public Label value_user_crystal_store = PendingWidgets.Amount();
    public Label value_store_energy = PendingWidgets.Amount();
    public Label value_user_imgn_gacha = PendingWidgets.Amount();
    public Label value_user_crystal_gacha = PendingWidgets.Amount();
    public Label value_user_name = PendingWidgets.Amount();
    public ScrollView scroll_notice_disp = PendingWidgets.List();
    public ScrollView scroll_post_disp = PendingWidgets.List();
    /// <summary>
    /// The lambda runs once per element, giving four different nodes. Array.Fill with one node
    /// would instead put the same object in each slot, and hiding one tab would hide them all.
    /// </summary>
    public Node[] store_tabs_rect = [.. Enumerable.Range(0, 4).Select(_ => new Node("pending").Hidden())];
    public Node[] store_tab_disp = [.. Enumerable.Range(0, 4).Select(_ => new Node("pending").Hidden())];
    /// <summary>
    /// Same length and order as store_tabs_rect and store_tab_disp. Adding a tab means raising the
    /// count in all three, or indexing the shortest throws.
    /// </summary>
    public ScrollView[] scroll_store_tabs = [.. Enumerable.Range(0, 4).Select(_ => PendingWidgets.List())];
    /// <summary>
    /// Six zeros at first, so its length is not the tab count of 4; do not use one array's length
    /// to bound a loop over the other.
    /// </summary>
    public float[] store_scroll_focus = new float[6];
    /// <summary>
    /// Starts at 0, the first entry of the tab arrays. store_tab_set does not write it.
    /// </summary>
    public int now_selected_store_tab;
    /// <summary>
    /// Order matters in this chain: the "results" child is added first, so it is already in place
    /// when the ResultCard is attached. The field keeps the component, and its hidden parent is the
    /// node it is attached to.
    /// </summary>
    public ResultCard result_card_script = new Node("pending").Hidden().Add(new Node("results")).Attach(new ResultCard());

    public void store_info_set() { }
    public void ADS_REWARD_PROCESS(string ad_case) { }
    public void store_tab_set(int tab_code) { }
    public void stepup_iap_btn_set() { }
    public void store_alert_set_handler() { }
    public void press_package_product(int product) { }
    public void press_currency_product(int product) { }
    public void press_item_product(int product) { }
    public void press_pack_tab_product(int product) { }
    public void bf_disp_set(int package_code, int bundle_code) { }
    public void answer_product_focus(bool agreed) { }
    public void answer_miracle_stone_offer(bool agreed) { }
    public void explain_step_up(int step) { }
    public void chance_table_set(bool state, int card_pack_code) { }
    public void press_card_pack(int pack, int extra) { }
    public void buy_packs() { }
    public void new_card_disp_set_gacha(bool set_state, int ex_code) { }
    public void close_pack_results() { }
    public void ask_to_repeat_packs() { }
    public void repeat_packs() { }
    public void rgcd_close_process() { }
    public void gacha_disp_close_process() { }
    public void notice_data_import() { }
    public void post_data_import() { }
    public void pi_get_label_set() { }
    public void notice_disp_ui_set(bool set_state) { }
    public void notice_focus_disp_ui_set(bool set_state) { }
    public void post_disp_ui_set(bool set_state) { }
    public void post_focus_disp_ui_set(bool set_state, int extra_code) { }
    public void press_notice(int row) { }
    public void press_mail_select_mode(bool on) { }
    public void press_mail(int row) { }
    public void press_mail_item(int row) { }
    public void claim_mail_item() { }
    public void select_post_delete() { }
    public void all_post_check_set() { }
    /// <summary>
    /// Constant false, whatever rows or panels exist; post_alert_is_enable answers the same way.
    /// </summary>
    public bool notice_alert_is_enable() => false;
    public bool post_alert_is_enable() => false;
}

public sealed partial class ResultCard : Component
{
    public void card_grade_effect_positioning() { }
}
