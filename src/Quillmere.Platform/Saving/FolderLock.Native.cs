using System.Diagnostics;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Quillmere.Platform;

// The calls that .NET has no form for: it neither opens a folder nor opens a file without waiting for a pipe's other end.
sealed partial class FolderLock
{
    const int ReadOnly = 0;
    const int Create = 0x40;
    const int NoWait = 0x800;
    const int FolderOnly = 0x10000;
    const int CloseOnExec = 0x80000;
    const int ReadableByAll = 0x1B6;
    const int Exclusive = 2;
    const int NoBlock = 4;
    const int WouldBlock = 11;
    const int IsFolder = 21;
    const int NoSuchDevice = 6;
    const int Interrupted = 4;
    const int EmptyPath = 0x1000;
    const int TypeField = 1;
    const int ModeOffset = 28;
    const int TypeBits = 0xF000;
    const int RegularFile = 0x8000;
    const int RetryMilliseconds = 10;
    static readonly TimeSpan ForkPatience = TimeSpan.FromSeconds(0.5);

    static SafeFileHandle OpenFolder(string folder)
    {
        int descriptor = Open(folder, ReadOnly | FolderOnly | CloseOnExec, 0);
        if (descriptor < 0)
            throw new IOException($"The data folder {folder} cannot be opened to be locked (error {Marshal.GetLastPInvokeError()}).");

        return new SafeFileHandle(descriptor, ownsHandle: true);
    }

    /// <summary>Opens or makes the lock file; null if what stands there is not a regular file. A pipe opens without waiting.</summary>
    static SafeFileHandle? OpenLockFile(string path)
    {
        int descriptor = Open(path, ReadOnly | Create | NoWait | CloseOnExec, ReadableByAll);
        if (descriptor < 0)
        {
            int error = Marshal.GetLastPInvokeError();
            if (error is IsFolder or NoSuchDevice)
                return null;

            throw new IOException($"{path} cannot be opened to be locked (error {error}).");
        }

        var file = new SafeFileHandle(descriptor, ownsHandle: true);
        if (IsRegular(descriptor))
            return file;

        file.Dispose();
        return null;
    }

    static unsafe bool IsRegular(int descriptor)
    {
        // statx lays its fields out alike on every architecture, unlike stat.
        byte* status = stackalloc byte[256];
        if (Status(descriptor, "", EmptyPath, TypeField, status) < 0)
            throw new IOException($"The lock file cannot be examined (error {Marshal.GetLastPInvokeError()}).");

        return (*(ushort*)(status + ModeOffset) & TypeBits) == RegularFile;
    }

    /// <summary>False if another process holds the lock.</summary>
    static bool TryLock(SafeFileHandle handle, string what)
    {
        // A process that this one starts holds a copy of every descriptor from its fork until its exec lets go of them, a moment
        // that a busy machine can stretch; a copy of the game holds the lock for as long as it runs.
        var patience = Stopwatch.StartNew();
        while (true)
        {
            if (Lock((int)handle.DangerousGetHandle(), Exclusive | NoBlock) == 0)
                return true;

            int error = Marshal.GetLastPInvokeError();
            if (error == WouldBlock && patience.Elapsed > ForkPatience)
                return false;

            if (error == WouldBlock)
            {
                Thread.Sleep(RetryMilliseconds);
                continue;
            }

            if (error != Interrupted)
                throw new IOException($"{what} cannot be locked (error {error}).");
        }
    }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int Open(string path, int flags, int mode);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int Lock(int descriptor, int operation);

    [LibraryImport("libc", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static unsafe partial int Status(int descriptor, string path, int flags, int mask, byte* status);
}
