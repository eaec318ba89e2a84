/*
 * Lets a test watch a component's life and step in at any hook. Each hook goes through Note, which
 * writes to the journal and then runs the action stored in On under the hook's name.
 */
namespace Quillmere.Engine.Tests;

/// <summary>Writes each of its hooks to a journal as "node.hook", and can act in one.</summary>
sealed class Probe(List<string> journal) : Component, IStep, IUpdate, ILateUpdate, IQuitAware
{
    /// <summary>
    /// Off by default, so that the hooks of every frame don't flood the journal; their actions run
    /// all the same.
    /// </summary>
    public bool NotesFrames { get; set; }

    public Dictionary<string, Action<Probe>> On { get; } = [];

    public void Step() => Note("step", NotesFrames);

    public void Update() => Note("update", NotesFrames);

    public void LateUpdate() => Note("late", NotesFrames);

    public void OnQuit() => Note("quit");

    protected override void OnCreated() => Note("created");

    protected override void OnEnabled() => Note("enabled");

    protected override void OnStarted() => Note("started");

    protected override void OnDisabled() => Note("disabled");

    protected override void OnDestroyed() => Note("destroyed");

    void Note(string hook, bool write = true)
    {
        if (write)
            journal.Add($"{Node.Name}.{hook}");

        On.GetValueOrDefault(hook)?.Invoke(this);
    }
}
