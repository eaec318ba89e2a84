namespace Quillmere.Platform;

// What a write does on disk once nothing is owed: what is left of the plan, the commit, then the backup.
sealed partial class SaveFolder
{
    /// <summary>Commits what is unwritten, after what is left of the plan for the save. False if there was nothing to do.</summary>
    bool Commit()
    {
        if (unwritten.Count == 0 && plan is not { IsSaveDue: true })
            return false;

        if (!folderLock.Take())
            throw new IOException("another copy of the game has taken the folder");

        // Look before drafting: nothing that is not a file may stand where the save, its draft or its journal go.
        Entry.Clear(savePath, journalPath);
        if (plan is { IsSaveDue: true } due)
            Apply(due);
        else if (!File.Exists(savePath))
            Rebuild([]);
        else
            SaveFile.Update(savePath, unwritten);

        unwritten.Clear();
        return true;
    }

    void Apply(LoadPlan due)
    {
        if (due.Notice is { } notice)
            Notices.Add(notice);

        foreach (string path in due.SetAside.Where(path => path != savePath))
            SetAside.Move(path);

        if (due.Rebuild)
            Rebuild(due.SetAside);
        else
            SaveFile.Update(savePath, unwritten);

        plan = due.AfterSave();
    }

    /// <summary>Makes the save anew from the values, with the file that stood there set aside if the plan says so.</summary>
    void Rebuild(IReadOnlyList<string> setAside)
    {
        string draft = savePath + ".new";
        Entry.Clear(draft);
        File.Delete(draft);
        SaveFile.Write(draft, SaveFile.AsStored(Values, wide), durable);
        try
        {
            // A journal or a write-ahead log left in place would be played back into the new file.
            string asideName = SetAside.MoveCompanions(savePath);
            if (File.Exists(savePath) && setAside.Contains(savePath))
                File.Replace(draft, savePath, asideName);
            else
                File.Move(draft, savePath, overwrite: true);
        }
        catch
        {
            Durable.TryDelete(draft);
            throw;
        }

        durable.FlushFolder(savePath);
    }

    Failure? TryBackUp()
    {
        if (plan?.Backup is not { } loaded)
            return null;

        try
        {
            if (!folderLock.Take())
                return null;

            string draft = backupPath + ".new";
            Entry.Clear(backupPath, draft);
            File.Delete(draft);
            SaveFile.Write(draft, SaveFile.AsStored(loaded, plan.Wide), durable);
            durable.Place(draft, backupPath);
            plan = null;
            return null;
        }
        catch (Exception fault) when (Storage.IsFailure(fault))
        {
            return Failure.Of(fault);
        }
    }
}
