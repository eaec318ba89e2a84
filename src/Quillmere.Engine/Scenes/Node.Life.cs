namespace Quillmere.Engine;

public sealed partial class Node
{
    bool active = true;
    bool isWorldRoot;
    bool doomed;
    bool discarded;

    /// <summary>The node's own flag. Setting it runs the components' hooks inside the call.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value || IsDestroyed)
                return;

            active = value;
            if (Parent is not null)
                Parent.ChildrenVersion++;

            // A hook that took this very copy out of its pool again would leave the later components without their hooks.
            Pool?.SetFree(PoolIndex, false);
            RefreshActivity();
            Pool?.SetFree(PoolIndex, !active && !doomed);
        }
    }

    /// <summary>Whether this node and all above it are active, in the running world.</summary>
    public bool ActiveInTree { get; private set; }

    internal Pool? Pool { get; set; }

    internal int PoolIndex { get; set; }

    /// <summary>Hides and shows the node, which restarts its animation and ends its routines.</summary>
    public void Restart()
    {
        Active = false;
        Active = true;
    }

    /// <summary>Removes the node and all below it at the end of the frame. Asking twice is harmless.</summary>
    public void Destroy()
    {
        if (doomed || IsDestroyed)
            return;

        doomed = true;
        Pool?.SetFree(PoolIndex, false);
        World.Current.DestroyLater(this);
    }

    /// <summary>Lets the node, with its children, outlive the scene.</summary>
    public void Keep() => World.Current.Kept.Add(this);

    internal static Node WorldRoot() => new("") { isWorldRoot = true, ActiveInTree = true };

    /// <summary>Destroys the node, and until then gives nothing below it another hook.</summary>
    internal void Discard()
    {
        discarded = true;
        foreach (var component in GetAll<Component>())
            component.Silence();

        RefreshActivity();
        Destroy();
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        discarded = true;
        RefreshActivity();
        foreach (var node in Tree().ToArray())
        {
            foreach (var component in node.components.ToArray())
                component.Destroy();

            node.IsDestroyed = true;
            node.Pool?.SetFree(node.PoolIndex, false);
        }

        Detach();
    }

    void RefreshActivity()
    {
        if (ShouldBeActive == ActiveInTree)
            return;

        // Flags first, hooks after: a hook sees the whole subtree in its new state. Hooks may come back in here,
        // so each call works on its own stretch of one shared list.
        var touched = World.Current.Touched;
        int first = touched.Count;
        SpreadActivity(touched);
        int end = touched.Count;
        try
        {
            for (int i = first; i < end; i++)
                touched[i].Create();

            for (int i = first; i < end; i++)
                touched[i].RefreshLife();
        }
        finally
        {
            touched.RemoveRange(first, touched.Count - first);
        }
    }

    bool ShouldBeActive => active && !discarded && (isWorldRoot || Parent is { ActiveInTree: true });

    void SpreadActivity(List<Component> touched)
    {
        if (ShouldBeActive == ActiveInTree)
            return;

        ActiveInTree = !ActiveInTree;
        ForgetMotion();
        foreach (var component in components)
        {
            if (!ActiveInTree)
                component.Deactivate();

            touched.Add(component);
        }

        foreach (var child in children)
            child.SpreadActivity(touched);
    }
}
