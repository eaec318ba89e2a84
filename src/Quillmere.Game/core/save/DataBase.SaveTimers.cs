namespace Quillmere.Game;

public sealed partial class DataBase
{
    static long seconds_since_origin() => (long)(TimeModule.instance.GET_SERVER_TIME(false) - TimeModule.Origin).TotalSeconds;

    // Also on the title: the timers that go with it have already been paid for the last absence. A clock before the first day has
    // no time to store, so the save counts as made offline and the next launch, whatever its clock, skips the time away.
    static void save_quit_time()
    {
        bool is_timed = WebModule.instance.CONNECTION && seconds_since_origin() >= 0;
        if (is_timed)
            Stored.SetInt("QUIT_TIME", int.CreateSaturating(seconds_since_origin()));

        Stored.SetWord("NO_CONNECTION_QUIT", !is_timed);
    }

    static void load_time_away()
    {
        if (!WebModule.instance.CONNECTION || !Stored.WordIsFalse("NO_CONNECTION_QUIT"))
            return;

        int quit_time = Stored.Int("QUIT_TIME", -1);
        if (quit_time >= 0)
            TimeModule.instance.IDLE_SEC = (int)Math.Clamp(seconds_since_origin() - quit_time, 0, int.MaxValue);
    }

    static void save_timers()
    {
        var (minutes, seconds) = EnergyModule.instance.get_recover_time();
        Stored.SetInt("RECOVER_MIN", minutes);
        Stored.SetInt("RECOVER_SEC", seconds);

        var job = AlbaModule.instance;
        Stored.SetInt("ALBA_CODE", job.now_working_alba_code);
        Stored.SetInt("ALT_H", job.left_work_time.hours);
        Stored.SetInt("ALT_M", job.left_work_time.minutes);
        Stored.SetInt("ALT_S", job.left_work_time.seconds);
        Stored.SetInt("ALBA_REWARD_CODE", job.reward_alba_code);
        Stored.SetInt("ALBA_REWARD_SALARY", job.reward_salary_value);
        Stored.SetWord("ALT_SET", true);
    }

    void load_timers()
    {
        var energy = EnergyModule.instance;
        int full_minutes = GameMgr.instance.energy_recover_min;
        energy.set_recover_time("M", Stored.Int("RECOVER_MIN", full_minutes));
        energy.set_recover_time("S", Stored.Int("RECOVER_SEC", 0));
        energy.process_restart();

        if (!Stored.Word("ALT_SET"))
            return;

        var left = (Stored.Int("ALT_H", 0), Stored.Int("ALT_M", 0), Stored.Int("ALT_S", 0));
        int code = Stored.Int("ALBA_CODE", AlbaModule.NoJob);
        AlbaModule.instance.set_import_data(left, code);

        AlbaModule.instance.reward_alba_code = Stored.Int("ALBA_REWARD_CODE", AlbaModule.NoJob);
        AlbaModule.instance.reward_salary_value = Stored.Int("ALBA_REWARD_SALARY", 0);
    }
}
