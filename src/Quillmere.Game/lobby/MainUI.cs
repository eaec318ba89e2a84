/*
 * Starts the lobby: music, background, the links from other modules to this controller, and the
 * calendar and event buttons. OnStarted asks for the save if it is not loaded yet and starts
 * LOAD_DATA_CMPT_CHECK, which polls DATA_LOADING_COMPT and then calls LOAD_DATA_IMPORT to fill the
 * screens. OnStarted itself goes on without waiting, so steps that depend on that import belong in
 * LOAD_DATA_IMPORT. From then on, Update handles the back button and the store's tab selector.
 */
namespace Quillmere.Game;

/// <summary>
/// The lobby's screen controller. Each screen keeps its fields and operations in a file of its own, beside the builder that wires them.
/// This one has the start-up.
/// </summary>
public sealed partial class MainUI : Component, IUpdate, IButtonHandler
{
    const float LoadPollSeconds = 0.1f;
    const float StoreBadgeDelay = 0.25f;

    public Node sun_light = null!;
    public Image[] img_background = null!;

    /// <summary>The bedroom by night, and after the ending.</summary>
    public Picture[] main_background = null!;

    /// <summary>
    /// The tour counts as running for as long as a TutoMgr instance exists.
    /// </summary>
    static bool in_tutorial => TutoMgr.instance != null;

    public void Update()
    {
        if (Input.Current.BackPressed && !in_tutorial)
            escape_process();

        if (store_disp.Active)
            slide_store_tab_selector();
    }

    public void play_main_bgm() => SoundMgr.instance.play_bgm(DataBase.instance.AFTER_ENDING_BOOL ? "After Ending" : "Main", 0.045f);

    public void background_set()
    {
        // Before the ending the scene is left as it was built; after it, picture 1 goes on each
        // background image, so main_background needs at least two entries.
        if (!DataBase.instance.AFTER_ENDING_BOOL)
            return;

        sun_light.Active = true;
        foreach (var image in img_background)
            image.Picture = main_background[1];
    }

    public void LOAD_DATA_IMPORT()
    {
        Inventory.instance.deck_setting(false);
        Inventory.instance.ser_backup_import();
        // Both modules get their link to this screen before value_request_update is called, so
        // main_ui is already set if that request leads back here.
        AlbaModule.instance.main_ui = this;
        EnergyModule.instance.main_ui = this;
        EnergyModule.instance.value_request_update();
        player_asset_value_update("");

        deck_count_calc();
        start_equip_set();
        sort_ui_set();
        figure_skin_set();

        story_panel_lock_set();
        theater_read_info_set();
        Invoke(StoreBadgeDelay, store_alert_set_handler);
        alert_case.note_alert_set();
        settle_finished_job();
        import_feeds();

        // An empty name gets a guest name; a name that is already there is kept.
        if (DataBase.instance.USER_NAME.Length == 0)
            DataBase.instance.USER_NAME = GameMgr.instance.GetGuestName();
    }

    protected override void OnStarted()
    {
        AdvertModule.instance.main_ui = this;
        play_main_bgm();
        background_set();
        alba_app_info_set();
        stat_atk_info_set();

        Time.Scale = 1;
        GameMgr.instance.this_scene = SceneTag.Main;
        GameMgr.instance.main_ui = this;
        Inventory.instance.main_ui = this;
        if (SkillPool.instance != null)
            SkillPool.instance.clear_pool();

        main_menu_set(MainMenu.Sleep);
        if (!DataBase.instance.DATA_LOADING_COMPT)
            DataBase.instance.LOAD_DATA();

        Run(LOAD_DATA_CMPT_CHECK());
        GameMgr.instance.stage_reset();
        theater_return_check();
        internet_warning_process_handler();
        over_menu_elements[^1].Active = true;
        start_events();
    }

    IEnumerator<Wait> LOAD_DATA_CMPT_CHECK()
    {
        while (!DataBase.instance.DATA_LOADING_COMPT)
            yield return Wait.Seconds(LoadPollSeconds);

        LOAD_DATA_IMPORT();
    }

    void import_feeds()
    {
        notice_data_import();
        post_data_import();
        pi_get_label_set();
    }

    void start_events()
    {
        DataBase.instance.CALENDER_CHECK(true, "Normal", -1);
        calender_lock_info_update("Start");
        event_btn_set("Calender");
        special_calender_obj_set();
        demon_deal_disp_content_set();
        event_btn_set("Demon Deal");
        event_btn_set("IMGN 2x");
        // Has to follow the "Start" pass above: the catch-up recomputes the covers with
        // "WebModule", which can lift one that "Start" left in place.
        if (DataBase.instance.CALENDER_DAY_CHANGE_PROCESS)
            calender_day_change_process();
    }
}
