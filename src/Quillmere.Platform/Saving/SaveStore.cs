namespace Quillmere.Platform;

/// <summary>Joins the game's values to the files in a data folder, and keeps the disk off the frame.</summary>
public sealed class SaveStore : IDisposable
{
    readonly SerialWorker worker = new();
    readonly SaveFolder files;
    readonly Inbox inbox;
    readonly ILog log;
    bool isFailing;
    bool isClosed;
    bool isKeptAside;

    /// <summary>Takes the folder and reads the save.</summary>
    /// <exception cref="StartupException">Another program is using either.</exception>
    public SaveStore(string folder, Inbox inbox, ILog log)
    {
        this.inbox = inbox;
        this.log = log;
        files = new SaveFolder(Path.GetFullPath(folder));
        try
        {
            var trouble = files.Load(log);
            Prefs = new PrefStore(files.Values, Flush, KeepAside);
            if (trouble is not null)
                Prefs.Troubles.Enqueue(trouble.Value);

            // What was skipped is gone from the values, so the first write over its key would lose it for good.
            if (files.HasSkipped)
                Prefs.KeepAside(files.Skipped[0]);
        }
        catch (StartupException)
        {
            files.Dispose();
            throw;
        }

        // Leaves the backup, or sets a damaged save aside.
        Flush([]);
    }

    /// <summary>The values.</summary>
    public PrefStore Prefs { get; }

    /// <summary>Waits for the flushes under way, gives a failed one a last try, and lets go of the folder.</summary>
    public void Dispose()
    {
        if (isClosed)
            return;

        isClosed = true;
        worker.Finish();
        if (files.Write([]) is { } failure)
            log.Error($"The game closed with unsaved progress: {failure}");

        files.Dispose();
    }

    void Flush(Dictionary<string, object?> changes) => inbox.Expect(worker.Run(() => files.Write(changes)), Report);

    // Runs before any flush that comes after it, so the copy still holds what the game refused.
    void KeepAside(string key)
    {
        if (isKeptAside)
            return;

        isKeptAside = true;
        inbox.Expect(worker.Run(files.KeepAside), failure =>
    {
        if (failure is null)
            Prefs.Troubles.Enqueue(SaveTrouble.KeptRefused);
        else
            log.Error($"The save could not be kept aside before its refused values were replaced: {failure}");
    });
    }

    // The player hears of a run of failures once, not at every autosave.
    void Report(string? failure)
    {
        if (failure is not null)
            log.Error($"The save could not be written: {failure}");

        if (failure is not null && !isFailing)
            Prefs.Troubles.Enqueue(SaveTrouble.WriteFailed);

        isFailing = failure is not null;
    }
}
