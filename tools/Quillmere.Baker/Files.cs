/*
 * Gives the bakers their shared file steps: hashing text, listing, writing, copying and mirroring
 * folders, and locking. Write fills a draft beside the target and then moves it into place, and
 * Copy and Mirror go through it. Below and KeepOnly share one form of name, relative with forward
 * slashes.
 */
using System.Security.Cryptography;
using System.Text;

namespace Quillmere.Baker;

/// <summary>File work that touches only what has changed and never leaves half a file behind.</summary>
static class Files
{
    const int HashLength = 20;
    static readonly TimeSpan LockPatience = TimeSpan.FromMinutes(5);

    public static string Hash(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)))[..HashLength];

    /// <summary>The paths of all files below a folder, from it, with forward slashes and in a fixed order.</summary>
    public static string[] Below(string folder, string pattern = "*") => Directory.Exists(folder)
        ? [.. Directory.EnumerateFiles(folder, pattern, SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(folder, path).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)]
        : [];

    public static void Write(string path, Action<BinaryWriter> write)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // The thread's number keeps two threads that write the same path from opening the same
        // draft.
        string draft = $"{path}.{Environment.CurrentManagedThreadId}.draft";
        using (var writer = new BinaryWriter(File.Create(draft)))
            write(writer);

        // Comes after the writer is closed. If the callback throws, this is not reached and the
        // old file stays.
        File.Move(draft, path, overwrite: true);
    }

    public static void Copy(string from, string to)
    {
        if (!IsCopy(from, to))
            Write(to, writer => writer.Write(File.ReadAllBytes(from)));
    }

    public static bool IsCopy(string from, string to) => File.Exists(to) && File.ReadAllBytes(from).AsSpan().SequenceEqual(File.ReadAllBytes(to));

    public static void Mirror(string from, string to)
    {
        string[] names = Below(from);
        foreach (string name in names)
            Copy(Path.Combine(from, name), Path.Combine(to, name));

        // A source folder that is empty or does not exist gives no names, so everything in the
        // target is deleted.
        KeepOnly(to, names);
    }

    public static void KeepOnly(string folder, IEnumerable<string> names)
    {
        // Names are compared exactly, so they must be written as Below gives them: "a/b.png", not
        // "a\b.png".
        foreach (string name in Below(folder).Except(names))
            File.Delete(Path.Combine(folder, name));
    }

    /// <summary>Waits until no other build is baking into the same folder.</summary>
    public static FileStream WaitForLock(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var deadline = DateTime.UtcNow + LockPatience;
        while (true)
        {
            try
            {
                // FileShare.None makes a second opening fail while the first stream is open, so
                // the caller holds the lock until it disposes the stream. The file itself stays
                // behind. Once the deadline has passed, the exception goes to the caller.
                return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            }
            catch (IOException) when (DateTime.UtcNow < deadline)
            {
                Thread.Sleep(100);
            }
        }
    }
}
