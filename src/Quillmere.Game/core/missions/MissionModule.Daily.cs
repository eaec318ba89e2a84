namespace Quillmere.Game;

public sealed partial class MissionModule
{
    /// <summary>From this sum of stat levels on, there may be no upgrade left to buy today.</summary>
    const int WaiverLevels = 99;

    readonly int usual_claims_goal;

    /// <summary>Today's upgrade mission is waived.</summary>
    public bool no_effort_dmission { get; private set; }

    static bool upgrades_are_spent => DataBase.instance.PLAYER_STATUS.STATUS_LEVEL.Sum() >= WaiverLevels;

    public bool day_mission_all_clear() => Array.TrueForAll(dmission_datas.mission_data, mission => mission.is_complete);

    /// <summary>Whether a reward is waiting to be claimed.</summary>
    public bool dmission_show_alert() =>
        Array.Exists(dmission_datas.mission_data, mission => !mission.is_complete && mission.current_progress >= mission.max_progress);

    public void reset_day_mission()
    {
        foreach (var mission in dmission_datas.mission_data)
        {
            mission.is_complete = false;
            mission.current_progress = 0;
        }

        set_waiver(upgrades_are_spent);
        lobby?.alert_case.note_alert_set();
    }

    /// <summary>The waiver is not saved, but it shows: only a waived mission is complete without any progress.</summary>
    internal void restore_waiver() => set_waiver(dmission_datas.mission_data[DayMissionId.Upgrades] is { is_complete: true, current_progress: 0 });

    void set_waiver(bool is_waived)
    {
        no_effort_dmission = is_waived;
        dmission_datas.mission_data[DayMissionId.Claims].max_progress = is_waived ? usual_claims_goal - 1 : usual_claims_goal;
        dmission_datas.mission_data[DayMissionId.Upgrades].is_complete |= is_waived;
    }

    public sealed class DayMissionDatas(DayMissionData[] missions)
    {
        /// <summary>By <see cref="DayMissionId"/>.</summary>
        public readonly DayMissionData[] mission_data = missions;

        /// <summary>Counts one event for the mission of a <see cref="DayMissionId"/>.</summary>
        public void progress_update(int target_index)
        {
            var mission = mission_data[target_index];
            if (mission.is_complete)
                return;

            mission.current_progress = Tally.Add(mission.current_progress, 1);
            if (mission.current_progress <= mission.max_progress)
                lobby?.day_mission_update(target_index, mission.current_progress, mission.max_progress);
        }
    }

    public sealed class DayMissionData
    {
        /// <summary>Its reward has been claimed today.</summary>
        public bool is_complete;
        public int index;
        public required int reward_imgn;
        public required int max_progress;

        /// <summary>It may run past the goal.</summary>
        public int current_progress;

        /// <summary>The row's text in the diary.</summary>
        public required string title;
        public required Picture sprite;
    }
}
