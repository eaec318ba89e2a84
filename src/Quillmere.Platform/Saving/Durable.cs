using System.Runtime.InteropServices;

namespace Quillmere.Platform;

/// <summary>
/// Files that must be on the disk, not only in the system's cache, before the game goes on: a rename reaches the disk in its own
/// time, so after a power cut a later commit of SQLite's could stand while the file that it counted on is empty or gone.
/// </summary>
static partial class Durable
{
    const int ReadOnly = 0;

    /// <summary>Writes a new file through a temporary name, flushes it and its folder, and leaves nothing behind if that fails.</summary>
    /// <param name="path">A name that nothing on disk uses yet, nor the same name with <c>.new</c> after it.</param>
    /// <param name="write">Fills the file.</param>
    /// <param name="beforeRename">Runs once the content is on disk and before it takes its name.</param>
    public static void Create(string path, Action<FileStream> write, Action? beforeRename = null) => Put(path, write, beforeRename, overwrite: false);

    /// <summary>Puts a new file in the place of <paramref name="path"/> as <see cref="Create"/> does, whether or not one is there.</summary>
    public static void Replace(string path, Action<FileStream> write)
    {
        // Left by a launch that was killed half way.
        File.Delete(path + ".new");
        Put(path, write, null, overwrite: true);
    }

    /// <summary>Flushes the folder that holds <paramref name="path"/>, so that a rename or a deletion in it survives a power cut.</summary>
    public static void SyncFolder(string path)
    {
        // Windows writes a rename through before it returns.
        if (OperatingSystem.IsWindows())
            return;

        int folder = Open(Path.GetDirectoryName(Path.GetFullPath(path))!, ReadOnly);
        if (folder < 0)
            throw new IOException($"The folder of {path} cannot be opened to be flushed (error {Marshal.GetLastPInvokeError()}).");

        int result = Sync(folder);
        int error = Marshal.GetLastPInvokeError();
        Close(folder);
        if (result < 0)
            throw new IOException($"The folder of {path} cannot be flushed (error {error}).");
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

    static void Put(string path, Action<FileStream> write, Action? beforeRename, bool overwrite)
    {
        string temporary = path + ".new";
        try
        {
            using (var file = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                write(file);
                file.Flush(flushToDisk: true);
            }

            beforeRename?.Invoke();
            File.Move(temporary, path, overwrite);
        }
        catch
        {
            // On a full disk a half copy would eat the last bytes that the save needs.
            TryDelete(temporary);
            throw;
        }

        SyncFolder(path);
    }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Sync(int descriptor);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
