/*
 * Forwards calls on GameMgr to the stage's HUD through one nullable property, so a caller needs no
 * check of its own whether a stage is open.
 */
namespace Quillmere.Game;

// How the field reaches the HUD without holding it. Outside a stage these do nothing.
public sealed partial class GameMgr
{
    /// <summary>
    /// When this is null, the ?. in each handler skips the whole call or assignment, its arguments
    /// included.
    /// </summary>
    TutoUI? Hud => IsInStage ? tuto_ui : null;

    public bool canvas_is_null() => !IsInStage;

    public void boss_hp_update_handler(float current, float max, bool is_recover) => Hud?.boss_hp_update(current, max, is_recover);

    public void update_smoney_handler() => Hud?.update_stage_money();

    public void update_sbox_handler() => Hud?.update_stage_box();

    public void joystick_set_handler(bool state) => Hud?.joystick_visible_set(state);

    public void slot_set_handler(bool state) => Hud?.slot_visible_set(state);

    public void blood_effect_handler() => Hud?.red_blood_effect();

    public void fcm_ui_process_handler(string ui_process) => Hud?.fcm_ui_process(ui_process);

    public void fade_effect_handler() => Hud?.white_fade_effect();

    public void focus_line_unactive_handler() => Hud?.focus_line_unactive_handler(fade: false);

    public void boss_compass_handler(bool state) => Hud?.boss_compass.Active = state;

    public void card_mix_disp(int w_code, int b_code) => Hud?.cmd_enable(w_code, b_code);

    public void lenemy_update_handler() => Hud?.lenemy_update(base_set: false);

    /// <summary>
    /// The tower shows no clock through this path, yet the clock's fields go on counting, and the
    /// tower's result lines read them.
    /// </summary>
    public void timer_update_handler(string result)
    {
        if (!IsTower)
            Hud?.timer_update(result);
    }
}
