/*
 * Marks a stage, a daily mission or an achievement as done from one typed number, using the same
 * two-press cheat_form flow as the other developer forms. The stage order sets flags in the shared
 * stage records and also writes them to Prefs. The mission and achievement orders raise progress
 * to its goal through MissionModule and then refresh the diary's alert, leaving the reward to be
 * claimed there.
 */
namespace Quillmere.Game;

// The developer's forms that mark stages, missions and achievements as done.
public sealed partial class MainUI
{
    /// <summary>
    /// Sits one below the first index, so passing it as the lower bound lets read_number accept
    /// both "all" and each real row.
    /// </summary>
    const int EveryRow = -1;

    /// <summary>What the stage form adds to a stage's code to mean its nightmare.</summary>
    const int NightmareOffset = 10;

    public Node CHEAT_CS_ORDER = null!;
    public Node CHEAT_MC_ORDER = null!;
    public Node CHEAT_AC_ORDER = null!;
    public InputField CCSO_INPUT_FIELD = null!;
    public InputField CMCO_INPUT_FIELD = null!;
    public InputField CACO_INPUT_FIELD = null!;

    public void CHEAT_CLEAR_STAGE() => cheat_form(CHEAT_CS_ORDER, order_stage_clear, CHEAT_CLEAR_STAGE_RESET);

    public void CHEAT_MISSION_COMPLETE() => cheat_form(CHEAT_MC_ORDER, order_missions, CHEAT_MISSION_COMPLETE_RESET);

    public void CHEAT_ACHIEVEMENT_COMPLETE() => cheat_form(CHEAT_AC_ORDER, order_achievements, CHEAT_ACHIEVEMENT_COMPLETE_RESET);

    public void CHEAT_CLEAR_STAGE_RESET() => close_cheat_form(CHEAT_CS_ORDER);

    public void CHEAT_MISSION_COMPLETE_RESET() => close_cheat_form(CHEAT_MC_ORDER);

    public void CHEAT_ACHIEVEMENT_COMPLETE_RESET() => close_cheat_form(CHEAT_AC_ORDER);

    bool order_stage_clear()
    {
        var records = DataBase.instance.STAGE_RECORDS;
        // With 7 records the range is 0 to 16, and the remainder test then refuses 7, 8 and 9. The
        // number 12 means the nightmare of stage 2. The scheme needs at most 10 records, or
        // ordinary and nightmare numbers would overlap.
        if (!read_number(CCSO_INPUT_FIELD, 0, NightmareOffset + records.Length - 1, out int number) || number % NightmareOffset >= records.Length)
            return false;

        int stage = number % NightmareOffset;
        bool is_nightmare = number >= NightmareOffset;
        // Or-ing sets one flag and leaves the other as it was, so a clear that is already recorded
        // is not lost.
        records[stage].IS_CLEAR |= !is_nightmare;
        records[stage].NIGHTMARE_CLEAR |= is_nightmare;

        string key = (is_nightmare ? "NIGHTMARE_CLEAR" : "STAGE_CLEAR") + stage;
        Prefs.SetString(key, key);
        Prefs.Save();
        return true;
    }

    bool order_missions()
    {
        if (!read_number(CMCO_INPUT_FIELD, EveryRow, DayMissionId.Count - 1, out int number))
            return false;

        // Mission 0 counts the claims of the others, so "all" leaves it out.
        var missions = MissionModule.instance.dmission_datas;
        // The second argument of Range is a length, so a Count of 5 gives 1, 2, 3, 4. Typing 0
        // still completes mission 0 by itself.
        foreach (int index in number == EveryRow ? Enumerable.Range(1, DayMissionId.Count - 1) : [number])
        {
            // Filled before progress_update, which then finds the goal already reached.
            missions.mission_data[index].current_progress = missions.mission_data[index].max_progress;
            missions.progress_update(index);
        }

        alert_case.note_alert_set();
        return true;
    }

    bool order_achievements()
    {
        var rows = MissionModule.instance.achievement_datas;
        if (!read_number(CACO_INPUT_FIELD, EveryRow, rows.Length - 1, out int number))
            return false;

        // The last entry of max_progress is the goal of the highest level, so one call covers the
        // lower levels' goals too.
        foreach (int index in number == EveryRow ? Enumerable.Range(0, rows.Length) : [number])
            MissionModule.instance.achieve_progress_update(index, rows[index].max_progress[^1], true);

        alert_case.note_alert_set();
        return true;
    }
}
