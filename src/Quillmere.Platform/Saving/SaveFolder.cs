using Microsoft.Data.Sqlite;
using static SQLitePCL.raw;

namespace Quillmere.Platform;

/// <summary>
/// The save, its backup and the lock, on disk. After <see cref="Load"/> it belongs to one background worker.
/// <c>save.db</c> only ever changes by a transaction or by a rename, so a kill at any moment leaves a complete save.
/// </summary>
/// <param name="folder">The data folder.</param>
/// <param name="progressKey">A key that every save with progress in it holds, if the game has one.</param>
/// <param name="log">The host's log.</param>
sealed class SaveFolder(string folder, string? progressKey, ILog log) : IDisposable
{
    readonly FolderLock folderLock = new(folder);
    readonly Notices notices = new(folder, log);
    readonly string savePath = Path.Combine(folder, "save.db");
    readonly string backupPath = Path.Combine(folder, "save.backup.db");
    readonly string journalPath = Path.Combine(folder, "save.db-journal");
    readonly Dictionary<string, object?> unwritten = [];

    // The keys whose values were refused or unreadable. Until a copy of the file that holds them is safe, their changes wait here,
    // and the file and every draft of it keep them as they were.
    readonly HashSet<string> held = [];
    readonly Dictionary<string, object?> heldBack = [];
    readonly Dictionary<string, object> unreadable = [];
    string? readFrom;
    SaveTrouble? unplaced;
    bool isDamaged;
    bool isBackupDamaged;
    bool needsBackup;
    bool isKeptAside;
    bool isCopyTried;

    /// <summary>The save as of the last flush, whether or not that reached the disk.</summary>
    public Dictionary<string, object> Values { get; private set; } = [];

    /// <summary>The keys of the file that was read whose values are of no type that the game writes.</summary>
    public List<string> Skipped { get; private set; } = [];

    /// <summary>Takes the folder and reads the save, or else its backup. It writes nothing, and returns what the player must hear.</summary>
    public List<SaveTrouble> Load()
    {
        TakeFolder();
        List<SaveTrouble> troubles = [.. notices.Read()];
        if (Find() is { } found && !troubles.Contains(found))
            troubles.Add(found);

        return troubles;
    }

    /// <summary>Takes a refused key out of every later write until a copy of the file holds it, and makes that copy if none was tried yet.</summary>
    public Outcome Hold(string key)
    {
        held.Add(key);
        return isKeptAside || isCopyTried ? default : KeepAside();
    }

    /// <summary>Stores changes, with whatever earlier calls could not, after another try at a copy that is still wanted.</summary>
    public Outcome Write(Dictionary<string, object?> changes)
    {
        var outcome = held.Count > 0 && !isKeptAside ? KeepAside() : default;
        try
        {
            // The backup is of what was loaded, so it goes first; but the save matters more, and goes on without it.
            string? backupFailure = TryBackUp();
            string? failure = Store(changes, out bool isWritten);
            return outcome with { Failure = failure, BackupFailure = backupFailure, Written = isWritten };
        }
        catch (SqliteException fault) when (fault.SqliteErrorCode is SQLITE_CORRUPT or SQLITE_NOTADB)
        {
            isDamaged = true;
            return outcome with { Failure = fault.Message };
        }
        catch (Exception fault) when (Storage.IsFailure(fault))
        {
            return outcome with { Failure = fault.Message };
        }
    }

    /// <summary>Lets go of a notice that the player has closed, and returns what went wrong, if anything.</summary>
    public string? Forget(SaveTrouble trouble) => notices.Remove(trouble);

    public void Dispose() => folderLock.Dispose();

    void TakeFolder()
    {
        try
        {
            if (!folderLock.Take())
                throw new StartupException($"Quillmere is already running on {folder}. Close it, or choose another folder with --data.");
        }
        catch (Exception fault) when (Storage.IsFailure(fault))
        {
            log.Error($"The data folder cannot be locked: {fault.Message}");
        }
    }

