namespace Quillmere.Platform;

/// <summary>A desktop for tests and tools: it opens and shows nothing, and remembers what it was asked.</summary>
public sealed class RecordingDesktop : IDesktop
{
    /// <summary>The addresses, oldest first.</summary>
    public List<Uri> Opened { get; } = [];

    /// <summary>The notifications, oldest first.</summary>
    public List<(string Title, string Text)> Notified { get; } = [];

    public bool Open(Uri address)
    {
        Opened.Add(address);
        return true;
    }

    public bool Notify(string title, string text)
    {
        Notified.Add((title, text));
        return true;
    }
}
