namespace Quillmere.Game;

/// <summary>Gives energy back, a point each time a countdown runs out, in every scene and for the time away.</summary>
public sealed class EnergyModule : Component
{
    const int AwaySecondsPerPoint = 1200;

    public static EnergyModule instance => Singleton<EnergyModule>.Instance;

    public MainUI? main_ui;

    /// <summary>Shields a countdown that was just restored from a reset, until the next tick.</summary>
    bool tmp_import;
    int recover_min;
    int recover_sec;

    static bool is_full => DataBase.instance.USER_ENERGY >= GameMgr.instance.max_energy;

    public void recover_time_reset()
    {
        if (!tmp_import)
            (recover_min, recover_sec) = (GameMgr.instance.energy_recover_min, 0);
    }

    /// <summary>Restores the countdown's minutes ("M") or seconds ("S").</summary>
    public void set_recover_time(string target, int value)
    {
        tmp_import = true;
        if (target == "M")
            recover_min = value;
        else if (target == "S")
            recover_sec = value;
    }

    public (int minutes, int seconds) get_recover_time() => (recover_min, recover_sec);

    /// <summary>Catches up on the time away and starts ticking.</summary>
    public void process_restart()
    {
        idle_time_calc();
        StopRoutines();
        Run(calc_energy_recover());
    }

    /// <summary>Shows the countdown at once, after the lobby has spent or granted energy.</summary>
    public void value_request_update() => show(energy_changed: true);

    protected override void OnCreated() => Singleton<EnergyModule>.ClaimAndKeep(this);

    void idle_time_calc()
    {
        int away = TimeModule.instance.IDLE_SEC;
        if (away == 0 || is_full)
            return;

        var (points, rest) = Math.DivRem(away, AwaySecondsPerPoint);
        int left = recover_min * 60 + recover_sec - rest;
        if (left < 0)
        {
            left += AwaySecondsPerPoint;
            points++;
        }

        (recover_min, recover_sec) = Math.DivRem(left, 60);
        DataBase.instance.USER_ENERGY = Math.Min(DataBase.instance.USER_ENERGY + points, GameMgr.instance.max_energy);
    }

    IEnumerator<Wait> calc_energy_recover()
    {
        while (true)
        {
            tmp_import = false;
            bool gained = !is_full && count_down();
            if (GameMgr.instance.this_scene == SceneTag.Main)
                show(gained);

            yield return Wait.RealSeconds(1);
        }
    }

    /// <summary>Takes a second off the countdown; true if that earned a point.</summary>
    bool count_down()
    {
        int left = Math.Max(recover_min * 60 + recover_sec - 1, 0);
        (recover_min, recover_sec) = Math.DivRem(left, 60);
        if (left > 0)
            return false;

        DataBase.instance.USER_ENERGY++;
        if (!is_full)
            recover_time_reset();

        return true;
    }

    void show(bool energy_changed)
    {
        if (main_ui == null)
            return;

        if (is_full)
        {
            recover_time_reset();
            main_ui.ert_update(-1, -1, false);
        }
        else
        {
            main_ui.ert_update(recover_min, recover_sec, energy_changed);
        }
    }
}
