/*
 * Tests routines, delayed calls and the order of work within a frame. Most tests put a Probe in a
 * sandbox, start routines on it or act from its hooks, then let a set number of frames pass and
 * compare what was done. A default frame lasts 1/60 s, so the 0.1 s wait in Later takes six
 * frames.
 */
namespace Quillmere.Engine.Tests;

public sealed class RoutineTests
{
    /// <summary>
    /// A scaled wait of 0.1 s at a quarter of the speed takes 0.4 s, or 24 frames. With time
    /// stopped even a scaled wait of zero never ends, so -1 remains, while real waits go on.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 1, 1)]
    [InlineData(true, 0.1f, 1, 6)]
    [InlineData(true, 0.1f, 0.25f, 24)]
    [InlineData(true, 0, 0, -1)]
    [InlineData(false, 0.1f, 0, 6)]
    [InlineData(false, 0, 0, 1)]
    public void A_wait_lasts_its_time_and_at_least_a_frame(bool scaled, float seconds, float timeScale, int frames)
    {
        using var box = new Sandbox();
        var probe = box.Probe();
        int frame = 0;
        int resumed = -1;
        Time.Scale = timeScale;
        probe.On["update"] = self =>
        {
            // The callback reads the loop's own counter, so it records the frame in which it ran;
            // starting in frame 0 makes that the length of the wait.
            if (frame == 0)
                self.RunAfter(scaled ? Wait.Seconds(seconds) : Wait.RealSeconds(seconds), () => resumed = frame);
        };

        for (; frame < 40; frame++)
            box.Frames();

        Assert.Equal(frames, resumed);
    }

    /// <summary>
    /// Hiding ends routines but leaves delayed calls alone, disabling ends neither, and destroying
    /// ends both. Stopping by key takes both routines, since they share one.
    /// </summary>
    [Theory]
    [InlineData("nothing", "a b call")]
    [InlineData("handle", "b call")]
    [InlineData("key", "call")]
    [InlineData("other key", "a b call")]
    [InlineData("all", "call")]
    [InlineData("disable", "a b call")]
    [InlineData("hide and show", "call")]
    [InlineData("hide", "call")]
    [InlineData("cancel", "a b")]
    [InlineData("destroy", "")]
    public void What_ends_routines_and_delayed_calls(string deed, string survivors)
    {
        using var box = new Sandbox();
        var probe = box.Probe();
        List<string> done = [];
        var first = probe.Run(Later(done, "a"), "key");
        probe.Run(Later(done, "b"), "key");
        probe.Invoke(0.2f, () => done.Add("call"));

        switch (deed)
        {
            case "handle": first.Stop(); break;
            case "key" or "other key": probe.StopRoutines(deed); break;
            case "all": probe.StopRoutines(); break;
            case "disable": probe.Enabled = false; break;
            case "hide and show": probe.Node.Restart(); break;
            case "hide": probe.Node.Active = false; break;
            case "cancel": probe.CancelInvokes(); break;
            case "destroy": probe.Node.Destroy(); break;
        }

        // Half a second is enough for the 0.1 s routines and the 0.2 s call, so whatever is absent
        // was ended and not merely late.
        box.Frames(30);
        Assert.Equal(survivors, string.Join(' ', done));
    }

    [Fact]
    public void A_routine_that_stops_itself_runs_on_to_its_next_wait_and_a_stale_handle_stops_nothing()
    {
        using var box = new Sandbox();
        var probe = box.Probe();
        List<string> done = [];
        IEnumerator<Wait> Quitter()
        {
            probe.StopRoutines();
            probe.Run(Later(done, "heir"));
            done.Add("after stop");
            yield return Wait.Frame;
            done.Add("after wait");
        }

        // Run carries the routine to its first yield before it returns, so by now it has stopped
        // itself and started the heir. Stop then gets the handle of an ended routine and must not
        // hit the heir.
        probe.Run(Quitter()).Stop();
        box.Frames(30);

        Assert.Equal(["after stop", "heir"], done);
    }

    [Fact]
    public void A_routine_does_not_start_on_a_hidden_object()
    {
        using var box = new Sandbox();
        var probe = box.Probe();
        probe.Node.Active = false;

        Assert.False(probe.Run(Later([], "a")).IsRunning);
    }

    /// <summary>
    /// Each case covers one second of real time. A single frame of a whole second runs only 6 steps
    /// instead of 60, which limits the work after a long stall.
    /// </summary>
    [Theory]
    [InlineData(30, 1, 60)]
    [InlineData(144, 1, 60)]
    [InlineData(60, 0.25f, 15)]
    [InlineData(60, 0, 0)]
    [InlineData(1, 1, 6)]
    public void Steps_keep_pace_with_scaled_time_and_catch_up_only_so_far(int framesPerSecond, float timeScale, int expected)
    {
        using var box = new Sandbox();
        int steps = 0;
        box.Probe().On["step"] = _ => steps++;
        Time.Scale = timeScale;

        box.Frames(framesPerSecond, 1f / framesPerSecond);

        Assert.Equal(expected, steps);
    }

    [Fact]
    public void A_frame_runs_steps_updates_routines_clips_and_late_updates_in_that_order()
    {
        using var box = new Sandbox();
        var probe = box.Probe();
        probe.NotesFrames = true;
        probe.Node.Attach(new Animator(new StateMachine(new Clip("still", 1)).Whenever("Go", new Clip("go", 1).Event(0, _ => box.Journal.Add("event")))));
        // Gets the first frame over, so that its notes are not among those compared.
        box.Frames();
        IEnumerator<Wait> Routine()
        {
            box.Journal.Add("routine");
            yield return Wait.Frame;
            box.Journal.Add("resumed");
        }

        probe.Run(Routine());
        probe.Node.Get<Animator>().SetTrigger("Go");
        // Throws away the earlier notes along with "routine", which Run has already written.
        box.Take();
        box.Frames();

        Assert.Equal("probe.step probe.update resumed event probe.late", box.Take());
    }

    static IEnumerator<Wait> Later(List<string> done, string name)
    {
        yield return Wait.Seconds(0.1f);
        done.Add(name);
    }
}
