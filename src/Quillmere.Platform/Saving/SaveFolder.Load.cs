using Microsoft.Data.Sqlite;
using static SQLitePCL.raw;

namespace Quillmere.Platform;

sealed partial class SaveFolder
{
    /// <summary>Takes the folder and decides what to play from and what to do about what it finds. It writes nothing.</summary>
    /// <returns>What the player must hear, earlier launches' notices first.</returns>
    public List<SaveTrouble> Load()
    {
        TakeFolder();
        List<SaveTrouble> troubles = [.. Notices.Read()];
        var found = Plan();
        (plan, Values, wide) = (found, new(found.Values), new(found.Wide));
        if (found.Notice is { } notice && !troubles.Contains(notice))
            troubles.Add(notice);

        // Nothing can be written while it stands, and every write would fail again; the player hears of it once, here.
        if (found.Blocked is not null && !troubles.Contains(SaveTrouble.SaveBlocked))
            troubles.Add(SaveTrouble.SaveBlocked);

        return troubles;
    }

    /// <summary>What stands in the place of the save or its journal, for the notice that names it.</summary>
    public string? Blocked => plan?.Blocked;

    void TakeFolder()
    {
        try
        {
            if (!folderLock.Take())
                throw new StartupException(FolderLock.InUse(folder));
        }
        catch (Exception fault) when (Storage.IsFailure(fault))
        {
            log.Error($"The data folder cannot be locked: {fault.Message}");
        }
    }

    LoadPlan Plan()
    {
        // The backup still lets the player play, and every write tries again. SQLite can neither read nor write a save whose
        // journal is a folder; the save waits untouched until that folder goes.
        if (new[] { savePath, journalPath }.FirstOrDefault(Entry.IsInTheWay) is { } blocked)
            return (TryRead(backupPath) is { } spare ? spare.Plan() : LoadPlan.Fresh) with { Blocked = Path.GetFileName(blocked) };

        bool hasSave = File.Exists(savePath);
        bool hasBackup = Entry.Of(backupPath) == EntryKind.File;
        if (hasSave && TryRead(savePath) is { } save)
        {
            if (progressKey is not null && !save.Values.ContainsKey(progressKey) && hasBackup)
            {
                // A save without the progress that its backup holds was reset by hand or by a fault.
                var backup = TryRead(backupPath);
                if (backup is not null && backup.Values.ContainsKey(progressKey))
                    return Restore(backup, SaveTrouble.RestoredEmpty);

                // The progress may live only in the unreadable backup, which the first backup of this save would replace.
                if (backup is null)
                    return save.Plan() with { Notice = SaveTrouble.StartedAfresh, SetAside = [backupPath], Backup = save.Values };
            }

            // A table that drops, changes or refuses what is written into it would lose every later save; its values are good.
            if (!save.IsPlain)
                return Restore(save, SaveTrouble.TableRebuilt) with { Backup = save.Values };

            return save.Plan() with { Backup = save.Values };
        }

        if (!hasSave && !hasBackup)
            return LoadPlan.Fresh;

        // The save is unreadable or gone. Either way it is made anew, from the backup if that can be read.
        if (hasBackup && TryRead(backupPath) is { } restored)
            return Restore(restored, hasSave ? SaveTrouble.RestoredBackup : SaveTrouble.RestoredMissing);

        // Nothing else would stop the next launch's backup from replacing it, and it may be the only copy there was.
        return new LoadPlan([]) { Notice = SaveTrouble.StartedAfresh, SetAside = [savePath, backupPath], Rebuild = true };
    }

    LoadPlan Restore(Reading reading, SaveTrouble notice) =>
        reading.Plan() with { Notice = notice, SetAside = File.Exists(savePath) ? [savePath] : [], Rebuild = true };

    Reading? TryRead(string path)
    {
        if (!File.Exists(path))
            return null;

        try
        {
            var values = SaveFile.Read(path, out bool isPlain, out var wide);
            return new Reading(values, isPlain, wide);
        }
        catch (SqliteException fault) when (fault.SqliteErrorCode is SQLITE_BUSY or SQLITE_LOCKED)
        {
            throw new StartupException($"다른 프로그램이 {Path.GetFileName(path)} 파일을 쓰고 있어서 저장 파일을 읽을 수 없습니다. 그 프로그램을 닫은 뒤 다시 시작해 주세요. ({path})");
        }
        catch (Exception fault) when (Storage.IsFailure(fault))
        {
            log.Error($"{path} is unreadable: {fault.Message}");
            return null;
        }
    }

    sealed record Reading(Dictionary<string, object> Values, bool IsPlain, Dictionary<string, long> Wide)
    {
        public LoadPlan Plan() => new(Values) { Wide = Wide };
    }
}
