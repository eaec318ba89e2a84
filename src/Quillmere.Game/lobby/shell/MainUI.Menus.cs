/*
 * Switches the lobby between its five screens. press_main_menu turns a button's index into a menu
 * name and checks it against the tour, then main_menu_set runs leave_menu and the new menu's enter
 * method. leave_menu brings shared things back to a common state whichever menu was open, so it
 * has to run first, and an enter method only sets what differs. show_menu then raises the button
 * and shows the screen.
 */
namespace Quillmere.Game;

// The five menus, of which exactly one shows.
public sealed partial class MainUI
{
    public Animator mm_btn_sleep_anim = null!;
    public Animator mm_btn_imagin_anim = null!;
    public Animator mm_btn_effort_anim = null!;
    public Animator mm_btn_alba_anim = null!;
    public Animator mm_btn_store_anim = null!;

    /// <summary>What lies over the Sleep, Effort and Alba screens, the side menu aside. The last is the currency bar.</summary>
    public Node[] over_menu_elements = null!;

    // Where the "Store" [0] and "Imagin" [1] badges sit while their button rests, and while it is raised.
    public Node[] main_menu_alert_tr_base = null!;
    public Node[] main_menu_alert_tr_select = null!;

    /// <summary>
    /// A name that is not one of the five still runs leave_menu, but the screen is not swapped.
    /// </summary>
    public void main_menu_set(string target)
    {
        leave_menu();
        switch (target)
        {
            case MainMenu.Sleep: enter_sleep(); break;
            case MainMenu.Imagin: enter_imagin(); break;
            case MainMenu.Effort: enter_effort(); break;
            case MainMenu.Alba: enter_alba(); break;
            case MainMenu.Store: enter_store(); break;
        }
    }

    /// <summary>
    /// Sets all five buttons, so the one selected before is released in the same call.
    /// </summary>
    public void mm_btn_anim_set(Animator target)
    {
        foreach (var button in (Animator[])[mm_btn_sleep_anim, mm_btn_imagin_anim, mm_btn_effort_anim, mm_btn_alba_anim, mm_btn_store_anim])
        {
            button.SetBool("IsSelect", button == target);
            button.SetBool("IsPush", false);
        }
    }

    /// <summary>
    /// Null hides all five screens and shows none.
    /// </summary>
    public void mm_disp_set(Node? target)
    {
        hide(stage_disp, imagin_disp, effort_disp, alba_disp, store_disp);
        target?.Active = true;
    }

    /// <summary>
    /// Even when asked for, the light shows only with AFTER_ENDING_BOOL set.
    /// </summary>
    public void sun_light_set(bool set_state) => sun_light.Active = set_state && DataBase.instance.AFTER_ENDING_BOOL;

    public void over_menu_enable(bool state)
    {
        foreach (var element in over_menu_elements)
            element.Active = state;

        dock_side_menu(under_header: state);
    }

    static void hide(params ReadOnlySpan<Node> panels)
    {
        foreach (var panel in panels)
            panel.Active = false;
    }

    /// <summary>Whether the tour is waiting for the player to do what a guide text says.</summary>
    static bool tour_asks_for(string mission) => in_tutorial && TutoMgr.instance.value_evnet_guide.Text == mission;

    void press_main_menu(int index)
    {
        // An index outside 0 to 4 gives null here, and the press is ignored.
        if (MainMenu.All.ElementAtOrDefault(index) is not { } menu)
            return;

        // Only these three are held to the menu that the tour allows; Alba and Store pass this
        // check during the tour as well.
        bool is_toured = menu is MainMenu.Sleep or MainMenu.Imagin or MainMenu.Effort;
        if (is_toured && in_tutorial && TutoMgr.instance.tuto_can_go_menu != menu)
            SystemMessage.instance.message(Message.NotDuringTutorial);
        else
            main_menu_set(menu);
    }

