using System.Diagnostics;

namespace Quillmere.Platform;

/// <summary>Joins the game's values to the files in a data folder, and keeps the disk off the frame.</summary>
public sealed class SaveStore : IDisposable
{
    static readonly TimeSpan RetryDelay = TimeSpan.FromMilliseconds(250);

    readonly SerialWorker worker = new();
    readonly SaveFolder files;
    readonly Inbox inbox;
    readonly ILog log;
    readonly TimeSpan quitPatience;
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
        var seams = SaveSeams.Current;
        this.inbox = inbox;
        this.log = log;
        quitPatience = seams.QuitPatience;
        files = new SaveFolder(Path.GetFullPath(folder), progressKey, seams.Disk, log);
        try
        {
            var troubles = files.Load();
            Prefs = new PrefStore(files.Values, Flush, KeepAside, Forget);
            if (files.Blocked is { } blocked)
                Prefs.Names[SaveTrouble.SaveBlocked] = blocked;

            foreach (var trouble in troubles)
                Tell(trouble);

            // Every write fails while the save cannot be written where it lives, and the player has heard so already.
            isFailing = files.Blocked is not null;
        }
        catch (StartupException)
        {
            files.Dispose();
            throw;
        }

        // Applies what the load decided, and writes the backup of what was loaded. It takes no value out of the save.
        Flush([]);
    }

    /// <summary>The values.</summary>
    public PrefStore Prefs { get; }

    /// <summary>
    /// Waits for the flushes under way, and keeps trying a last one that fails for a reason that may pass, such as another
    /// program that holds the save or a disk that is full, for a while. What still cannot be saved is told at the next launch.
    /// </summary>
    public void Dispose()
    {
        if (isClosed)
            return;

        isClosed = true;
        worker.Finish();
        SaveAtQuit();
        files.Dispose();
    }

    void SaveAtQuit()
    {
        var patience = Stopwatch.StartNew();
        var last = files.Write(new Dictionary<string, object?>());
        if (!files.IsUnsaved)
            return;

        // On disk before the tries that follow, so that a player who kills the game while it waits still hears of it.
        files.NoteUnsaved();
        while (files.IsUnsaved && IsPassing(last) && patience.Elapsed < quitPatience)
        {
            Thread.Sleep(RetryDelay);
            last = files.Write(new Dictionary<string, object?>());
        }

        if (files.IsUnsaved)
        {
            string why = (last.CopyFailure ?? last.Failure)?.Message ?? "unknown";
            log.Error($"The game closed with unsaved progress after {patience.Elapsed.TotalSeconds:F1} s of trying: {why}");
        }
        else
        {
            files.Forget(SaveTrouble.QuitUnsaved);
        }
    }

    static bool IsPassing(Outcome outcome) =>
        outcome.CopyFailure is not null || outcome.Failure?.Trouble is SaveTrouble.WriteBusy or SaveTrouble.WriteFull;

    void Flush(Dictionary<string, object?> changes) => inbox.Expect(worker.Run(() => files.Write(changes)), Report);

    // Runs before any flush that comes after it, so the copy holds what the game refused as storage held it.
    void KeepAside(string key, IReadOnlyList<string> belongings) => worker.Run(() =>
    {
        files.Owe(key, belongings);
        return 0;
    });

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
            log.Error($"No copy of the refused values can be made, so nothing is saved until one can: {copyFailure.Message}");
            Tell(SaveTrouble.CopyFailed);
        }

        if (outcome.Copied)
            Tell(SaveTrouble.KeptRefused);

        if (outcome.BackupFailure is { } backupFailure)
        {
            log.Error($"The backup could not be written: {backupFailure.Message}");

            // Only a write that reached the save makes its notice true; in a folder that takes nothing, the save's own failure tells.
            if (outcome.Written)
            {
                Prefs.Names.TryAdd(SaveTrouble.BackupFailed, backupFailure.Name ?? "save.backup.db");
                Tell(SaveTrouble.BackupFailed);
            }
        }

        // Only a write says how the save stands; the player hears of a run of failures once, not at every autosave.
        if (!outcome.IsTried)
            return;

        if (outcome.Failure is { } failure)
        {
            log.Error($"The save could not be written: {failure.Message}");
            if (!isFailing)
            {
                if (failure.Name is { } name)
                    Prefs.Names[failure.Trouble] = name;

                Prefs.Troubles.Enqueue(failure.Trouble);
            }
        }

        isFailing = outcome.Failure is not null;
    }
}
