namespace Quillmere.Engine;

/// <summary>Broken content. The message is one line that says where to look.</summary>
public sealed class ContentException(string message) : Exception(message)
{
    /// <summary>A fault at a key of a file.</summary>
    public ContentException(string file, long line, string key, string problem)
        : this($"{file}:{line}: {(key.Length > 0 ? key + ": " : "")}{problem}")
    {
    }
}
