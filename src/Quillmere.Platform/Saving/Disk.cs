using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

[assembly: InternalsVisibleTo("Quillmere.Platform.Tests")]
[assembly: InternalsVisibleTo("Quillmere.Game.Tests")]

namespace Quillmere.Platform;

/// <summary>The two flushes that the save counts on, so that a test can see their order and a fault between them.</summary>
interface IDisk
{
    /// <summary>Puts what was written to a file on the disk, not only in the system's cache.</summary>
    void FlushFile(FileStream file);

    /// <summary>Puts a rename or a deletion in a folder on the disk. Throws if the system refuses.</summary>
    void FlushFolder(string folder);
}

/// <summary>The system's flushes.</summary>
sealed partial class SystemDisk : IDisk
{
    const int ReadOnly = 0;
    const int Directory = 0x10000;
    const int CloseOnExec = 0x80000;

    public static readonly SystemDisk Instance = new();

    public void FlushFile(FileStream file) => file.Flush(flushToDisk: true);

    public void FlushFolder(string folder)
    {
        // Windows writes a rename through before it returns.
        if (OperatingSystem.IsWindows())
            return;

        // A child process must not inherit the descriptor, nor may anything but a folder be opened here.
        int descriptor = Open(folder, ReadOnly | Directory | CloseOnExec);
        if (descriptor < 0)
            throw new IOException($"{folder} cannot be opened to be flushed (error {Marshal.GetLastPInvokeError()}).");

        int result = Sync(descriptor);
        int error = Marshal.GetLastPInvokeError();
        Close(descriptor);
        if (result < 0)
            throw new IOException($"{folder} cannot be flushed (error {error}).");
    }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Sync(int descriptor);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
