namespace Quillmere.Platform;

/// <summary>Keeps a second copy of the game out of a data folder. The system lets go of it however the process ends.</summary>
sealed class FolderLock(string folder) : IDisposable
{
    readonly string path = Path.Combine(folder, "save.lock");
    FileStream? held;

    /// <summary>Takes the lock unless it is ours already; false if another copy has it. Throws if the folder cannot be written.</summary>
    public bool Take()
    {
        Directory.CreateDirectory(folder);
        try
        {
            held ??= new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
            return true;
        }
        catch (IOException) when (File.Exists(path))
        {
            return false;
        }
    }

    public void Dispose() => held?.Dispose();
}
