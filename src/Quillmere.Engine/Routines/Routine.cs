namespace Quillmere.Engine;

/// <summary>A handle on a routine. The default one, and one whose routine has ended, do nothing.</summary>
public readonly struct Routine
{
    readonly Job? job;
    readonly int generation;

    internal Routine(Job job)
    {
        this.job = job;
        generation = job.Generation;
    }

    /// <summary>Whether it has neither ended nor been stopped.</summary>
    public bool IsRunning => job is not null && job.Generation == generation;

    internal Job Job => job!;

    /// <summary>Ends it without clean-up. A routine that stops itself runs on to its next wait.</summary>
    public void Stop()
    {
        if (IsRunning)
            World.Current.Scheduler.Retire(Job);
    }
}
