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

    public Task<bool> Open(Uri address)
    {
        Opened.Add(address);
        return Task.FromResult(CanOpen);
    }

    public bool Notify(string title, string text)
    {
        Notified.Add((title, text));
        return true;
    }
}
