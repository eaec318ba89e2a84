namespace Quillmere.Game;

// When the save is read and written. The files beside this one each keep the keys of one topic, in both directions.
public sealed partial class DataBase : IBackgroundAware, IQuitAware
{
    const float LoadPollSeconds = 0.1f;

    bool is_refusal_unflushed;

    /// <summary>A key that every <see cref="SAVE_DATA"/> writes, so that a save without it holds no progress.</summary>
    public const string ProgressKey = "USER_MONEY";

    /// <summary>Writes the whole state and flushes it. Before the load there is nothing to write but defaults, so it does nothing.</summary>
    public void SAVE_DATA()
    {
        if (!DATA_LOADING_COMPT)
            return;

        write_keys();
        Prefs.Save();
        Log.Info("SAVE_DATA_COMPLETE.");
    }

    /// <summary>Starts the one load of this launch. It waits for the clock, which tells how long the player was away.</summary>
    public void LOAD_DATA()
    {
        if (DATA_LOADING_COMPT)
        {
            Log.Info("Data Is Already Loaded.");
            return;
        }

        StopRoutines();
        Run(LOAD_DATA_CTN());
    }

    public bool MODULE_LOAD_DONE_CHECK() => WebModule.instance.LOAD_DONE;

    /// <summary>Deliberately does nothing: no button may wipe a save.</summary>
    public void DELETE_DATA()
    {
    }

    public void OnBackground(bool hidden)
    {
        if (hidden)
            SAVE_DATA();
    }

    public void OnQuit() => SAVE_DATA();

    void write_keys()
    {
        save_quit_time();
        save_balances();
        save_timers();
        save_stats();
        save_progress();
        save_stage_records();
        save_daily_state();
        save_options();
        save_belongings();
        save_missions();
    }

    IEnumerator<Wait> LOAD_DATA_CTN()
    {
        while (!MODULE_LOAD_DONE_CHECK())
            yield return Wait.Seconds(LoadPollSeconds);

        LOAD_DATA_CORE();
    }

    void LOAD_DATA_CORE()
    {
        // The timers catch up on the time away, from the stored energy.
        load_time_away();
        load_balances();
        load_timers();

        load_stats();
        load_progress();
        load_stage_records();
        load_daily_state();
        load_options();
        load_belongings();
        load_missions();

        // The first pass costs ten times a later one. On the title nobody feels it; as an autosave it could fall into a fight.
        write_keys();

        // What the load refused stays in the file until this flush, which comes right after the copy that keeps it; a launch
        // that died before its first autosave would leave it to the next, which would refuse it again.
        Prefs.Save();

        DATA_LOADING_COMPT = true;
        Run(AUTO_SAVE());
        Log.Info("LOAD_DATA_COMPLETE.");
    }

    /// <summary>
    /// Saves what was refused after the load, at the end of this frame: by then the code that refused it has written what the
    /// game uses instead. Waiting for the autosave would let a launch killed before it refuse, and copy, the value again. It is a
    /// whole save, not a flush of the store alone, which could keep a mark written at once, such as a gift's "taken", without the
    /// coins that the game holds until it writes its state.
    /// </summary>
    internal void flush_refused()
    {
        if (is_refusal_unflushed)
            return;

        is_refusal_unflushed = true;
        Run(flush_at_frame_end());
    }

    IEnumerator<Wait> flush_at_frame_end()
    {
        yield return Wait.Frame;
        is_refusal_unflushed = false;
        SAVE_DATA();
    }

    IEnumerator<Wait> AUTO_SAVE()
    {
        while (true)
        {
            yield return Wait.RealSeconds(AUTO_SAVE_COOLTIME);
            SAVE_DATA();
            Log.Info("AUTO_SAVE.");
        }
    }
}
