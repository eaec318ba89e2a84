/*
 * Runs nodes, components and pools through their life in a Sandbox and compares the order of their
 * hooks as one string. Probes write entries of the form name.hook to a journal; Take joins and
 * clears it, so a Take in mid-test drops the set-up's hooks. Showing, hiding and enabling are
 * journalled at once, while starting, destroying and scene loads need a frame, so the places where
 * Frames is called are part of what is tested.
 */
namespace Quillmere.Engine.Tests;

public sealed class LifeTests
{
    /// <summary>
    /// The words that a test's script is made of. "frame" goes through World.Current, so it drives
    /// the sandbox that the test has just opened.
    /// </summary>
    static readonly Dictionary<string, Action<Probe>> Deeds = new()
    {
        ["hide"] = probe => probe.Node.Active = false,
        ["show"] = probe => probe.Node.Active = true,
        ["hide-parent"] = probe => probe.Node.Parent!.Active = false,
        ["show-parent"] = probe => probe.Node.Parent!.Active = true,
        ["disable"] = probe => probe.Enabled = false,
        ["enable"] = probe => probe.Enabled = true,
        ["destroy"] = probe => probe.Node.Destroy(),
        ["frame"] = _ => World.Current.Frame(Time.Step),
    };

    /// <summary>
    /// In "show destroy destroy frame frame" the node still gets its whole frame before disabled
    /// and destroyed, and neither the second destroy nor the second frame adds anything. A node
    /// destroyed before it was shown gets no hook at all, and started waits for the first frame in
    /// which the object is active.
    /// </summary>
    [Theory]
    [InlineData("frame", "")]
    [InlineData("show", "created enabled")]
    [InlineData("show frame", "created enabled started step update late")]
    [InlineData("show hide frame show frame", "created enabled disabled enabled started step update late")]
    [InlineData("show frame hide show frame", "created enabled started step update late disabled enabled step update late")]
    [InlineData("disable show frame enable", "created enabled")]
    [InlineData("hide-parent show frame", "")]
    [InlineData("hide-parent show show-parent hide-parent", "created enabled disabled")]
    [InlineData("show destroy destroy frame frame", "created enabled started step update late disabled destroyed")]
    [InlineData("destroy frame show", "")]
    public void A_hidden_object_gets_its_hooks_in_order(string deeds, string hooks)
    {
        using var box = new Sandbox();
        var probe = box.Add(new Node("parent")).Add(new Node("a").Hidden()).Attach(new Probe(box.Journal) { NotesFrames = true });

        foreach (string deed in deeds.Split(' '))
            Deeds[deed](probe);

        Assert.Equal(hooks, box.Take().Replace("a.", ""));
    }

    [Fact]
    public void A_load_waits_for_the_frames_end_and_creates_everything_before_anything_starts()
    {
        // The journal is a local because the scene builder is handed to the sandbox's constructor,
        // before box can be used.
        List<string> journal = [];
        using var box = new Sandbox(_ => new Node("next", new Node("a").With(new Probe(journal)), new Node("b").With(new Probe(journal))));
        var old = box.Add(new Node("old")).Attach(new Probe(journal));
        var kept = box.Add(new Node("kept", new Node("child").As(out var child)));
        kept.Keep();
        box.Frames();
        journal.Clear();

        box.World.LoadScene(1);
        Assert.Empty(journal);
        box.Frames();

        Assert.Equal("old.disabled old.destroyed a.created b.created a.enabled b.enabled a.started b.started", string.Join(' ', journal));
        // The reference itself is still there: a destroyed component only compares equal to null,
        // and its Node reads as null.
        Assert.True(old == null && old!.Node == null);
        Assert.True(child.ActiveInTree);
    }

    /// <summary>
    /// The second claim is made inside the created hook, so the loser has journalled created but
    /// must get no enabled, quit or started.
    /// </summary>
    [Fact]
    public void A_second_singleton_gets_no_further_hook_and_a_dead_one_reads_as_absent()
    {
        using var box = new Sandbox();
        Probe Claimant(string name)
        {
            var probe = new Probe(box.Journal) { On = { ["created"] = self => Singleton<Probe>.Claim(self) } };
            box.Add(new Node(name).With(probe));
            return probe;
        }

        var first = Claimant("first");
        var second = Claimant("second");
        box.World.Quit();
        box.Frames();

        Assert.Equal("first.created first.enabled second.created first.quit first.started", box.Take());
        Assert.True(second == null);
        Assert.Same(first, Singleton<Probe>.Instance);

        first.Node.Destroy();
        box.Frames();
        Assert.Null(Singleton<Probe>.Instance);
    }

