namespace Quillmere.Engine;

public sealed partial class World
{
    readonly Roster<IStep> steppers = new(0, static component => component.Step());
    readonly Roster<IUpdate> updaters = new(1, static component => component.Update());
    readonly Roster<ILateUpdate> lateUpdaters = new(2, static component => component.LateUpdate());
    readonly Roster<IAnimated> animated = new(3, static component => component.Animate());
    readonly Queue<Component> newcomers = [];

    /// <summary>Whether the window is minimised. No frames run meanwhile.</summary>
    public bool InBackground { get; private set; }

    /// <summary>Set once the game has asked to close; the host then calls <see cref="Quit"/>.</summary>
    public bool WantsToQuit { get; set; }

    /// <summary>On: sixty frames a second without vertical sync. Off: the monitor's own rate. The host obeys it.</summary>
    public bool FixedFrameRate { get; set; } = true;

    internal Queue<Animator> FreshAnimators { get; } = [];

    /// <summary>Runs one frame.</summary>
    /// <param name="seconds">The real time since the last one.</param>
    public void Frame(float seconds)
    {
        Host.Services?.Tick();
        if (InBackground)
            return;

        Clock.BeginFrame(seconds);
        FitCanvases();
        Input.BeginFrame();
        Pointer.Route(Input.Events);
        Host.Inbox.Deliver(seconds, static callback => Current.Guard(callback, static call => call()));

        while (Clock.BeginStep())
        {
            Run(steppers);
            StartNewcomers();
            Physics.Step();
            Clock.EndStep();
        }

        FitCanvases();
        Run(updaters);
        Scheduler.ResumeDue();
        Run(animated);
        Run(lateUpdaters);
        StartNewcomers();
        EndFrame();
        while (FreshAnimators.TryDequeue(out var animator))
            animator.CatchUp();

        ArrangeLayouts();
    }

    /// <summary>Tells the game that the window was minimised or restored.</summary>
    public void SetBackground(bool hidden)
    {
        if (hidden == InBackground)
            return;

        InBackground = hidden;
        Input.ReleaseAll();
        Broadcast<IBackgroundAware>(component => component.OnBackground(hidden));
    }

    /// <summary>Tells the game that it is closing.</summary>
    public void Quit() => Broadcast<IQuitAware>(component => component.OnQuit());

    internal void StartLater(Component component) => newcomers.Enqueue(component);

    internal void Enrol(Component component, bool present)
    {
        steppers.Enrol(component, present);
        updaters.Enrol(component, present);
        lateUpdaters.Enrol(component, present);
        animated.Enrol(component, present);
    }

    void Run<T>(Roster<T> roster) where T : class
    {
        StartNewcomers();
        roster.Call(this);
    }

    void StartNewcomers()
    {
        while (newcomers.TryDequeue(out var component))
            component.Start();
    }

    void Broadcast<T>(Action<T> hook)
    {
        foreach (var target in Root.GetAll<T>().ToArray())
        {
            if (target is Component { IsLive: true })
                Guard(target, hook);
        }
    }
}
