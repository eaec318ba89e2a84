namespace Quillmere.Engine;

/// <summary>
/// One running game: its tree, its time and its loop. All of the game's state hangs from here, and the current world is
/// per thread, so a test can relaunch the game and many tests can play side by side.
/// </summary>
public sealed partial class World : IDisposable
{
    const int MostSingletons = 64;

    [ThreadStatic]
    static World? current;

    static int singletonSlots;

    readonly Func<int, Node> buildScene;
    readonly Queue<Node> doomed = [];
    int? nextScene;

    /// <summary>Makes a world and makes it this thread's current one.</summary>
    /// <param name="host">The devices.</param>
    /// <param name="buildScene">Builds the tree of a scene by its index.</param>
    public World(Host host, Func<int, Node> buildScene)
    {
        current = this;
        Host = host;
        Random = new Random(host.Seed);
        this.buildScene = buildScene;
        Scheduler = new Scheduler(this);
        Physics = new Physics(this);
        Scene = Root.Add(new Node("scene"));
        Kept = Root.Add(new Node("kept"));
    }

    /// <summary>The world that runs on this thread.</summary>
    public static World Current => current!;

    /// <summary>The devices.</summary>
    public Host Host { get; }

    /// <summary>The top of the tree, above the scene and the kept objects.</summary>
    public Node Root { get; } = Node.WorldRoot();

    /// <summary>The top of the present scene. What is added here ends with it.</summary>
    public Node Scene { get; private set; }

    /// <summary>The index of the present scene; -1 before the first.</summary>
    public int SceneIndex { get; private set; } = -1;

    /// <summary>How the window shows the canvas. The host sets it.</summary>
    public Viewport Viewport { get; set; } = Viewport.Fit(540, 960);

    /// <summary>What the player's hands are doing. The host feeds it.</summary>
    public Input Input { get; } = new();

    internal Node Kept { get; }

    internal Random Random { get; }

    internal Clockwork Clock { get; } = new();

    internal Scheduler Scheduler { get; }

    internal Physics Physics { get; }

    internal Component?[] Singletons { get; } = new Component?[MostSingletons];

    /// <summary>Scratch space of <see cref="Node"/>'s activation.</summary>
    internal List<Component> Touched { get; } = [];

    /// <summary>Replaces the scene at the end of the frame.</summary>
    public void LoadScene(int index) => nextScene = index;

    /// <summary>Drops the world without a word to its objects, as a crash would.</summary>
    public void Dispose()
    {
        if (current == this)
            current = null;
    }

    internal static int NewSingletonSlot() => Interlocked.Increment(ref singletonSlots) - 1;

    internal void DestroyLater(Node node) => doomed.Enqueue(node);

    /// <summary>Calls into the game. What one object throws is logged and does not stop the others.</summary>
    internal void Guard<T>(T target, Action<T> call)
    {
        try
        {
            call(target);
        }
        catch (Exception fault) when (!Host.FailFast)
        {
            Host.Log.Fault(fault);
        }
    }

    void EndFrame()
    {
        DestroyDoomed();
        if (nextScene is not { } index)
            return;

        nextScene = null;
        var built = buildScene(index);
        Scene.DestroyNow();
        DestroyDoomed();
        Scene = built;
        SceneIndex = index;
        Root.Add(built).SiblingIndex = 0;
        FitCanvases();
        StartNewcomers();
        DestroyDoomed();
    }

    void DestroyDoomed()
    {
        while (doomed.TryDequeue(out var node))
            node.DestroyNow();
    }
}
