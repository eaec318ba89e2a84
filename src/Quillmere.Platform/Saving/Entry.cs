using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Quillmere.Platform;

/// <summary>What stands at a name in the data folder.</summary>
enum EntryKind
{
    Missing,
    File,
    Folder,

    /// <summary>A pipe, a socket, a device: nothing the game can read or write as a file, and opening it may never return.</summary>
    Other,
}

/// <summary>Tells a regular file from whatever else can take its name, without opening it in a way that could hang.</summary>
static partial class Entry
{
    const int ReadOnly = 0;
    const int NonBlocking = 0x800;
    const int CloseOnExec = 0x80000;

    public static EntryKind Of(string path)
    {
        if (Directory.Exists(path))
            return EntryKind.Folder;

        if (!File.Exists(path))
            return Path.Exists(path) ? EntryKind.Other : EntryKind.Missing;

        return IsRegular(path) ? EntryKind.File : EntryKind.Other;
    }

    /// <summary>Whether anything but a regular file stands at the name.</summary>
    public static bool IsInTheWay(string path) => Of(path) is EntryKind.Folder or EntryKind.Other;

    /// <summary>Throws <see cref="InTheWayException"/> for the first name that anything but a regular file takes.</summary>
    public static void Clear(params ReadOnlySpan<string> paths)
    {
        foreach (string path in paths)
        {
            if (IsInTheWay(path))
                throw new InTheWayException(path);
        }
    }

    static bool IsRegular(string path)
    {
        if (OperatingSystem.IsWindows())
            return true;

        // A pipe opened without O_NONBLOCK waits for a writer; one that cannot be sought is no regular file.
        int descriptor = Open(path, ReadOnly | NonBlocking | CloseOnExec);
        if (descriptor < 0)
            return Marshal.GetLastPInvokeError() is not NoDevice;

        using var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        try
        {
            using var file = new FileStream(handle, FileAccess.Read, bufferSize: 0);
            return file.CanSeek;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return false;
        }
    }

    const int NoDevice = 6;

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int Open(string path, int flags);
}

/// <summary>Something that is not a regular file stands where the game must write one.</summary>
sealed class InTheWayException(string path) : IOException($"something that is not a file stands at {path}")
{
    public string Path { get; } = path;
}
