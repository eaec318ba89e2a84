namespace Quillmere.Game;

public sealed partial class DataBase
{
    /// <summary>A dream's best times: the longest survival until it is cleared, the quickest clear afterwards.</summary>
    public sealed class StageRecord
    {
        public string NAME = "";
        public bool IS_CLEAR;
        public bool NIGHTMARE_CLEAR;
        public int SURVIVE_MIN;
        public int SURVIVE_SEC;
        public int N_SURVIVE_MIN;
        public int N_SURVIVE_SEC;

        public bool IS_EMPTY(bool is_nightmare) => time(is_nightmare) == (0, 0);

        /// <summary>Takes a finished run's time. The boss's death has set the clear flag by now.</summary>
        public void RECORD_TIME(int min, int sec, bool is_nightmare, bool is_first_clear)
        {
            // However long a run lasts, its record must read back.
            min = Bounds.Of(is_nightmare ? "N_STAGE_MIN0" : "STAGE_MIN0").Clamp(min);
            int order = (min, sec).CompareTo(time(is_nightmare));
            bool is_cleared = is_nightmare ? NIGHTMARE_CLEAR : IS_CLEAR;
            bool is_better = is_cleared ? is_first_clear || order < 0 : order > 0;
            if (!is_better)
                return;

            if (is_nightmare)
                (N_SURVIVE_MIN, N_SURVIVE_SEC) = (min, sec);
            else
                (SURVIVE_MIN, SURVIVE_SEC) = (min, sec);
        }

        (int min, int sec) time(bool is_nightmare) => is_nightmare ? (N_SURVIVE_MIN, N_SURVIVE_SEC) : (SURVIVE_MIN, SURVIVE_SEC);
    }
}
