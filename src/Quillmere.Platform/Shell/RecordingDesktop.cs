namespace Quillmere.Platform;

/// <summary>A desktop for tests and tools: it opens and shows nothing, and remembers what it was asked.</summary>
public sealed class RecordingDesktop : IDesktop
{
    /// <summary>The addresses, oldest first.</summary>
    public List<Uri> Opened { get; } = [];

    /// <summary>The notifications, oldest first.</summary>
    public List<(string Title, string Text)> Notified { get; } = [];

    /// <summary>Whether some program seems to take what is opened; false plays a computer without a browser.</summary>
    public bool CanOpen { get; set; } = true;

    /// <summary>When set, the answer to every opening, for an opener that is slow to say whether a program took the address.</summary>
    public Task<bool>? Answer { get; set; }

    public Task<bool> Open(Uri address)
    {
        Opened.Add(address);
        return Answer ?? Task.FromResult(CanOpen);
    }

    public bool Notify(string title, string text)
    {
        Notified.Add((title, text));
        return true;
    }
}
