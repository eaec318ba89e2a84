/*
 * Switches the store's tabs and brings its rows into line with the save. store_info_set is the
 * full refresh: it reads the free products, the skin, the two lasting gifts and the packages, and
 * passes each answer to row_sold_set, which swaps a row's cover with its offers. The node arrays
 * are filled while the shelves and dialogs are built, so that must be done before any refresh. The
 * step-up packages need their predecessor, and is_step_locked decides that for the locks, the
 * dialog buttons and the message alike.
 */
namespace Quillmere.Game;

// The store's tabs, and which of its rows are still to be had.
public sealed partial class MainUI
{
    /// <summary>
    /// Only the key's presence counts; its value is not read here.
    /// </summary>
    const string DoubledImgnKey = "USE_IMGN_2X";
    const int StoreSkin = 4;
    const float StepUpDelay = 0.1f;

    static readonly Color tab_select_color = Palette.Amber;

    public Node store_disp = null!;
    public Label value_user_money_store = null!;
    public Label value_user_imgn_store = null!;
    public Label value_user_crystal_store = null!;
    public Label value_store_energy = null!;

    public int now_selected_store_tab;
    public Node store_tab_selector_rect = null!;
    public readonly Node[] store_tabs_rect = new Node[StoreTab.Count];
    public readonly Node[] store_tab_sensor = new Node[StoreTab.Count];
    public readonly Node[] store_tab_disp = new Node[StoreTab.Count];
    public readonly Node[] store_tab_icon = new Node[StoreTab.Count];
    public readonly Node[] store_tab_text_blood = new Node[StoreTab.Count];
    public readonly Label[] store_tab_text = new Label[StoreTab.Count];
    public readonly ScrollView[] scroll_store_tabs = new ScrollView[StoreTab.Count];

    /// <summary>How far its tab is scrolled for each of <see cref="LobbyExtra"/>'s rows.</summary>
    public readonly float[] store_scroll_focus = new float[LobbyExtra.KeyRow + 1];

    // Each row's cover for when it is gone, followed by what offers it.
    public Node[] free_imgn_pl = null!;
    public Node[] free_money_pl = null!;
    public Node[] free_energy_pl1 = null!;
    public Node[] free_energy_pl2 = null!;
    public Node[] free_energy_pl3 = null!;
    public Node[] free_dbox_pl = null!;
    public Node[] free_rune_pl = null!;
    public Node[] skin_4_pl = null!;
    public Node[] subscribe_1_pl = null!;
    public Node[] subscribe_2_pl = null!;
    /// <summary>
    /// Indexed like Package.All. The inner arrays start out null, and store_info_set goes through
    /// all of them, so each package needs its banner built first.
    /// </summary>
    public readonly Node[][] package_pl = new Node[Package.All.Count][];

    /// <summary>The marks that announce the doubled first gift of imagination.</summary>
    public readonly List<Node> imgn_2x_event = [];

    // For the second and the third step: the button in the dialog, and the lock over the row's own.
    public readonly Node[] stepup_iap_btn = new Node[2];
    public readonly Node[] stepup_lock_cover = new Node[2];

    /// <summary>
    /// Expects a code from 0 to StoreTab.Count - 1. The chosen tab loses its sensor and the others
    /// get theirs back, so just one sensor is off at a time.
    /// </summary>
    public void store_tab_set(int tab_code)
    {
        now_selected_store_tab = tab_code;
        for (int tab = 0; tab < StoreTab.Count; tab++)
        {
            bool chosen = tab == tab_code;
            store_tab_sensor[tab].Active = !chosen;
            store_tab_disp[tab].Active = chosen;
            store_tab_icon[tab].Active = chosen;
            store_tab_text_blood[tab].Active = chosen;
            store_tab_text[tab].Color = chosen ? tab_select_color : Color.White;
        }

        // The tab opens at its top, so a caller that wants a certain row must scroll after this
        // call.
        scroll_store_tabs[tab_code].Offset = 0;
    }

    /// <summary>Shows every row as the save has it.</summary>
    public void store_info_set()
    {
        var data = DataBase.instance;
        free_row_set(FreeProduct.Imgn, free_imgn_pl);
        free_row_set(FreeProduct.Money, free_money_pl);
        // The three energy rows hang on one product, so they are covered and uncovered together.
        free_row_set(FreeProduct.Energy, free_energy_pl1, free_energy_pl2, free_energy_pl3);
        free_row_set(FreeProduct.DarkBox, free_dbox_pl);
        free_row_set(FreeProduct.RuneBox, free_rune_pl);
        row_sold_set(skin_4_pl, Inventory.instance.is_dup_skin(StoreSkin));
        row_sold_set(subscribe_1_pl, data.OWN_SPECIAL_CALENDER);
        row_sold_set(subscribe_2_pl, data.OWN_MIRACLE_STONE);
        // The no-ads package can count as taken without a save key of its own, since is_taken also
        // accepts OWN_NO_ADS.
        for (int package = 0; package < package_pl.Length; package++)
            row_sold_set(package_pl[package], Package.is_taken(package));

        // Step 0 stands for package 6, which stays locked until package 5 is taken; step 1 stands
        // for package 7, which waits for package 6.
        for (int step = 0; step < stepup_lock_cover.Length; step++)
            stepup_lock_cover[step].Active = is_step_locked(step);

        // This only hides the marks; no branch here shows them again.
        if (Prefs.HasKey(DoubledImgnKey))
        {
            event_btn_set("IMGN 2x");
            hide([.. imgn_2x_event]);
        }

        alert_case.store_alert_set(false);
    }

    /// <summary>
    /// The locks are read when the delay of 0.1 seconds is over, not at the time of the call.
    /// </summary>
    public void stepup_iap_btn_set() => Invoke(StepUpDelay, stepup_iap_btn_set_core);

    public void stepup_iap_btn_set_core()
    {
        for (int step = 0; step < stepup_iap_btn.Length; step++)
            stepup_iap_btn[step].Active = !is_step_locked(step);
    }

    public void store_alert_set_handler() => alert_case.store_alert_set(false);

    /// <summary>0 asks about the second step, 1 about the third.</summary>
    static bool is_step_locked(int step) => Package.is_locked(Package.FirstStep + 1 + step);

    /// <summary>
    /// Says nothing when the step is open, so it can be called without a check beforehand.
    /// </summary>
    static void explain_step_up(int step)
    {
        if (is_step_locked(step))
            SystemMessage.instance.message(step == 0 ? Message.SecondStepLocked : Message.ThirdStepLocked, is_info: true);
    }

    /// <summary>
    /// Element 0 must be the cover, and all that follow are offers. An empty array fails at the
    /// first line, while a row with a cover alone is fine.
    /// </summary>
    static void row_sold_set(Node[] row, bool sold)
    {
        row[0].Active = sold;
        foreach (var offer in row.Skip(1))
            offer.Active = !sold;
    }

    /// <summary>
    /// An alert is only switched off here, when the product is taken; a product that is free again
    /// gets its offers back, but not its alert.
    /// </summary>
    void free_row_set(FreeProduct product, params ReadOnlySpan<Node[]> rows)
    {
        if (product.is_taken)
            alert_case.show(product.alert_id, false);

        foreach (var row in rows)
            row_sold_set(row, product.is_taken);
    }
}
