/*
 * Shows the daily missions, opens their claim buttons and pays their rewards. Records come from
 * MissionModule, while the row nodes and DayMission views are parallel arrays under the same
 * mission index. Progress arrives through day_mission_update for one row or day_mission_all_update
 * for the whole page, and both end in show_day_mission and an alert refresh. A claim hides its
 * row, and claiming the mission that counts claims switches the page to its finished look.
 */
namespace Quillmere.Game;

// The diary's page of daily missions.
public sealed partial class MainUI
{
    public DayMission[] day_missions = null!;

    /// <summary>The claim buttons; the parent of each is its row.</summary>
    public Node[] dmission_cmpt_btns_tr = null!;

    public Node dmission_cmpt_ui = null!;

    static MissionModule.DayMissionData[] todays_missions => MissionModule.instance.dmission_datas.mission_data;

    public void day_mission_update(int mission_index, int current_pgs, int max_pgs)
    {
        show_day_mission(mission_index, current_pgs, max_pgs);
        alert_case.note_alert_set();
    }

    /// <summary>Refreshes every row; with <paramref name="reset"/>, for a new day.</summary>
    public void day_mission_all_update(bool reset)
    {
        foreach (var (index, mission) in todays_missions.Index())
        {
            // Reopening comes first because it restores the row's usual place, and
            // show_day_mission may then move a finished row to the top.
            if (reset)
                reopen_day_mission(index, mission);

            // Stores the capped value in the record itself: 7 of 5 becomes 5.
            mission.current_progress = Math.Min(mission.current_progress, mission.max_progress);
            show_day_mission(index, mission.current_progress, mission.max_progress);
        }

        if (reset)
            day_mission_cmpt_set(false);

        alert_case.note_alert_set();
    }

    /// <summary>Switches the page between its list and its "all done" look.</summary>
    public void day_mission_cmpt_set(bool is_force)
    {
        // Forcing skips the question to MissionModule; without it the module decides.
        bool all_done = is_force || MissionModule.instance.day_mission_all_clear();
        if (note_menu_panel[MissionPage].Active)
            note_menu_symbol[MissionPage].Restart();

        note_menu_symbol[MissionPage].Get<Image>().Picture = MissionModule.instance.day_mission_sprite[all_done ? 1 : 0];
        dmission_cmpt_ui.Active = all_done;
        scroll_note_day_mission.Node.Active = !all_done;
    }

    Node day_mission_row(int index) => dmission_cmpt_btns_tr[index].Parent!;

    void reopen_day_mission(int index, MissionModule.DayMissionData mission)
    {
        // The record's is_complete is not touched here, so it must already be cleared for the new
        // day, or show_day_mission hides the row again.
        day_missions[index].unlock(false);
        day_mission_row(index).SiblingIndex = mission.index;
        day_mission_row(index).Active = true;
    }

    void show_day_mission(int index, int current, int goal)
    {
        var row = day_mission_row(index);
        if (todays_missions[index].is_complete)
        {
            row.Active = false;
            return;
        }

        var view = day_missions[index];
        // A reached goal moves the row to the top and opens its button. Locking it again is left
        // to reopen_day_mission.
        if (current >= goal)
        {
            row.SiblingIndex = 0;
            view.unlock(true);
        }

        int shown = Math.Min(current, goal);
        view.value_dmission_progress.Text = $"{GameMgr.instance.VALUE_COMMA(shown)} / {GameMgr.instance.VALUE_COMMA(goal)}";
        // The cast comes before the division, so 2 of 5 gives 0.4 and not 0. The goal must be
        // above zero.
        view.bar_dmission_progress.Value = (float)shown / goal;
    }

    void claim_day_mission(int index)
    {
        // Each claim also counts towards the Claims mission, including the claim of that mission
        // itself.
        MissionModule.instance.dmission_datas.progress_update(DayMissionId.Claims);
        reward_fanfare(dmission_cmpt_btns_tr[index]);
        todays_missions[index].is_complete = true;
        give_currency("IMGN", todays_missions[index].reward_imgn * diary_factor);
        day_mission_row(index).Active = false;
        // The Claims mission closes the day's list, so the finished look is forced without
        // checking the other rows.
        if (index == DayMissionId.Claims)
            day_mission_cmpt_set(true);

        alert_case.note_alert_set();
    }

    /// <summary>The progress and the claim button of a row.</summary>
    public sealed record DayMission(Node cmpt_btn_lock, Node cmpt_btn_sensor, Slider bar_dmission_progress, Label value_dmission_progress)
    {
        public void unlock(bool can_claim)
        {
            cmpt_btn_lock.Active = !can_claim;
            cmpt_btn_sensor.Active = can_claim;
        }
    }
}
