/*
 * Declares the parts of MainUI that platform code touches: connection and account panels, store
 * and calendar refreshes, and advert rewards. The panel references start null, and the methods
 * have empty bodies.
 */
namespace Quillmere.Game;

public sealed partial class MainUI
{
    public Node internet_warning_symbol = null!;
    public Node account_block_disp = null!;
    public Node alba_disp = null!;
    public Node store_disp = null!;
    /// <summary>
    /// Two slots, both null at first.
    /// </summary>
    public OptionBtn?[] dx2_btn_scripts = new OptionBtn?[2];
    public bool calender_lock_need_update;

    public void under_menu_alert_off() { }
    public void internet_warning_process_handler() { }
    public void show_acount_block_disp() { }
    public void alba_info_set(bool is_start) { }
    public void day_mission_all_update(bool is_reset) { }
    public void store_info_set() { }
    public void calender_lock_info_update(string caller) { }
    public void calender_check_stamp_update() { }
    public void event_btn_set(string event_case) { }
    public void demon_deal_disp_content_set() { }
    /// <summary>
    /// WebPost calls this just before it starts its post, when Return is pressed in the lobby.
    /// </summary>
    public void main_menu_fade_effect() { }
    public void ADS_REWARD_PROCESS(string ad_case) { }

    public sealed partial class Alerts
    {
        public void store_alert_set(bool force) { }
    }
}
