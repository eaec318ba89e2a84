namespace Quillmere.Game;

/// <summary>Counts down the running part-time job. It stands still during a pause, and catches up on the time away.</summary>
public sealed class AlbaModule : Component
{
    public const int NoJob = -1;

    const int NearlyDoneSeconds = 5;

    public static AlbaModule instance => Singleton<AlbaModule>.Instance;

    public (int hours, int minutes, int seconds) left_work_time;

    /// <summary>Stays set when the time is up, until the lobby has taken the job over.</summary>
    public int now_working_alba_code = NoJob;

    /// <summary>The finished job whose pay has not been collected yet, and its salary.</summary>
    public int reward_alba_code = NoJob;
    public int reward_salary_value = -1;

    public MainUI? main_ui;

    int seconds_left
    {
        get => left_work_time.hours * 3600 + left_work_time.minutes * 60 + left_work_time.seconds;
        set => left_work_time = value > 0 ? (value / 3600, value / 60 % 60, value % 60) : default;
    }

    public void working_start_set((int h, int m, int s) left_time, int alba_code)
    {
        left_work_time = left_time;
        now_working_alba_code = alba_code;
        start_timer();
    }

    /// <summary>Takes up a saved job where the time away has left it.</summary>
    public void set_import_data((int h, int m, int s) set_value, int alba_code)
    {
        now_working_alba_code = alba_code;
        if (alba_code == NoJob)
            return;

        left_work_time = set_value;
        idle_time_calc();
        start_timer();
    }

    public (int hours, int minutes, int seconds) get_left_time() => left_work_time;

    /// <summary>Hands out what is owed, and forgets it.</summary>
    public (int job, int salary) take_reward()
    {
        var owed = (reward_alba_code, reward_salary_value);
        reward_alba_code = NoJob;
        reward_salary_value = -1;
        return owed;
    }

    protected override void OnCreated() => Singleton<AlbaModule>.ClaimAndKeep(this);

    void idle_time_calc() => seconds_left -= TimeModule.instance.IDLE_SEC;

    void start_timer()
    {
        StopRoutines();
        Run(start_working_timer());
    }

    IEnumerator<Wait> start_working_timer()
    {
        var test = TimeModule.instance.DOW_TEST;
        while (seconds_left > 0)
        {
            if (test.FORCE_ALBA_DONE)
            {
                test.FORCE_ALBA_DONE = false;
                break;
            }

            if (test.FORCE_ALBA_CLOSE_DONE)
            {
                test.FORCE_ALBA_CLOSE_DONE = false;
                seconds_left = NearlyDoneSeconds;
            }

            yield return Wait.Seconds(1);
            seconds_left--;
            if (GameMgr.instance.this_scene == SceneTag.Main && main_ui != null)
                main_ui.awlt_update(left_work_time, now_working_alba_code);
        }

        seconds_left = 0;
        if (main_ui != null)
            main_ui.alba_done(true);
        else
            GameMgr.instance.alba_is_done = true;
    }
}
