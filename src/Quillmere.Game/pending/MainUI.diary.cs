/*
 * Holds the lobby's job, note, story, tower and calendar panels, together with the tutorial
 * manager's guide state. The MainUI panels are built hidden by field initialisers, while the
 * TutoMgr references start null and need assigning before use. The methods form the surface that
 * input handlers and timers call. Their bodies are empty, so calling them in any order leaves this
 * state unchanged.
 */
namespace Quillmere.Game;

public sealed partial class MainUI
{
    /// <summary>
    /// Field name and node name are spelled alike here and in the panels below, odd spellings
    /// included. Correcting one alone would break any lookup that relies on the pair matching.
    /// </summary>
    public Node alba_disp = new Node("alba_disp").Hidden();
    public Node alba_lv_up_disp = new Node("alba_lv_up_disp").Hidden();
    public Node alba_reward_disp = new Node("alba_reward_disp").Hidden();
    public Node alba_list_focus_disp = new Node("alba_list_focus_disp").Hidden();
    public Node note_disp = new Node("note_disp").Hidden();
    public Node story_confirm_disp = new Node("story_confirm_disp").Hidden();
    public Node tower_unlock_disp = new Node("tower_unlock_disp").Hidden();
    public Node tower_clrear_reward_disp = new Node("tower_clrear_reward_disp").Hidden();
    public Node demon_deal_disp = new Node("demon_deal_disp").Hidden();
    public Node calender_reward_disp = new Node("calender_reward_disp").Hidden();
    public Node calender_check_disp = new Node("calender_check_disp").Hidden();
    /// <summary>
    /// List builds a new scroll view per call, so the six lists scroll independently.
    /// </summary>
    public ScrollView scroll_alba_list = PendingWidgets.List();
    public ScrollView scroll_note_stroy = PendingWidgets.List();
    public ScrollView scroll_note_day_mission = PendingWidgets.List();
    public ScrollView scroll_note_achievement = PendingWidgets.List();
    public ScrollView scroll_note_ranking = PendingWidgets.List();
    public ScrollView scroll_calender_check_disp = PendingWidgets.List();
    /// <summary>
    /// Two distinct hidden nodes, at indexes 0 and 1. They share the name "pending", so tell them
    /// apart by index and not by name.
    /// </summary>
    public Node[] stroy_reward_disp = [new Node("pending").Hidden(), new Node("pending").Hidden()];
    /// <summary>
    /// The array exists from construction but both slots start null, so check a slot before calling
    /// the button in it.
    /// </summary>
    public OptionBtn?[] dx2_btn_scripts = new OptionBtn?[2];
    public bool calender_lock_need_update;
    /// <summary>
    /// Created with the MainUI, so it can be reached without a null check.
    /// </summary>
    public AchievementUI achievement_ui = new();

    public void theater_return_check() { }
    public void theater_return_reward_check() { }
    public void tower_clear_check() { }
    public void stage_dark_box_get_alert_set() { }
    public void story_panel_lock_set() { }
    public void theater_read_info_set() { }
    /// <summary>
    /// The three arguments are all ints, so a swapped order still compiles. For progress 2 of 5 on
    /// mission 0, pass (0, 2, 5).
    /// </summary>
    public void day_mission_update(int mission_index, int current_pgs, int max_pgs) { }
    public void day_mission_all_update(bool is_reset) { }
    public void day_mission_cmpt_set(bool is_force) { }
    public void achievement_info_set() { }
    public void achieve_target_update(int target_index) { }
    public void note_flag_set(int code) { }
    public void claim_day_mission(int mission) { }
    public void claim_achievement(int row) { }
    public void ask_to_read_episode(int episode) { }
    public void answer_story_confirm(bool agreed) { }
    public void close_story_reward() { }
    public void alba_app_info_set() { }
    public void alba_info_set(bool is_debug) { }
    public void alba_focus_disp_set(bool set_state, int click_code) { }
    /// <summary>
    /// The tuple is filled by position: (1, 30, 0) gives h = 1, m = 30 and s = 0. The job code
    /// stays a separate argument.
    /// </summary>
    public void awlt_update((int h, int m, int s) time_value, int alba_code) { }
    public void alba_done(bool sound_effect) { }
    public void alba_reward_disp_set(bool set_state, bool sound_effect) { }
    public void alba_lv_up_disp_set(bool set_state, bool sound_effect) { }
    public void alba_lv_up_disp_show_check() { }
    public void press_job(int job) { }
    public void start_focused_job() { }
    public void calender_lock_info_update(string process_root) { }
    public void calender_check_stamp_update() { }
    public void calender_day_change_process() { }
    public void event_btn_set(string btn_id) { }
    public void special_calender_obj_set() { }
    public void demon_deal_disp_content_set() { }
    public void toggle_calendar() { }
    public void press_calendar_day(int slot) { }
    public void answer_special_calendar_offer(bool agreed) { }
    public void close_menu_announcement() { }
    public void answer_quiz(int answer) { }
    public void close_tour_gift() { }
    public void finish_tour() { }
}

public sealed partial class MainUI
{
    public sealed partial class AchievementUI
    {
        /// <summary>
        /// Starts with no rows, so check Length before indexing with an achievement number.
        /// </summary>
        public Node[] achieve_tr = [];
    }
}

public sealed partial class TutoMgr : Component
{
    /// <summary>
    /// Asks Singleton afresh on each read, so callers see whichever instance it currently holds.
    /// </summary>
    public static TutoMgr instance => Singleton<TutoMgr>.Instance;

    public int event_index;
    public string tuto_can_go_menu = "";
    /// <summary>
    /// This label and the two lock nodes below start null despite their non-nullable types. Code
    /// that runs before they are assigned throws on first use.
    /// </summary>
    public Label value_evnet_guide = null!;
    public Node main_menu_all_lock_cover = null!;
    public Node inv_all_screen_lock = null!;

    public void tuto_dark_disp_first_active() { }
    public void event_misn_done(string misn) { }
}
