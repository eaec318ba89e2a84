/*
 * Resumes routines and makes delayed calls once their wait is over. Enlist ties a job to its
 * component, Schedule queues its handle by scaled or real due time, and ResumeDue passes due
 * handles to Resume, which queues a routine again at its next wait. Retired jobs go to a pool for
 * reuse, so a handle must be checked with IsRunning before its job is touched.
 */
namespace Quillmere.Engine;

/// <summary>Keeps the waiting jobs in two queues by due time, so that a frame touches only those that are due.</summary>
internal sealed class Scheduler(World world)
{
    /// <summary>Keeps rounding from adding a frame to a wait of a whole number of frames.</summary>
    const double Slack = 1e-5;

    /// <summary>
    /// The turn breaks ties, since a PriorityQueue promises no order among equal priorities: jobs
    /// due together resume in the order they were scheduled.
    /// </summary>
    readonly PriorityQueue<Routine, (double Due, long Turn)> scaled = new();
    readonly PriorityQueue<Routine, (double Due, long Turn)> real = new();
    readonly List<(Routine Routine, (double, long) Place)> tooEarly = [];
    readonly Stack<Job> spare = [];
    long turn;

    public Routine Enlist(Component owner, object work, int argument, string? key, bool isInvoke)
    {
        var job = spare.TryPop(out var used) ? used : new Job();
        job.Owner = owner;
        job.Work = work;
        job.Argument = argument;
        job.Key = key;
        job.IsInvoke = isInvoke;
        job.IndexInOwner = owner.Jobs.Count;
        owner.Jobs.Add(job);
        return new Routine(job);
    }

    /// <summary>Ends a job. Its entry stays in its queue, and is dropped when it falls due.</summary>
    public void Retire(Job job)
    {
        // The last job fills the gap, so removal needs no search: retiring index 1 of 4 moves job
        // 3 to index 1.
        var jobs = job.Owner.Jobs;
        var last = jobs[^1];
        jobs[job.IndexInOwner] = last;
        last.IndexInOwner = job.IndexInOwner;
        jobs.RemoveAt(jobs.Count - 1);

        // This outdates every handle to the job, including the one still queued.
        job.Generation++;
        job.Owner = null!;
        job.Work = null!;
        spare.Push(job);
    }

    public void Schedule(Routine routine, Wait wait)
    {
        var clock = world.Clock;
        routine.Job.WaitingSinceFrame = clock.FrameCount;
        if (wait.IsScaled)
            scaled.Enqueue(routine, (clock.Now + wait.Duration, turn++));
        else
            real.Enqueue(routine, (clock.RealNow + wait.Duration, turn++));
    }

    public void ResumeDue()
    {
        if (world.Clock.Delta > 0)
            ResumeDue(scaled, world.Clock.Now);

        ResumeDue(real, world.Clock.RealNow);
    }

    public void Resume(Routine routine)
    {
        object work = routine.Job.Work;
        int argument = routine.Job.Argument;
        try
        {
            if (work is not Delegate && ((IEnumerator<Wait>)work).MoveNext())
            {
                if (routine.IsRunning)
                    Schedule(routine, ((IEnumerator<Wait>)work).Current);

                return;
            }

            // Ending the job first clears its Work and frees it for reuse by the call itself,
            // hence the copies above.
            routine.Stop();
            (work as Action)?.Invoke();
            (work as Action<int>)?.Invoke(argument);
        }
        catch (Exception fault) when (!world.Host.FailFast)
        {
            routine.Stop();
            world.Host.Log.Fault(fault);
        }
    }

    void ResumeDue(PriorityQueue<Routine, (double Due, long Turn)> queue, double now)
    {
        while (queue.TryPeek(out var routine, out var place) && place.Due <= now + Slack)
        {
            queue.Dequeue();
            if (!routine.IsRunning)
                continue;

            // A frame wait has duration 0 and is due at once; resuming it here would loop within
            // one frame.
            if (routine.Job.WaitingSinceFrame == world.Clock.FrameCount)
                tooEarly.Add((routine, place));
            else
                Resume(routine);
        }

        foreach (var (routine, place) in tooEarly)
            queue.Enqueue(routine, place);

        tooEarly.Clear();
    }
}
