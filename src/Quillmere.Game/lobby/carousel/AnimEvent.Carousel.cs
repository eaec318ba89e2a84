/*
 * Receives the events at the end of the Sleep menu's clips and passes them to the StageSelector
 * with the current mode.
 */
namespace Quillmere.Game;

public sealed partial class AnimEvent
{
    public StageSelector stage_selector = null!;
    public Animator ss_anim = null!;

    /// <summary>The Sleep menu has come in.</summary>
    public void ss_anim_self_unactive()
    {
        stage_selector.stage_name_set(stage_selector.main_ui.nightmare_mode);
        stage_selector.stage_best_time_set(stage_selector.main_ui.nightmare_mode);
        // During a drag the button must stay hidden, and one already in use need not pop in again.
        if (!stage_selector.is_drag && !stage_selector.play_btn_active)
            stage_selector.stage_play_btn_set();

        ss_anim.Enabled = false;
    }

    public void stage_name_panel_s_label() => stage_selector.stage_success_label_set(stage_selector.main_ui.nightmare_mode);
}
