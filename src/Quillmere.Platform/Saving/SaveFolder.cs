using Microsoft.Data.Sqlite;
using static SQLitePCL.raw;

namespace Quillmere.Platform;

/// <summary>
/// The save, its backup and the lock, on disk. After <see cref="Load"/> it belongs to one background worker.
/// <c>save.db</c> only ever changes by a transaction or by a rename, so a kill at any moment leaves a complete save.
/// </summary>
sealed class SaveFolder(string folder) : IDisposable
{
    readonly FolderLock folderLock = new(folder);
    readonly string savePath = Path.Combine(folder, "save.db");
    readonly string backupPath = Path.Combine(folder, "save.backup.db");
    readonly Dictionary<string, object?> unwritten = [];
    string? readFrom;
    bool isDamaged;
    bool isBackupDamaged;
    bool needsBackup;

    /// <summary>The save as of the last flush, whether or not that reached the disk.</summary>
    public Dictionary<string, object> Values { get; private set; } = [];

    /// <summary>The keys of the file that was read whose values are of no type that the game writes.</summary>
    public List<string> Skipped { get; private set; } = [];

    public bool HasSkipped => Skipped.Count > 0;

    /// <summary>Takes the folder and reads the save, or else its backup. It writes nothing.</summary>
    public SaveTrouble? Load(ILog log)
    {
        TakeFolder(log);
        if (File.Exists(savePath))
        {
            needsBackup = TryRead(savePath, log);
            if (needsBackup)
                return null;
        }
        else if (!File.Exists(backupPath))
        {
            return null;
        }

        // The save is unreadable or gone. Either way the next write makes it anew, from the backup if that can be read.
        isDamaged = true;
        if (File.Exists(backupPath) && TryRead(backupPath, log))
            return File.Exists(savePath) ? SaveTrouble.RestoredBackup : SaveTrouble.RestoredMissing;

        // Nothing else would stop the next launch's backup from replacing it, and it may be the only copy there was.
        isBackupDamaged = true;
        return SaveTrouble.StartedAfresh;
    }

    /// <summary>Copies the file that the save was read from under the next free damaged name, and returns what went wrong, if anything.</summary>
    public string? KeepAside()
    {
        try
        {
            if (readFrom is null || !File.Exists(readFrom))
                return "the file that the save came from is gone";

            string aside = NextAside();
            File.Copy(readFrom, aside + ".new", overwrite: true);
            File.Move(aside + ".new", aside);
            return null;
        }
        catch (Exception fault) when (Storage.IsFailure(fault))
        {
            return fault.Message;
        }
    }

    /// <summary>Stores changes, with whatever earlier calls could not. Returns what went wrong, if anything.</summary>
    public string? Write(Dictionary<string, object?> changes)
    {
        try
        {
            // The backup is of what was loaded, so it goes first; but the save matters more, and goes on without it.
            string? backupFailure = TryBackUp();
            return Store(changes) ?? backupFailure;
        }
        catch (SqliteException fault) when (fault.SqliteErrorCode is SQLITE_CORRUPT or SQLITE_NOTADB)
        {
            isDamaged = true;
            return fault.Message;
        }
        catch (Exception fault) when (Storage.IsFailure(fault))
        {
            return fault.Message;
        }
    }

    public void Dispose() => folderLock.Dispose();

    void TakeFolder(ILog log)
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

    bool TryRead(string path, ILog log)
    {
        try
        {
            List<string> skipped = [];
            Values = SaveFile.Read(path, key =>
            {
                log.Error($"The saved value of {key} is unusable and was skipped.");
                skipped.Add(key);
            });

            // The first write takes them out of the file, after the copy that keeps them; else every launch would keep another.
            foreach (string key in skipped)
                unwritten[key] = null;

            (readFrom, Skipped) = (path, skipped);
            return true;
        }
        catch (SqliteException fault) when (fault.SqliteErrorCode is SQLITE_BUSY or SQLITE_LOCKED)
        {
            throw new StartupException($"Another program has locked {path}. Close it and start again.");
        }
        catch (Exception fault) when (Storage.IsFailure(fault))
        {
            log.Error($"{path} is unreadable: {fault.Message}");
            return false;
        }
    }

    string? TryBackUp()
    {
        try
        {
            if (needsBackup && folderLock.Take())
            {
                File.Move(SaveFile.Draft(backupPath, Values), backupPath, overwrite: true);
                needsBackup = false;
            }

            return null;
        }
        catch (Exception fault) when (Storage.IsFailure(fault))
        {
            return fault.Message;
        }
    }

    string? Store(Dictionary<string, object?> changes)
    {
        foreach (var (key, value) in changes)
        {
            unwritten[key] = value;
            if (value is null)
                Values.Remove(key);
            else
                Values[key] = value;
        }

        if (unwritten.Count == 0 && !isDamaged)
            return null;

        if (!folderLock.Take())
            return "another copy of the game has taken the folder";

        if (isDamaged || !File.Exists(savePath))
            Rebuild();
        else
            SaveFile.Update(savePath, unwritten);

        isDamaged = false;
        unwritten.Clear();
        return null;
    }

    void Rebuild()
    {
        if (isBackupDamaged && File.Exists(backupPath))
            File.Move(backupPath, NextAside());

        isBackupDamaged = false;
        string draft = SaveFile.Draft(savePath, Values);
        string aside = NextAside();

        // A journal left in place would be played back into the new file.
        if (File.Exists(savePath + "-journal"))
            File.Move(savePath + "-journal", aside + "-journal", overwrite: true);

        if (File.Exists(savePath))
            File.Replace(draft, savePath, aside);
        else
            File.Move(draft, savePath);
    }

    /// <summary>A name for a file set aside that no earlier launch has used.</summary>
    string NextAside() => Enumerable.Range(1, int.MaxValue)
        .Select(number => Path.Combine(folder, $"save.damaged-{number}.db"))
        .First(path => !File.Exists(path) && !File.Exists(path + "-journal"));
}
