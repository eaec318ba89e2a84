/*
 * Runs a wave over lines of patches: one routine starts a line every part_line_delay, and each
 * line's own routine sets off a piece every part_delay. The state picks the direction, counting up
 * to close and down to open. These routines only trigger animations; the run ends when the last
 * patch's clip has cut_effect_end called, which loads the target scene after closing, or hands the
 * screen back after opening and makes closing the next run.
 */
namespace Quillmere.Game;

/// <summary>The quilt that closes over a scene patch by patch, and opens over the next. Every scene has its own; it runs on real time.</summary>
public sealed class ChangeCut : Component
{
    /// <summary>What the next run of the cut does.</summary>
    public CutState state = CutState.Open;

    public int target_scene;
    public required float part_line_delay;
    public required float part_delay;
    public required Node title_obj;

    /// <summary>Catches the pointer while the cut runs.</summary>
    public required Node cover;

    /// <summary>In closing order.</summary>
    public required PartLine[] part_lines;

    int now_part_line;

    public enum CutState
    {
        Close,
        Open,
    }

    public bool is_close() => state == CutState.Close;

    public void cut_active_process(int target_scene)
    {
        cover.Active = true;
        this.target_scene = target_scene;
        // Closing starts with the patches hidden and opening with them shown. This also sets the
        // counters that the routine below starts from, so it must come first.
        part_active_set(!is_close());
        Run(part_line_starting());
        title_obj.Restart();
        title_obj.Get<Animator>().SetTrigger(is_close() ? "IsClose" : "IsOpen");
    }

    /// <summary>The last patch has closed, or opened.</summary>
    public void cut_effect_end()
    {
        // The routines read the state afresh at each step, so one still alive when the state flips
        // below would turn round.
        StopRoutines();
        if (is_close())
        {
            // The cover stays up and scene_cut_duration stays true here; the next scene's cut
            // clears the flag once it has opened.
            World.Current.LoadScene(target_scene);
            return;
        }

        state = CutState.Close;
        cover.Active = false;
        GameMgr.instance.scene_cut_duration = false;
        if (GameMgr.instance.IsInLobby)
            RunReturnChecks(GameMgr.instance.main_ui);
    }

    protected override void OnEnabled()
    {
        if (is_close())
            return;

        // load_scene_cut stopped the game's time, so it is started again here as the new scene
        // opens.
        Time.Scale = 1;
        // The 0 is never loaded, because target_scene is read only after closing.
        cut_active_process(0);
    }

    protected override void OnStarted() => GameMgr.instance.scene_change_cut = this;

    static void RunReturnChecks(MainUI lobby)
    {
        if (TutoMgr.instance != null)
            TutoMgr.instance.tuto_dark_disp_first_active();

        lobby.theater_return_reward_check();
        lobby.alba_lv_up_disp_show_check();
        lobby.tower_clear_check();
        lobby.stage_dark_box_get_alert_set();
    }

    void part_active_set(bool state)
    {
        now_part_line = state ? part_lines.Length - 1 : 0;
        foreach (var line in part_lines)
        {
            line.part_index = state ? line.part.Length - 1 : 0;
            foreach (var piece in line.part)
                piece.Active = state;
        }
    }

    IEnumerator<Wait> part_line_starting()
    {
        while (now_part_line >= 0 && now_part_line < part_lines.Length)
        {
            Run(part_active_process(part_lines[now_part_line]));
            now_part_line += is_close() ? 1 : -1;
            yield return Wait.RealSeconds(part_line_delay);
        }
    }

    IEnumerator<Wait> part_active_process(PartLine line)
    {
        // set_anim moves part_index, which is what ends this loop: five pieces stop it at 5 when
        // closing and at -1 when opening.
        while (line.part_index >= 0 && line.part_index < line.part.Length)
        {
            line.set_anim(is_close() ? "Close" : "Open");
            yield return Wait.RealSeconds(part_delay);
        }
    }

    public sealed class PartLine
    {
        public required Node[] part;
        public int part_index;

        /// <summary>Shows the next piece and, for "Close" or "Open", sets it going and moves on.</summary>
        public void set_anim(string state)
        {
            var piece = part[part_index];
            piece.Active = true;
            if (state is not ("Close" or "Open"))
                return;

            piece.Get<Animator>().SetTrigger(state == "Close" ? "IsClose" : "IsOpen");
            part_index += state == "Close" ? 1 : -1;
        }
    }
}
