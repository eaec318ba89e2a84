namespace Quillmere.Game;

/// <summary>Ends its node some time after it was enabled.</summary>
public sealed class AutoDestroy : Component
{
    public required float duration;

    /// <summary>Only hides it, as a pooled object needs.</summary>
    public bool just_unactive;

    Action? end;

    protected override void OnEnabled()
    {
        CancelInvokes();
        Invoke(duration, end ??= process);
    }

    void process()
    {
        if (just_unactive)
            Node.Active = false;
        else
            Node.Destroy();
    }
}
