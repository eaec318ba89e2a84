/*
 * Copies the progress of the daily missions and achievements between MissionModule and the stored
 * keys. Rows are keyed by their position in the tables, so moving or inserting a row would hand
 * its saved progress to another.
 */
namespace Quillmere.Game;

public sealed partial class DataBase
{
    /// <summary>The daily missions as of the last save.</summary>
    public readonly (bool completed, int progress)[] DAY_MISSION_BACKUP = new (bool, int)[DayMissionId.Count];

    void save_missions()
    {
        var missions = MissionModule.instance;
        for (int i = 0; i < DAY_MISSION_BACKUP.Length; i++)
        {
            var mission = missions.dmission_datas.mission_data[i];
            DAY_MISSION_BACKUP[i] = (mission.is_complete, mission.current_progress);
            Stored.SetWord("DAY_MISSION_BACKUP_IS_CMPT" + i, mission.is_complete);
            Stored.SetInt("DAY_MISSION_BACKUP_CPGS" + i, mission.current_progress);
        }

        for (int i = 0; i < missions.achievement_datas.Length; i++)
        {
            var row = missions.achievement_datas[i];
            Stored.SetInt("ACHIEVEMENT_DATA_CPGS" + i, row.current_progress);
            Stored.SetInt("ACHIEVEMENT_DATA_CLEAR_LEVEL" + i, row.clear_level);
            for (int level = 0; level < row.level_cmpt.Length; level++)
                Stored.SetWord(level_key(i, level), row.level_cmpt[level]);
        }
    }

    static void load_missions()
    {
        var missions = MissionModule.instance;
        foreach (var (i, mission) in missions.dmission_datas.mission_data.Index())
        {
            mission.is_complete = Stored.Word("DAY_MISSION_BACKUP_IS_CMPT" + i);
            mission.current_progress = Stored.Int("DAY_MISSION_BACKUP_CPGS" + i, 0);
        }

        // Needs both values restored above: an upgrade mission that is complete with progress 0
        // counts as waived, which also lowers the claims goal by one.
        missions.restore_waiver();

        foreach (var (i, row) in missions.achievement_datas.Index())
        {
            for (int level = 0; level < row.level_cmpt.Length; level++)
                row.level_cmpt[level] = Stored.Word(level_key(i, level));

            // Serves as the default for the clear level: claimed flags of true, true, false give
            // 2.
            int claimed = row.level_cmpt.Count(is_claimed => is_claimed);
            row.clear_level = Stored.Int("ACHIEVEMENT_DATA_CLEAR_LEVEL" + i, claimed);
            row.current_progress = Stored.Int("ACHIEVEMENT_DATA_CPGS" + i, 0);
        }
    }

    /// <summary>
    /// The underscore keeps keys apart: row 1 level 12 gives 1_12 and row 11 level 2 gives 11_2,
    /// where both would otherwise read 112.
    /// </summary>
    static string level_key(int row, int level) => "ACHIEVEMENT_DATA_LV_CMPT" + row + "_" + level;
}
