/*
 * Declares the calls through which weapon and fight code reaches the HUD and the game manager. The
 * bodies are empty, so a call neither waits for anything nor changes state.
 */
namespace Quillmere.Game;

public sealed partial class TutoUI
{
    /// <summary>
    /// Null until something assigns it; null! silences the nullable warning but does not stop a
    /// NullReferenceException on early use.
    /// </summary>
    public Node blind = null!;

    public void update_hp_bar(float current_hp) { }
    public void update_exp_bar(float current_exp, float max_exp) { }
    public void update_level_text(int level) { }
    public void die_ui_process() { }
    public void resur_ui_process() { }
    public void show_level_up_disp() { }
    public void stage_result_process() { }
}

public sealed partial class GameMgr
{
    public void start_card_combi_check_handler() { }
    public void camera_shake(bool is_custom, float duration, float magnitude) { }
    public void blood_effect_handler() { }
    public void timer_start() { }
    public void timer_stop() { }
    public void player_resurrection() { }
    public void fcm_ui_process_handler(string ui_process) { }
    public void focus_line_unactive_handler() { }
}
