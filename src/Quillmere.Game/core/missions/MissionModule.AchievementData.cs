namespace Quillmere.Game;

public sealed partial class MissionModule
{
    public sealed class AchievementData
    {
        public required string id;
        public int index;

        /// <summary>The goal of each level.</summary>
        public required int[] max_progress;

        /// <summary>By level: whether it has been claimed.</summary>
        public bool[] level_cmpt = [];

        /// <summary>How many levels have been claimed.</summary>
        public int clear_level;

        /// <summary>Claims never reduce it.</summary>
        public int current_progress;

        /// <summary>The row's text in the diary, before and after the goal. A "*" in the head leaves the goal out.</summary>
        public required string str_mission_head;
        public string str_mission_tail = "";
        public required Picture sprite;

        public int current_goal => max_progress[fix_clear_level()];

        /// <summary>The level being worked on, or the last once all are claimed.</summary>
        public int fix_clear_level() => Math.Min(clear_level, max_progress.Length - 1);

        public bool is_max_level(bool is_cmpt_btn) => clear_level >= max_progress.Length - 1;

        public bool is_cmpt() => current_progress >= current_goal;

        public bool current_level_cmpt_click() => clear_level >= level_cmpt.Length || level_cmpt[clear_level];

        public bool is_all_clear() => Array.IndexOf(level_cmpt, false) < 0;

        public float get_progress_float() => Math.Min((float)current_progress / current_goal, 1);
    }
}
