/*
 * Draws the achievement rows from MissionModule's records and pays out claims. show_achievement
 * copies one record into the parallel arrays of AchievementUI, all by the same index, and the
 * public methods follow it with a sort and an alert refresh. A claim pays, moves the record to its
 * next level and then redraws through achieve_target_update, so the row shows the new goal.
 */
namespace Quillmere.Game;

// The diary's page of achievements.
public sealed partial class MainUI
{
    public AchievementUI achievement_ui = null!;

    public void achievement_info_set()
    {
        // The rows set the count, so the record table must be at least as long. Sorting waits
        // until the loop is done, so it runs once.
        for (int index = 0; index < achievement_ui.achieve_cmpt_ui.Length; index++)
            show_achievement(index);

        sort_achievement_rows();
    }

    public void achieve_target_update(int target_index)
    {
        show_achievement(target_index);
        sort_achievement_rows();
    }

    /// <summary>
    /// Entry 0 of the reward table is for ordinary levels, and entry 1 for the highest.
    /// </summary>
    static int achievement_reward(MissionModule.AchievementData record) => MissionModule.instance.achieve_reward_imgn[record.is_max_level(false) ? 1 : 0];

    static string achievement_amount(MissionModule.AchievementData record, int amount) =>
        record.id == AchievementId.MoneyEarned ? GameMgr.instance.VALUE_CONVERT(amount, "") : GameMgr.instance.VALUE_COMMA(amount);

    void sort_achievement_rows()
    {
        MissionModule.instance.sort_achievement();
        alert_case.note_alert_set();
    }

    void show_achievement(int index)
    {
        var record = MissionModule.instance.achievement_datas[index];
        var rows = achievement_ui;
        string goal = achievement_amount(record, record.current_goal);
        string unit = record.id == AchievementId.DistanceFromId ? "m" : "";
        // A star in the head keeps the goal out of the sentence and is itself removed below. With
        // goal 50, head "A " and tail "B" give "A 50B", while head "A*" gives "AB". A star in the
        // tail is removed but does not hide the goal.
        string shown_goal = record.str_mission_head.Contains('*') ? "" : goal;
        rows.value_mission[index].Text = (record.str_mission_head + shown_goal + record.str_mission_tail).Replace("*", "");
        rows.value_reward_imgn[index].Text = $"x{achievement_reward(record)}";
        rows.bar_dmission_progress[index].Value = record.get_progress_float();
        rows.value_dmission_progress[index].Text = $"{achievement_amount(record, record.current_progress)}{unit} / {goal}{unit}";

        // Being at the highest level is not enough: its claim must also be recorded, or the row
        // would look finished while a reward was still waiting.
        bool is_finished = record.is_max_level(false) && record.level_cmpt[^1] && record.is_cmpt();
        rows.achieve_cmpt_ui[index].Active = is_finished;
        rows.achieve_cmpt_btns_tr[index].Active = !is_finished;
        rows.value_reward_imgn[index].Node.Parent!.Active = !is_finished;
        // Lock and sensor are opposites, so a row shows one of them according to whether its goal
        // is met.
        rows.cmpt_btn_lock[index].Active = !record.is_cmpt();
        rows.cmpt_btn_sensor[index].Active = record.is_cmpt();
    }

    void claim_achievement(int index)
    {
        var record = MissionModule.instance.achievement_datas[index];
        reward_fanfare(achievement_ui.achieve_cmpt_btns_tr[index]);
        // Paid before the level moves on, because achievement_reward picks the amount from the
        // record's present level.
        give_currency("IMGN", achievement_reward(record) * diary_factor);
        // Uses the old clear_level as the index: at level 2 this marks entry 2, and only then does
        // the level become 3. Swapping the two lines would mark the wrong level.
        record.level_cmpt[record.clear_level] = true;
        record.clear_level++;
        achieve_target_update(index);
    }

    /// <summary>The rows' parts, each by the achievement's place in its table.</summary>
    public sealed class AchievementUI(int rows)
    {
        /// <summary>
        /// The arrays share one length and start out holding nulls, so the slots that
        /// show_achievement reads must be filled before it draws that index.
        /// </summary>
        public readonly Node[] achieve_tr = new Node[rows];
        public readonly Node[] achieve_cmpt_ui = new Node[rows];
        public readonly Node[] achieve_cmpt_btns_tr = new Node[rows];
        public readonly Node[] cmpt_btn_lock = new Node[rows];
        public readonly Node[] cmpt_btn_sensor = new Node[rows];
        public readonly Slider[] bar_dmission_progress = new Slider[rows];
        public readonly Label[] value_dmission_progress = new Label[rows];
        public readonly Label[] value_mission = new Label[rows];

        /// <summary>The parent of each holds the reward's picture too.</summary>
        public readonly Label[] value_reward_imgn = new Label[rows];
    }
}
