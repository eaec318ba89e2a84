namespace Quillmere.Platform;

/// <summary>
/// Sets files aside under <c>save.damaged-N.db</c>, never over anything: a whole file that the game will not use, with every file
/// that belongs to it, or a copy of the values that the game refuses, made before any write takes them out.
/// </summary>
/// <param name="folder">The data folder.</param>
/// <param name="durable">The flushed writes.</param>
sealed class Aside(string folder, Durable durable)
{
    /// <summary>What SQLite keeps beside a database, and what must therefore go wherever it goes.</summary>
    public static readonly string[] Companions = ["-journal", "-wal", "-shm"];

    /// <summary>
    /// Moves a file aside with its companions, theirs first: a write-ahead log left beside the next file of the same name would
    /// be played into it.
    /// </summary>
    public void Move(string path)
    {
        string aside = MoveCompanions(path);
        if (File.Exists(path))
            File.Move(path, aside);

        durable.FlushFolder(path);
    }

    /// <summary>The companions of a file that is about to be replaced, moved aside where <see cref="Move"/> would put the file.</summary>
    public string MoveCompanions(string path)
    {
        string aside = NextName();
        foreach (string companion in Companions)
        {
            if (File.Exists(path + companion))
                File.Move(path + companion, aside + companion);
        }

        return aside;
    }

    /// <summary>
    /// Keeps a copy of the rows that the game refuses, unless a copy already holds exactly them, and returns whether it made one.
    /// The copy is flushed under a temporary name and then takes its own; <paramref name="beforeRename"/> runs between the two.
    /// </summary>
    public bool Keep(IReadOnlyDictionary<string, object> rows, Action beforeRename)
    {
        // What a launch killed half way through a copy left. The removal waits for the copy's rename, so it holds nothing alone.
        foreach (string unfinished in Directory.EnumerateFiles(folder, "save.damaged-*.db.new"))
            File.Delete(unfinished);

        string path = NextName();
        string draft = path + ".new";
        SaveFile.Write(draft, rows, durable);
        try
        {
            if (IsKept(draft))
            {
                File.Delete(draft);
                return false;
            }

            beforeRename();
            File.Move(draft, path);
        }
        catch
        {
            Durable.TryDelete(draft);
            throw;
        }

        durable.FlushFolder(path);
        return true;
    }

    /// <summary>A name for a file set aside that no earlier launch has used, and that nothing else on disk takes, a folder included.</summary>
    public string NextName() => Enumerable.Range(1, int.MaxValue)
        .Select(number => Path.Combine(folder, $"save.damaged-{number}.db"))
        .First(path => !Path.Exists(path) && !Path.Exists(path + ".new") && !Companions.Any(companion => Path.Exists(path + companion)));

    // A copy of the whole save is far larger than one of a few rows, so the size rules out nearly every file before its digest.
    bool IsKept(string draft)
    {
        long size = new FileInfo(draft).Length;
        var same = Directory.EnumerateFiles(folder, "save.damaged-*.db").Where(copy => Entry.Of(copy) == EntryKind.File && new FileInfo(copy).Length == size).ToList();
        if (same.Count == 0)
            return false;

        byte[] digest = SaveFile.Digest(draft);
        return same.Any(copy => IsSame(copy, digest));
    }

    // A file kept aside because it was unreadable is unreadable still.
    static bool IsSame(string path, byte[] digest)
    {
        try
        {
            return SaveFile.Digest(path).SequenceEqual(digest);
        }
        catch (Exception fault) when (Storage.IsFailure(fault))
        {
            return false;
        }
    }
}