    /// <summary>
    /// Hiding b takes effect before its turn in the same dispatch, so "b!" is missing. The new
    /// probe misses the update already running but is started in time for late in that frame.
    /// </summary>
    [Fact]
    public void Hooks_may_hide_and_create_objects_in_the_middle_of_a_dispatch()
    {
        using var box = new Sandbox();
        var (a, b, c) = (box.Probe("a"), box.Probe("b"), box.Probe("c"));
        box.Frames();
        box.Take();
        a.On["update"] = _ =>
        {
            b.Node.Active = false;
            box.Probe("new").NotesFrames = true;
        };
        b.On["update"] = _ => box.Journal.Add("b!");
        c.On["update"] = _ => box.Journal.Add("c!");

        box.Frames();

        Assert.Equal("b.disabled new.created new.enabled c! new.started new.late", box.Take());
    }

    /// <summary>
    /// The hook throws in both frames and so stays subscribed; the routine throws once. Neither
    /// keeps b from its update.
    /// </summary>
    [Fact]
    public void What_one_hook_or_routine_throws_is_logged_and_the_game_goes_on()
    {
        using var box = new Sandbox(failFast: false);
        var (a, b) = (box.Probe("a"), box.Probe("b"));
        box.Take();
        a.On["update"] = _ => throw new InvalidOperationException("hook");
        b.On["update"] = _ => box.Journal.Add("b!");
        a.RunAfter(Wait.Frame, () => throw new InvalidOperationException("routine"));

        box.Frames(2);

        Assert.Equal("a.started b.started fault:hook b! fault:routine fault:hook b!", box.Take());
    }

    /// <summary>
    /// The lowest index wins, not the order of hiding: 90 was hidden before 70. Copy 3 has to be
    /// passed over although no frame has run since its Destroy.
    /// </summary>
    [Fact]
    public void A_pool_hands_out_its_first_inactive_copy_and_never_a_destroyed_one()
    {
        using var box = new Sandbox();
        var pool = new Pool(box.World.Scene, () => new Node("copy"));
        Node[] copies = [.. Enumerable.Range(0, 100).Select(_ => pool.Take())];
        copies[90].Active = false;
        copies[70].Active = false;
        copies[3].Active = false;
        copies[3].Destroy();

        Assert.Same(copies[70], pool.Take());
        Assert.Same(copies[90], pool.Take());
        Assert.DoesNotContain(pool.Take(), copies);
    }

    /// <summary>
    /// The disabled hook runs inside the assignment to Active, when the copy is no longer active
    /// but not yet free to be reused.
    /// </summary>
    [Fact]
    public void A_copy_is_not_handed_out_again_while_it_is_still_being_hidden()
    {
        using var box = new Sandbox();
        var pool = new Pool(box.World.Scene, () => new Node("copy").With(new Probe(box.Journal)));
        var first = pool.Take();
        first.Get<Probe>().On["disabled"] = _ => Assert.NotSame(first, pool.Take());
        first.Active = false;
        Assert.Same(first, pool.Take());
    }

    [Fact]
    public void An_object_on_a_canvas_has_a_world_position_that_follows_camera_and_window()
    {
        using var box = new Sandbox();
        box.Add(Canvas.Create("canvas", new Node("corner").Pinned(Anchors.TopRight).As(out var corner)));
        box.Add(new Node("camera").At(10, 0).With(new Camera { Size = 8 }));
        box.World.Viewport = Viewport.Fit(2000, 1000);

        box.Frames();

        // The wide window gets a view 750 by 1000 in its middle, so its right edge is at 1000 +
        // 375 = 1375. With a half height of 8 the half width is 6, and the camera at 10 puts the
        // corner at 16.
        Assert.Equal(0, Vector2.Distance(new Vector2(16, 8), corner.WorldPosition), 3);
        Assert.Equal(new Vector2(1080, 1440), Vector2.Round(box.World.Viewport.ToCanvas(new Vector2(1375, 0))));
    }
}
