namespace Quillmere.Engine;

// Routines end when the node is deactivated. Delayed calls ("invokes") survive that, and end with the node.
public abstract partial class Component
{
    List<Job>? jobs;

    internal List<Job> Jobs => jobs ??= [];

    /// <summary>Runs a routine up to its first wait. On an inactive node it does nothing.</summary>
    /// <param name="routine">The routine.</param>
    /// <param name="key">A name to stop it by.</param>
    public Routine Run(IEnumerator<Wait> routine, string? key = null)
    {
        if (!Node.ActiveInTree)
            return default;

        var scheduler = World.Current.Scheduler;
        var handle = scheduler.Enlist(this, routine, 0, key, isInvoke: false);
        scheduler.Resume(handle);
        return handle;
    }

    /// <summary>A routine of one wait and one call. With a delegate kept in a field it allocates nothing.</summary>
    public Routine RunAfter(Wait wait, Action action, string? key = null) =>
        Node.ActiveInTree ? Delay(wait, action, 0, key, isInvoke: false) : default;

    /// <summary>A routine of one wait and one call with an argument.</summary>
    public Routine RunAfter(Wait wait, Action<int> action, int argument, string? key = null) =>
        Node.ActiveInTree ? Delay(wait, action, argument, key, isInvoke: false) : default;

    /// <summary>Stops this component's routines of a key, or all of them.</summary>
    public void StopRoutines(string? key = null) => Retire(key, invokes: false);

    /// <summary>Makes a call after some scaled time, even if the node is hidden by then.</summary>
    public Routine Invoke(float seconds, Action action, string? key = null) =>
        IsDestroyed ? default : Delay(Wait.Seconds(seconds), action, 0, key, isInvoke: true);

    /// <summary>Cancels this component's delayed calls of a key, or all of them.</summary>
    public void CancelInvokes(string? key = null) => Retire(key, invokes: true);

    Routine Delay(Wait wait, Delegate action, int argument, string? key, bool isInvoke)
    {
        var scheduler = World.Current.Scheduler;
        var handle = scheduler.Enlist(this, action, argument, key, isInvoke);
        scheduler.Schedule(handle, wait);
        return handle;
    }

    void Retire(string? key, bool invokes)
    {
        if (jobs is null)
            return;

        for (int i = jobs.Count - 1; i >= 0; i--)
        {
            if (jobs[i].IsInvoke == invokes && (key is null || jobs[i].Key == key))
                World.Current.Scheduler.Retire(jobs[i]);
        }
    }
}
