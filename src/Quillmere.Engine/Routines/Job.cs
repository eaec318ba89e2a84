namespace Quillmere.Engine;

/// <summary>A routine or a delayed call while it waits. Jobs are reused; the generation tells one life from the next.</summary>
internal sealed class Job
{
    public int Generation;
    public Component Owner = null!;
    public int IndexInOwner;
    public string? Key;
    public bool IsInvoke;
    public long WaitingSinceFrame;

    /// <summary>An <c>IEnumerator&lt;Wait&gt;</c>, an <c>Action</c> or an <c>Action&lt;int&gt;</c>.</summary>
    public object Work = null!;

    public int Argument;
}
