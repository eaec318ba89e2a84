namespace Quillmere.Platform;

/// <summary>
/// Files that must be on the disk, not only in the system's cache, before the game goes on: a rename reaches the disk in its own
/// time, so after a power cut a later commit of SQLite's could stand while the file that it counted on is empty or gone.
/// </summary>
/// <param name="disk">The flushes.</param>
/// <param name="log">Where a refused folder flush is told, once.</param>
sealed class Durable(IDisk disk, ILog log)
{
    bool isFolderFlushRefused;

    /// <summary>
    /// Puts a new file in the place of <paramref name="path"/>, whether or not one is there: written under a temporary name,
    /// flushed, renamed and its folder flushed, with nothing left behind if that fails.
    /// </summary>
    public void Replace(string path, Action<FileStream> write)
    {
        Entry.Clear(path, path + ".new");

        // Left by a launch that was killed half way.
        File.Delete(path + ".new");
        Put(path, write);
    }

    /// <summary>Flushes a file that was written by other means, such as SQLite with its journal in memory.</summary>
    public void FlushFile(string path)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite);
        disk.FlushFile(file);
    }

    /// <summary>
    /// Flushes the folder that holds <paramref name="path"/>, so that a rename or a deletion in it survives a power cut. Some file
    /// systems refuse; the rename has happened all the same, so this is only logged, once.
    /// </summary>
    public void FlushFolder(string path)
    {
        try
        {
            disk.FlushFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
        }
        catch (Exception fault) when (Storage.IsFailure(fault))
        {
            if (!isFolderFlushRefused)
                log.Error($"The data folder cannot be flushed, so a power cut could undo its last renames: {fault.Message}");

            isFolderFlushRefused = true;
        }
    }

    /// <summary>Moves a file into place and flushes the folder; the draft goes if the move fails.</summary>
    public void Place(string draft, string path)
    {
        try
        {
            File.Move(draft, path, overwrite: true);
        }
        catch
        {
            TryDelete(draft);
            throw;
        }

        FlushFolder(path);
    }

    /// <summary>Deletes a file that is in the way, unless the disk refuses; what went wrong before matters more.</summary>
    public static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception fault) when (Storage.IsFailure(fault))
        {
        }
    }

    void Put(string path, Action<FileStream> write)
    {
        string temporary = path + ".new";
        try
        {
            using (var file = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                write(file);
                disk.FlushFile(file);
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch
        {
            // On a full disk a half copy would eat the last bytes that the save needs.
            TryDelete(temporary);
            throw;
        }

        FlushFolder(path);
    }
}
