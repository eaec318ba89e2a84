namespace Quillmere.Engine;

/// <summary>Behaviour on a node. For work in each frame or step it implements <see cref="IStep"/>, <see cref="IUpdate"/> or <see cref="ILateUpdate"/>.</summary>
public abstract partial class Component : SceneObject
{
    bool enabled = true;
    bool created;
    bool started;
    bool awaitsStart;
    bool silenced;

    /// <summary>The node that carries it.</summary>
    public Node Node { get; internal set; } = null!;

    /// <summary>The component's own switch. Clearing it stops its hooks but not its routines.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            RefreshLife();
        }
    }

    /// <summary>Whether it is enabled on a node that is active in the tree.</summary>
    public bool IsLive { get; private set; }

    /// <summary>Where it stands in each of the world's <see cref="Roster{T}"/>s.</summary>
    internal RosterSlots Slots;

    /// <summary>
    /// Asks early for what its next hook will read, while the hooks of a few others run first; by default its node and the node
    /// above. Components that come in crowds override it to name what their hooks reach. It must be cheap, change nothing and never throw.
    /// </summary>
    protected internal virtual void Foresee()
    {
        Foresee(Node, 4);
        Foresee(Node.Parent, 4);
    }

    /// <summary>Asks for the first lines of an object ahead of use. It never changes what runs.</summary>
    protected static void Foresee(object? target, int lines = 2) => Prefetch.Lines(target, lines);

    /// <summary>Once, when its node first becomes active in the tree, even if the component is disabled.</summary>
    protected virtual void OnCreated()
    {
    }

    /// <summary>Each time it becomes live, inside the call that caused it.</summary>
    protected virtual void OnEnabled()
    {
    }

    /// <summary>Once, after it first became live and before its first step or update.</summary>
    protected virtual void OnStarted()
    {
    }

    /// <summary>Each time it stops being live, destruction included.</summary>
    protected virtual void OnDisabled()
    {
    }

    /// <summary>Once, at the end of the frame of its destruction, if it was ever created.</summary>
    protected virtual void OnDestroyed()
    {
    }

    /// <summary>The moment its node leaves the active tree, before any hook runs. It must not touch the tree.</summary>
    private protected virtual void OnDeactivating()
    {
    }

    internal void Create()
    {
        if (created || !Node.ActiveInTree)
            return;

        created = true;
        Call(static self => self.OnCreated());
    }

    internal void RefreshLife()
    {
        bool live = created && enabled && Node.ActiveInTree;
        if (live == IsLive)
            return;

        IsLive = live;
        var world = World.Current;
        if (started)
        {
            world.Enrol(this, live);
        }
        else if (live && !awaitsStart)
        {
            awaitsStart = true;
            world.StartLater(this);
        }

        Call(live ? static self => self.OnEnabled() : static self => self.OnDisabled());
    }

    internal void Start()
    {
        awaitsStart = false;
        if (!IsLive)
            return;

        started = true;
        World.Current.Enrol(this, true);
        Call(static self => self.OnStarted());
    }

    internal void Deactivate()
    {
        StopRoutines();
        OnDeactivating();
    }

    internal void Silence()
    {
        silenced = true;
        CancelInvokes();
    }

    internal void Destroy()
    {
        if (created)
            Call(static self => self.OnDestroyed());

        CancelInvokes();
        IsDestroyed = true;
    }

    void Call(Action<Component> hook)
    {
        if (!silenced)
            World.Current.Guard(this, hook);
    }
}
