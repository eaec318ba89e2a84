/*
 * Shows the new job level and hourly wage after a first clear. If the job's reward panel is open,
 * alud_keep postpones this until alba_reward_disp_set closes that panel.
 */
namespace Quillmere.Game;

// The raise that a first clear brings.
public sealed partial class MainUI
{
    public Node alba_lv_up_disp = null!;
    public Label value_alud_lv = null!;
    public Label value_alud_h_rage = null!;

    /// <summary>The panel waits for the job's reward panel to close.</summary>
    public bool alud_keep;

    public void alba_lv_up_disp_show_check()
    {
        bool is_due = GameMgr.instance.is_first_clear && !in_tutorial;
        // Cleared even when nothing is shown, so a first clear made in the tutorial brings no
        // panel later.
        GameMgr.instance.is_first_clear = false;
        if (is_due && alba_reward_disp.Active)
            alud_keep = true;
        else if (is_due)
            alba_lv_up_disp_set(true, true);
    }

    public void alba_lv_up_disp_set(bool set_state, bool sound_effect)
    {
        if (set_state)
        {
            value_alud_lv.Text = $"LV.{DataBase.instance.GET_PLAYER_ALBA_LV()}";
            value_alud_h_rage.Text = "현재 시급 : " + won(hourly_wage);
            open_job_panel(alba_lv_up_disp, sound_effect);
            return;
        }

        hide(alba_disp_input_lock, alba_lv_up_disp);
        // Closing leads to the job menu unless it is already open.
        if (!alba_disp.Active)
            main_menu_set(MainMenu.Alba);
    }
}