    void leave_menu()
    {
        sun_light_set(false);
        // Both badges go back to their resting spots, and enter_imagin or enter_store then moves
        // its own to the raised one.
        place_menu_badge(AlertId.Store, main_menu_alert_tr_base[0]);
        place_menu_badge(AlertId.Imagin, main_menu_alert_tr_base[1]);
        stage_disp.Get<Animator>().Enabled = true;
        nightmare_mode_off();
        effort_disp_stat_dia_reset();
        // During the tour these elements keep the state they have.
        if (!in_tutorial)
            over_menu_enable(true);

        under_menu_btn_reset();
        card_deck_disp_set(false);
        chance_table_set(false, -1);
        press(LobbyButton.CloseMix);
        press(LobbyButton.CloseNewCard);
        hide(imagin_focus_card, rune_focus_disp, skin_focus_disp, item_focus_disp, mix_confirm_disp, imagin_new_rune, imagin_new_skin, imagin_new_item);
        hide(product_focus_disp, get_product_disp, gacha_comfirm_disp);
        rewind_store_tab_selector();
    }

    void enter_sleep()
    {
        sun_light_set(true);
        show_menu(mm_btn_sleep_anim, stage_disp);
        refresh_event_buttons();
    }

    void enter_imagin()
    {
        place_menu_badge(AlertId.Imagin, main_menu_alert_tr_select[1]);
        // Cleared before the sum below, so that the card tab no longer counts toward the menu's
        // own badge.
        alert_case.show(AlertId.CardTab, false);
        alert_case.imagin_alert_set();
        Inventory.instance.regen_all_inventories();
        // Outside the tour leave_menu has just turned these on, so this has to come after it. The
        // store does the same.
        over_menu_enable(false);
        show_menu(mm_btn_imagin_anim, imagin_disp);
        tap_force_shift_handler(0);
        stat_value_update(MainMenu.Imagin);
        // Has to follow show_menu, which turns the aura off for each menu.
        figure_aura_set(true);
        report_menu_to_tour("[ 망상 ] 메뉴 눌러보기");
    }

    void enter_effort()
    {
        stat_value_update(MainMenu.Effort);
        show_menu(mm_btn_effort_anim, effort_disp);
        report_menu_to_tour("[ 노력 ] 메뉴 눌러보기");
        refresh_event_buttons();
    }

    void enter_alba()
    {
        sun_light_set(true);
        alba_info_set(false);
        alba_focus_disp_set(false, -1);
        show_menu(mm_btn_alba_anim, alba_disp);
        refresh_event_buttons();
    }

    void enter_store()
    {
        place_menu_badge(AlertId.Store, main_menu_alert_tr_select[0]);
        store_tab_set(0);
        store_info_set();
        player_asset_value_update("Store");
        over_menu_enable(false);
        show_menu(mm_btn_store_anim, store_disp);
        stepup_iap_btn_set();
    }

    void show_menu(Animator button, Node screen)
    {
        mm_btn_anim_set(button);
        mm_disp_set(screen);
        figure_aura_set(false);
    }

    /// <summary>
    /// The badge must be registered before the first menu change, since a missing one throws here.
    /// It keeps its parent and only takes the spot's Position.
    /// </summary>
    void place_menu_badge(string id, Node spot) => alert_case.find_alert(id)!.Position = spot.Position;

    internal void refresh_event_buttons()
    {
        event_btn_set("Calender");
        event_btn_set("Demon Deal");
    }

    static void report_menu_to_tour(string mission)
    {
        // The guide's text has to equal the mission to the letter, so new wording on one side
        // alone would stop the report.
        if (tour_asks_for(mission))
            finish_tour_mission(mission);
    }

    /// <summary>Locks the screen for the tour's next words, and tells it that a mission is done.</summary>
    internal static void finish_tour_mission(string mission)
    {
        var tour = TutoMgr.instance;
        // Both covers go up before the report, so that they are in place whatever event_misn_done
        // sets off.
        tour.main_menu_all_lock_cover.Active = true;
        tour.inv_all_screen_lock.Active = true;
        tour.event_misn_done(mission);
    }
}
