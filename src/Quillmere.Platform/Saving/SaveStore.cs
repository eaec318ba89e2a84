namespace Quillmere.Platform;

/// <summary>Joins the game's values to the files in a data folder, and keeps the disk off the frame.</summary>
public sealed class SaveStore : IDisposable
{
    readonly SerialWorker worker = new();
    readonly SaveFolder files;
    readonly Inbox inbox;
    readonly ILog log;
    readonly HashSet<SaveTrouble> told = [];
    bool isFailing;
    bool isClosed;

    /// <summary>Takes the folder and reads the save.</summary>
    /// <param name="folder">The data folder.</param>
    /// <param name="progressKey">A key that every save with progress in it holds, if the game has one; see <see cref="PlatformOptions.ProgressKey"/>.</param>
    /// <param name="inbox">Where the results of the disk's work come in.</param>
    /// <param name="log">The host's log.</param>
    /// <exception cref="StartupException">Another program is using either.</exception>
    public SaveStore(string folder, string? progressKey, Inbox inbox, ILog log)
    {
        this.inbox = inbox;
        this.log = log;
        files = new SaveFolder(Path.GetFullPath(folder), progressKey, log);
        try
        {
            var troubles = files.Load();
            Prefs = new PrefStore(files.Values, Flush, KeepAside, Forget);
            foreach (var trouble in troubles)
                Tell(trouble);

            // Every write fails while the save cannot be written where it lives, and the player has heard so already.
            isFailing = troubles.Contains(SaveTrouble.SaveBlocked);

            // What was skipped is gone from the values, so the first write over its key would lose it for good.
            foreach (string key in files.Skipped)
                Prefs.KeepAside(key);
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
        var last = files.Write([]);
        if (last.CopyFailure is { } copyFailure)
            log.Error($"The game closed with refused values that no copy holds, still in the save: {copyFailure}");

        if (last.Failure is { } failure)
            log.Error($"The game closed with unsaved progress: {failure}");

        files.Dispose();
    }

    void Flush(Dictionary<string, object?> changes) => inbox.Expect(worker.Run(() => files.Write(changes)), Report);

    // Runs before any flush that comes after it, so the copy still holds what the game refused.
    void KeepAside(string key, IReadOnlyList<string> belongings) => inbox.Expect(worker.Run(() => files.Hold(key)), Report);

    void Forget(SaveTrouble trouble) => inbox.Expect(worker.Run(() => files.Forget(trouble)), failure =>
    {
        if (failure is not null)
            log.Error($"A notice that the player has read could not be taken out of the folder, and shows again: {failure}");
    });

    // Each once a launch, however many flushes find it again.
    void Tell(SaveTrouble trouble)
    {
        if (told.Add(trouble))
            Prefs.Troubles.Enqueue(trouble);
    }

    void Report(Outcome outcome)
    {
        if (outcome.CopyFailure is { } copyFailure)
        {
            log.Error($"The save could not be kept aside, so its refused values stay in it: {copyFailure}");
            Tell(SaveTrouble.CopyFailed);
        }

        if (outcome.Copied)
            Tell(SaveTrouble.KeptRefused);

        if (outcome.BackupFailure is { } backupFailure)
        {
            log.Error($"The backup could not be written: {backupFailure}");

            // Only a write that reached the save makes its notice true; in a folder that takes nothing, the save's own failure tells.
            if (outcome.Written)
                Tell(SaveTrouble.BackupFailed);
        }

        // The player hears of a run of failures once, not at every autosave.
        if (outcome.Failure is { } failure)
        {
            log.Error($"The save could not be written: {failure}");
            if (!isFailing)
                Prefs.Troubles.Enqueue(SaveTrouble.WriteFailed);
        }

        isFailing = outcome.Failure is not null;
    }
}
