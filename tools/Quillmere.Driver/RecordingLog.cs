namespace Quillmere.Driver;

/// <summary>A log that tests can read.</summary>
public sealed class RecordingLog : ILog
{
    readonly Lock gate = new();
    readonly List<string> infos = [];
    readonly List<string> errors = [];

    /// <summary>What was worth knowing.</summary>
    public IReadOnlyList<string> Infos => Snapshot(infos);

    /// <summary>What went wrong, faults included.</summary>
    public IReadOnlyList<string> Errors => Snapshot(errors);

    /// <inheritdoc/>
    public void Info(string message) => Add(infos, message);

    /// <inheritdoc/>
    public void Error(string message) => Add(errors, message);

    /// <inheritdoc/>
    public void Fault(Exception fault) => Add(errors, fault.ToString());

    // The platform also logs from its own threads.
    void Add(List<string> lines, string line)
    {
        lock (gate)
            lines.Add(line);
    }

    string[] Snapshot(List<string> lines)
    {
        lock (gate)
            return [.. lines];
    }
}