    SaveTrouble? Find()
    {
        // Nothing can be written where a folder stands, but the backup still lets the player play, and every write tries again.
        // SQLite can neither read nor write a save whose journal is a folder; the save waits untouched until that folder goes.
        if (IsBlocked(savePath) || IsBlocked(journalPath))
        {
            isDamaged = true;
            if (File.Exists(backupPath) && TryRead(backupPath) is { } spare)
                Use(spare, backupPath);

            return SaveTrouble.SaveBlocked;
        }

        if (File.Exists(savePath) && TryRead(savePath) is { } save)
        {
            // A save without the progress that its backup holds was reset by hand or by a fault: it is as good as missing. One whose
            // progress is there but unreadable keeps the rest of its progress, and refuses only that value.
            bool hasProgress = progressKey is null || save.Values.ContainsKey(progressKey) || save.Skipped.ContainsKey(progressKey);
            var backup = hasProgress || !File.Exists(backupPath) ? null : TryRead(backupPath);
            if (backup is not null && backup.Values.ContainsKey(progressKey!))
            {
                Use(backup, backupPath);
                isDamaged = true;
                return unplaced = SaveTrouble.RestoredMissing;
            }

            Use(save, savePath);
            needsBackup = true;
            if (hasProgress || backup is not null || !File.Exists(backupPath))
                return null;

            // The progress may live only in the unreadable backup, which the first backup of this save would replace.
            isBackupDamaged = true;
            return unplaced = SaveTrouble.StartedAfresh;
        }

        if (!File.Exists(savePath) && !File.Exists(backupPath))
            return null;

        // The save is unreadable or gone. Either way the next write makes it anew, from the backup if that can be read.
        isDamaged = true;
        if (File.Exists(backupPath) && TryRead(backupPath) is { } restored)
        {
            Use(restored, backupPath);
            return unplaced = File.Exists(savePath) ? SaveTrouble.RestoredBackup : SaveTrouble.RestoredMissing;
        }

        // Nothing else would stop the next launch's backup from replacing it, and it may be the only copy there was.
        isBackupDamaged = true;
        return unplaced = SaveTrouble.StartedAfresh;
    }

    Reading? TryRead(string path)
    {
        try
        {
            Dictionary<string, object> skipped = [];
            var values = SaveFile.Read(path, (key, stored) =>
            {
                log.Error($"The saved value of {key} is unusable and was skipped.");
                skipped[key] = stored;
            });

            return new Reading(values, skipped);
        }
        catch (SqliteException fault) when (fault.SqliteErrorCode is SQLITE_BUSY or SQLITE_LOCKED)
        {
            throw new StartupException($"Another program has locked {path}. Close it and start again.");
        }
        catch (Exception fault) when (Storage.IsFailure(fault))
        {
            log.Error($"{path} is unreadable: {fault.Message}");
            return null;
        }
    }

    void Use(Reading reading, string path)
    {
        (Values, readFrom, Skipped) = (reading.Values, path, [.. reading.Skipped.Keys]);

        // A write over a skipped key would lose it for good, and so would a write that leaves it out; it waits for the copy.
        foreach (var (key, stored) in reading.Skipped)
        {
            held.Add(key);
            unreadable[key] = stored;
            heldBack[key] = null;
        }
    }

    /// <summary>Copies the file that the save was read from under the next free damaged name, unless a copy already holds the same.</summary>
    Outcome KeepAside()
    {
        isCopyTried = true;
        bool isNoticed = false;
        try
        {
            if (readFrom is null || !File.Exists(readFrom))
                return new Outcome(CopyFailure: "the file that the save came from is gone");

            // A launch that died before it could take the refused values out leaves them to the next, which refuses them again.
            if (IsKept(readFrom))
            {
                isKeptAside = true;
                return default;
            }

            // What a launch killed half way through a copy left. The removal waits for the copy's rename, so it holds nothing alone.
            foreach (string unfinished in Directory.EnumerateFiles(folder, "save.damaged-*.db.new"))
                File.Delete(unfinished);

            string source = readFrom;
            Durable.Create(NextAside(), copy =>
            {
                using var original = new FileStream(source, FileMode.Open, FileAccess.Read, FileShare.Read);
                original.CopyTo(copy);
            }, () => isNoticed = notices.Add(SaveTrouble.KeptRefused));

            isKeptAside = true;
            return new Outcome(Copied: true);
        }
        catch (Exception fault) when (Storage.IsFailure(fault))
        {
            if (isNoticed)
                notices.Remove(SaveTrouble.KeptRefused);

            return new Outcome(CopyFailure: fault.Message);
        }
    }

    bool IsKept(string path)
    {
        try
        {
            string[] kept = Directory.GetFiles(folder, "save.damaged-*.db");
            if (kept.Length == 0)
                return false;

            byte[] digest = SaveFile.Digest(path);
            return kept.Any(copy => IsSame(copy, digest));
        }
        catch (Exception fault) when (Storage.IsFailure(fault))
        {
            return false;
        }
    }

    // A file kept aside because it was unreadable is unreadable still.
    static bool IsSame(string path, byte[] digest)
    {
        try
        {
            return SaveFile.Digest(path).SequenceEqual(digest);
        }
        catch (Exception fault) when (Storage.IsFailure(fault))
        {
            return false;
        }
    }

