/*
 * Declares lobby members of MainUI, ResultCard and TutoMgr: two references that start null, and
 * methods with empty bodies that return at once.
 */
namespace Quillmere.Game;

public sealed partial class MainUI : Component
{
    public Node imagin_disp = null!;
    public ResultCard result_card_script = null!;

    public void theater_return_reward_check() { }
    public void alba_lv_up_disp_show_check() { }
    public void tower_clear_check() { }
    public void stage_dark_box_get_alert_set() { }
}

public sealed partial class ResultCard : Component
{
    public void card_grade_effect_positioning() { }
}

public sealed partial class TutoMgr : Component
{
    /// <summary>
    /// Goes through Singleton on each read, so no reference is cached here.
    /// </summary>
    public static TutoMgr instance => Singleton<TutoMgr>.Instance;

    public void tuto_dark_disp_first_active() { }
}
