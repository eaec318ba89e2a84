namespace Quillmere.Game;

// The side menu, and the other ways from the header into a screen.
public sealed partial class MainUI
{
    public Node note_btn = null!;

    /// <summary>The row beside the diary button, which holds the event buttons.</summary>
    public Node event_dock = null!;

    public Animator under_menu_btn_anim = null!;
    public Animator under_menu_panel_anim = null!;

    /// <summary>The side menu's button and drawer, which stay on screen when the header goes.</summary>
    public Node side_menu = null!;

    /// <summary>Where the side menu sits under the header [0], and while the header is hidden [1].</summary>
    public Node[] side_menu_spots = null!;

    /// <summary>What the side menu carries beside it only while the header shows: the offline symbol.</summary>
    public Node side_menu_offline = null!;

    BtnAction under_menu_btn => under_menu_btn_anim.Node.Get<BtnAction>();

    bool under_menu_is_open => under_menu_btn.get_ex_code() == LobbyExtra.Close;

    /// <summary>
    /// Shuts the side menu at once. Every change of menu does, so that a drawer opened over one screen never lies over the
    /// controls of the next, and the button and the drawer come back in step from wherever they were left.
    /// </summary>
    public void under_menu_btn_reset()
    {
        if (!under_menu_is_open)
            return;

        press_side_menu(LobbyExtra.Close);
        under_menu_panel_anim.Play("Shut");
    }

    public void under_menu_alert_off() => alert_case.under_menu_alert_set(Alerts.ConnectionFail);

    void press_side_menu(int extra)
    {
        if (extra is not (LobbyExtra.Open or LobbyExtra.Close))
            return;

        bool open = extra == LobbyExtra.Open;
        under_menu_btn.set_btn_code((int)LobbyButton.SideMenu, open ? LobbyExtra.Close : LobbyExtra.Open);
        under_menu_btn_anim.SetBool("IsSelect", open);
        under_menu_panel_anim.SetBool("IsEnable", open);
        if (open)
            alert_case.show(AlertId.MenuButton, false);
        else
            alert_case.under_menu_alert_set("");
    }

    void dock_side_menu(bool under_header)
    {
        var spot = side_menu_spots[under_header ? 0 : 1];
        side_menu.Pinned(spot.Anchor, spot.Position.X, spot.Position.Y);
        side_menu_offline.Active = under_header;
    }

    void open_diary()
    {
        const string FirstVisitKey = "FIRST_MAIN";
        if (!Prefs.HasKey(FirstVisitKey))
        {
            Prefs.SetString(FirstVisitKey, FirstVisitKey);
            MissionModule.instance.achievement_datas[0].current_progress = 1;
        }

        note_disp.Active = true;
        story_panel_lock_set();
        theater_read_info_set();
        day_mission_all_update(false);
        day_mission_cmpt_set(false);
        achievement_info_set();
        note_flag_set(0);
    }

    void open_notices()
    {
        if (refuses_offline())
            return;

        scroll_notice_disp.Offset = 0;
        notice_data_import();
        notice_disp.Active = true;
    }

    void open_mail_box()
    {
        if (refuses_offline())
            return;

        value_user_name.Text = "USER : " + DataBase.instance.USER_NAME;
        scroll_post_disp.Offset = 0;
        post_data_import();
        pi_get_label_set();
        post_disp_ui_set(true);
    }

    void follow_store_shortcut(int row)
    {
        if (refuses_in_tutorial() || row < 0 || row >= store_scroll_focus.Length)
            return;

        // Only the shortcuts say where they lead; the event button and the key button go quietly.
        Log.Info($"Tab Code : {store_tab_of(row)}");
        if (result_card_script.Node.Parent!.Active)
        {
            play_main_bgm();
            gacha_disp_close_process();
        }

        open_store_at(row);
    }

    static int store_tab_of(int row) => row <= LobbyExtra.MoneyRow ? StoreTab.Currencies : row == LobbyExtra.PackRow ? StoreTab.Packs : StoreTab.Items;

    /// <summary>Opens the store on the tab of one of <see cref="LobbyExtra"/>'s rows, scrolled to it.</summary>
    void open_store_at(int row)
    {
        int tab = store_tab_of(row);
        if (!store_disp.Active)
            main_menu_set(MainMenu.Store);

        if (!store_tab_disp[tab].Active)
            store_tab_set(tab);

        var list = scroll_store_tabs[tab];
        list.Node.ArrangeNow();
        list.Offset = MathF.Min(store_scroll_focus[row], list.Range);
    }
}