    string? TryBackUp()
    {
        try
        {
            if (needsBackup && folderLock.Take())
            {
                SetDamagedBackupAside();
                Place(SaveFile.Draft(backupPath, Drafted()), backupPath);
                needsBackup = false;
            }

            return null;
        }
        catch (Exception fault) when (Storage.IsFailure(fault))
        {
            return fault.Message;
        }
    }

    string? Store(Dictionary<string, object?> changes, out bool isWritten)
    {
        isWritten = false;
        if (isKeptAside)
        {
            foreach (var (key, value) in heldBack)
                Stage(key, value);

            heldBack.Clear();
            unreadable.Clear();
        }

        foreach (var (key, value) in changes)
            Stage(key, value);

        if (unwritten.Count == 0 && !isDamaged)
            return null;

        if (!folderLock.Take())
            return "another copy of the game has taken the folder";

        // A rebuild would put the backup in the place of a save that is only waiting for its journal's place to clear.
        if (IsBlocked(journalPath))
            return $"a folder stands in the place of {journalPath}";

        if (isDamaged || !File.Exists(savePath))
            Rebuild();
        else
            SaveFile.Update(savePath, unwritten);

        isDamaged = false;
        unwritten.Clear();
        isWritten = true;
        return null;
    }

    void Stage(string key, object? value)
    {
        if (!isKeptAside && held.Contains(key))
        {
            heldBack[key] = value;
            return;
        }

        unwritten[key] = value;
        if (value is null)
            Values.Remove(key);
        else
            Values[key] = value;
    }

    void Rebuild()
    {
        // The notice of a restore goes to disk before the restore, so that a launch killed after it still has it told.
        if (unplaced is { } trouble)
            notices.Add(trouble);

        SetDamagedBackupAside();
        string draft = SaveFile.Draft(savePath, Drafted());
        try
        {
            string aside = NextAside();

            // A journal left in place would be played back into the new file.
            if (File.Exists(journalPath))
                File.Move(journalPath, aside + "-journal", overwrite: true);

            if (File.Exists(savePath))
                File.Replace(draft, savePath, aside);
            else
                File.Move(draft, savePath);
        }
        catch
        {
            Durable.TryDelete(draft);
            throw;
        }

        Durable.SyncFolder(savePath);
        unplaced = null;
    }

    // Nothing else would stop the next backup from replacing it, and it may be the only copy there was.
    void SetDamagedBackupAside()
    {
        if (!isBackupDamaged)
            return;

        // The notice of a new beginning goes to disk first, as that of a restore does.
        if (unplaced is SaveTrouble.StartedAfresh)
            notices.Add(SaveTrouble.StartedAfresh);

        if (File.Exists(backupPath))
            File.Move(backupPath, NextAside());

        (isBackupDamaged, unplaced) = (false, null);
    }

    static void Place(string draft, string path)
    {
        try
        {
            File.Move(draft, path, overwrite: true);
        }
        catch
        {
            Durable.TryDelete(draft);
            throw;
        }

        Durable.SyncFolder(path);
    }

    static bool IsBlocked(string path) => Path.Exists(path) && !File.Exists(path);

    /// <summary>What a complete file holds: the values, and what the held keys hold as they were read.</summary>
    IEnumerable<KeyValuePair<string, object>> Drafted() => unreadable.Count == 0 ? Values : Values.Concat(unreadable);

    /// <summary>A name for a file set aside that no earlier launch has used, and that nothing else on disk takes, a folder included.</summary>
    string NextAside() => Enumerable.Range(1, int.MaxValue)
        .Select(number => Path.Combine(folder, $"save.damaged-{number}.db"))
        .First(path => !Path.Exists(path) && !Path.Exists(path + "-journal") && !Path.Exists(path + ".new"));

    sealed record Reading(Dictionary<string, object> Values, Dictionary<string, object> Skipped);
}

/// <summary>What one job on the folder came to, for the main thread to tell.</summary>
/// <param name="Failure">Why the save was not written, if it was not.</param>
/// <param name="BackupFailure">Why the backup was not written, if it was due and was not.</param>
/// <param name="CopyFailure">Why the copy that refused values wait for could not be made, if it could not.</param>
/// <param name="Copied">Whether a new copy was made.</param>
/// <param name="Written">Whether the save took a change.</param>
readonly record struct Outcome(string? Failure = null, string? BackupFailure = null, string? CopyFailure = null, bool Copied = false, bool Written = false);
