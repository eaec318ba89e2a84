using Microsoft.Data.Sqlite;
using static SQLitePCL.raw;

namespace Quillmere.Platform;

/// <summary>
/// The save, its backup and the lock, on disk. After <see cref="Load"/> it belongs to one background worker.
/// <c>save.db</c> only ever changes by a transaction or by a rename, so a kill at any moment leaves a complete save.
/// </summary>
/// <remarks>
/// Two things are ever owed: what is left of the load's plan, and a copy of refused values. A refused value leaves the save only
/// in a commit that follows a flushed copy holding it; while the copy cannot be made, nothing at all is committed.
/// </remarks>
/// <param name="folder">The data folder.</param>
/// <param name="progressKey">A key that every save with progress in it holds, if the game has one.</param>
/// <param name="disk">The flushes.</param>
/// <param name="log">The host's log.</param>
sealed partial class SaveFolder(string folder, string? progressKey, IDisk disk, ILog log) : IDisposable
{
    readonly FolderLock folderLock = new(folder);
    readonly Durable durable = new(disk, log);
    readonly string savePath = Path.Combine(folder, "save.db");
    readonly string backupPath = Path.Combine(folder, "save.backup.db");
    readonly string journalPath = Path.Combine(folder, "save.db-journal");
    readonly Dictionary<string, object?> unwritten = [];
    readonly Dictionary<string, object> owed = [];
    Dictionary<string, long> wide = [];
    Notices? notices;
    Aside? aside;
    LoadPlan? plan;

    /// <summary>The save as of the last flush, whether or not that reached the disk.</summary>
    public Dictionary<string, object> Values { get; private set; } = [];

    /// <summary>Whether anything that the game has flushed has not reached the save.</summary>
    public bool IsUnsaved => unwritten.Count > 0 || owed.Count > 0;

    Notices Notices => notices ??= new(folder, durable, log);

    Aside SetAside => aside ??= new(folder, durable);

    /// <summary>Owes a copy of what the save holds of a refused key and of the keys that belong with it, before any later commit.</summary>
    public void Owe(string key, IReadOnlyList<string> belongings)
    {
        foreach (string each in (IEnumerable<string>)[key, .. belongings])
        {
            if (Values.TryGetValue(each, out object? stored))
                owed.TryAdd(each, SaveFile.AsStored(each, stored, wide));
        }
    }

    /// <summary>Stores changes with whatever earlier calls could not, after the copy that is owed; or, if that fails, nothing.</summary>
    public Outcome Write(IReadOnlyDictionary<string, object?> changes)
    {
        foreach (var (key, value) in changes)
            Stage(key, value);

        bool isCopied = false;
        if (owed.Count > 0)
        {
            try
            {
                isCopied = CopyOwed();
            }
            catch (Exception fault) when (Storage.IsFailure(fault))
            {
                return new Outcome(CopyFailure: Failure.Of(fault));
            }
        }

        bool isCommitted;
        try
        {
            isCommitted = Commit();
        }
        catch (Exception fault) when (Storage.IsFailure(fault))
        {
            if (fault is SqliteException { SqliteErrorCode: SQLITE_CORRUPT or SQLITE_NOTADB })
                plan = (plan ?? LoadPlan.Fresh) with { SetAside = [savePath], Rebuild = true };

            return new Outcome(Failure: Failure.Of(fault), Copied: isCopied, IsTried: true);
        }

        // The save comes first: on a nearly full disk the backup must not take the room that the session's progress needs.
        return new Outcome(BackupFailure: TryBackUp(), Copied: isCopied, Written: isCommitted, IsTried: isCommitted);
    }

    /// <summary>Leaves a notice for the next launch that the end of this session was not saved.</summary>
    public void NoteUnsaved() => Notices.Add(SaveTrouble.QuitUnsaved);

    /// <summary>Lets go of a notice that the player has closed, and returns what went wrong, if anything.</summary>
    public string? Forget(SaveTrouble trouble) => Notices.Remove(trouble);

    public void Dispose() => folderLock.Dispose();

    void Stage(string key, object? value)
    {
        unwritten[key] = value;
        wide.Remove(key);
        if (value is null)
            Values.Remove(key);
        else
            Values[key] = value;
    }

    bool CopyOwed()
    {
        bool isNoticed = false;
        try
        {
            // The notice goes in before the copy takes its name; a copy that is there already was told of by the launch that made it.
            bool isCopied = SetAside.Keep(owed, () => isNoticed = Notices.Add(SaveTrouble.KeptRefused));
            owed.Clear();
            return isCopied;
        }
        catch
        {
            if (isNoticed)
                Notices.Remove(SaveTrouble.KeptRefused);

            throw;
        }
    }
}

/// <summary>What one job on the folder came to, for the main thread to tell.</summary>
/// <param name="Failure">Why the save was not written, if it was tried and was not.</param>
/// <param name="BackupFailure">Why the backup was not written, if it was due and was not.</param>
/// <param name="CopyFailure">Why the copy of refused values could not be made, in which case nothing was written.</param>
/// <param name="Copied">Whether a new copy was made.</param>
/// <param name="Written">Whether the save took a change.</param>
/// <param name="IsTried">Whether a write of the save was tried, and so whether the outcome says how the save stands.</param>
readonly record struct Outcome(
    Failure? Failure = null,
    Failure? BackupFailure = null,
    Failure? CopyFailure = null,
    bool Copied = false,
    bool Written = false,
    bool IsTried = false);
