namespace Quillmere.Engine;

/// <summary>A write-only record of events.</summary>
public interface IEventLog
{
    /// <summary>Puts a text at the path kind/user/time, replacing what was there. It neither waits nor reports.</summary>
    void Write(string kind, string user, string time, string value);
}
